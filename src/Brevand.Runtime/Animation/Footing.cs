namespace Brevand.Runtime.Animation;

/// <summary>
/// Keeps a figure's feet from skating. A foot that is down stays on its spot of ground however the body turns or drifts;
/// it catches up when the motion lifts it, or with a small step of its own once it has been left too far behind.
/// </summary>
public sealed class Footing(Skeleton skeleton)
{
    /// <summary>A figure found further than this from where it was last drawn starts afresh.</summary>
    private const float LongestJump = 1;

    /// <summary>With the hips lower than this share of their height he is sliding or kneeling, and not on his feet.</summary>
    private const float LowestStance = 0.66f;

    /// <summary>How far the hips sink to keep a foot that is left behind on the ground.</summary>
    private const float DeepestSink = 0.09f;
    private const float SinkPerSecond = 22;

    private readonly Foothold left = new(skeleton, BodySide.Left);
    private readonly Foothold right = new(skeleton, BodySide.Right);
    private Vector3 lastPosition;
    private float sink;

    /// <param name="sinceDrawn">Seconds since he was last drawn; null when that is too long ago to matter.</param>
    public void Plant(ref Pose pose, Transform figure, float? sinceDrawn)
    {
        var seconds = sinceDrawn ?? 0;
        if (sinceDrawn is null || Vector3.Distance(figure.Position, lastPosition) > LongestJump)
        {
            left.Forget();
            right.Forget();
            seconds = sink = 0;
        }

        lastPosition = figure.Position;
        var isOnHisFeet = pose.Hips.Y > skeleton.RestPosition(Bone.Hips).Y * LowestStance;
        var shortfall = Math.Max(
            left.Place(ref pose.LeftLeg, pose, figure, seconds, isOnHisFeet, right),
            right.Place(ref pose.RightLeg, pose, figure, seconds, isOnHisFeet, left));
        sink = Scalar.Lerp(sink, Scalar.Clamp(shortfall, 0, DeepestSink), SinkPerSecond * seconds);
        pose.Hips.Y -= sink;
    }
}
