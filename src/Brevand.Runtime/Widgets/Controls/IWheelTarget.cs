namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Hears the wheel turn over its object; positive notches scroll up.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}
