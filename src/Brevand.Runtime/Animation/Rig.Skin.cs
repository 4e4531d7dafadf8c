using Brevand.Runtime.Rendering;

namespace Brevand.Runtime.Animation;

// Drawing has a pose and joints of its own, so that it can never change what the game is told.
public sealed partial class Rig : ISkeletonPose
{
    private const float WidestGlance = 62;
    private const float LongestGapSeconds = 0.2f;

    // Per second.
    private const float FollowingInStride = 18;
    private const float FollowingInAction = 60;

    private readonly Matrix4x4[] skinMatrices = new Matrix4x4[Skeleton.BoneCount];
    private (Vector3 Point, float Weight) look;
    private (float Time, Pose Pose) lastDrawn = (float.NegativeInfinity, default);
    private Vector3[]? boneScales;
    private bool skinIsStale = true;

    /// <summary>Keeps the drawn feet where they were put down. With it the drawn body also has <see cref="Momentum"/>.</summary>
    public Footing? Footing { get; set; }

    /// <summary>A last change to this one figure's drawn pose, whatever it is playing.</summary>
    public Func<Pose, Pose>? Habit { get; set; }

    private Joints DrawnJoints => field ??= new Joints(Skeleton);

    /// <summary>Turns the drawn head toward a point in the world.</summary>
    public void SetLook(Vector3 point, float weight) => (look, skinIsStale) = ((point, weight), true);

    /// <summary>Thickens or thins the skin around a bone. The joints stay where they are.</summary>
    public void SetBoneScale(Bone bone, Vector3 scale)
    {
        boneScales ??= [.. Enumerable.Repeat(Vector3.One, Skeleton.BoneCount)];
        (boneScales[(int)bone], skinIsStale) = (scale, true);
    }

    /// <summary>Where in the world a joint is seen, which may be a little way from where the game has it.</summary>
    public Vector3 DrawnPosition(Bone bone)
    {
        SkinMatrices();
        return Transform.PointToWorld(DrawnJoints.Position(bone));
    }

    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        if (!skinIsStale)
            return skinMatrices;

        var drawn = CurrentPose(isDrawn: true);
        drawn = Habit?.Invoke(drawn) ?? drawn;
        var turn = Footing is null ? 0 : momentum.TurnFrom(Carrier.Forward);
        drawn.Turn += turn;
        if (Footing is not null)
            GiveWeight(ref drawn, Footing);
        Solve(DrawnJoints, drawn);
        if (drawn.Gaze > 0)
            DrawnJoints.TurnHead(HeadTurn(turn) * drawn.Gaze);

        DrawnJoints.WriteSkinMatrices(skinMatrices, boneScales);
        skinIsStale = false;
        return skinMatrices;
    }

    private void GiveWeight(ref Pose drawn, Footing footing)
    {
        float? seconds = inputs.Time - lastDrawn.Time is >= 0 and < LongestGapSeconds and var gap ? gap : null;
        if (seconds is { } passed)
        {
            // Trunk and arms trail their pose a little, which rounds off every sudden change of stride.
            var share = 1 - MathF.Exp(-passed * (IsInAction ? FollowingInAction : FollowingInStride));
            drawn = Pose.Blend(lastDrawn.Pose, drawn, share) with
            {
                Turn = drawn.Turn,
                LeftLeg = drawn.LeftLeg,
                RightLeg = drawn.RightLeg,
                Grip = drawn.Grip,
            };
        }

        lastDrawn = (inputs.Time, drawn);
        footing.Plant(ref drawn, Transform, seconds);
    }

    /// <summary>He watches over his shoulder as he runs, but gives up on what is right behind him.</summary>
    private float HeadTurn(float bodyTurn)
    {
        var watched = Vectors.SignedAngle(Vectors.Forward, Transform.PointToLocal(look.Point).Flat()) * look.Weight;
        var wanted = Scalar.DeltaAngle(bodyTurn, watched);
        return Scalar.Clamp(wanted, -WidestGlance, WidestGlance) * Scalar.SmoothStep(180, 180 - WidestGlance, Math.Abs(wanted));
    }
}
