namespace Brevand.Runtime.Tweening;

/// <summary>How a tween gathers and loses pace: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InOutSine,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,

    /// <summary>Overshoots its end a little, and comes back.</summary>
    OutBack,
}
