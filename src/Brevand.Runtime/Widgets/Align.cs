namespace Brevand.Runtime.Widgets;

/// <summary>Where something sits in the room it is given. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
