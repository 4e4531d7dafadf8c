using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters;

/// <summary>The footballer's proportions: 1.8 m and seven and a half heads tall, standing on the origin and facing +z.</summary>
public static class Physique
{
    public const float AnkleHeight = 0.085f;
    public const float HipHalfWidth = 0.092f;

    /// <summary>The skin is modelled with the arms this far out, half-way between where they mostly are.</summary>
    private const float ModelledArmSpread = 38;

    /// <summary>From the ankle to the ball of the foot.</summary>
    public static Vector3 ToeOffset { get; } = new(0, -0.06f, 0.125f);

    public static Skeleton Skeleton { get; } = new(RestPosition, new Pose
    {
        Hips = RestPosition(Bone.Hips),
        LeftLeg = new(RestPosition(Bone.LeftFoot), default),
        RightLeg = new(RestPosition(Bone.RightFoot), default),
        LeftArm = new(0, ModelledArmSpread, 0),
        RightArm = new(0, ModelledArmSpread, 0),
    });

    private static Vector3 RestPosition(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.97f, 0),
        Bone.Spine => new(0, 1.08f, -0.005f),
        Bone.Chest => new(0, 1.25f, -0.005f),
        Bone.Neck => new(0, 1.51f, -0.025f),
        Bone.Head => new(0, 1.62f, -0.012f),
        Bone.RightCollar => new(0.03f, 1.45f, -0.012f),
        Bone.RightUpperArm => new(0.19f, 1.435f, -0.012f),
        Bone.RightForearm => new(0.19f, 1.15f, -0.012f),
        Bone.RightHand => new(0.19f, 0.895f, -0.012f),
        Bone.RightFingers => new(0.186f, 0.8f, -0.012f),
        Bone.RightThigh => new(HipHalfWidth, 0.93f, 0),
        Bone.RightShin => new(HipHalfWidth, 0.505f, 0),
        Bone.RightFoot => new(HipHalfWidth, AnkleHeight, 0),
        Bone.RightToes => RestPosition(Bone.RightFoot) + ToeOffset,
        _ => RestPosition(BodySide.Right.Of(bone)) * new Vector3(-1, 1, 1),
    };
}
