namespace Brevand.UI.Animators;

/// <summary>Lets a list of animations be played as one.</summary>
public static class UIAnimationArrays
{
    public static UIArrayAnimation Together(this UIAnimation[] animations) => new(animations);
}
