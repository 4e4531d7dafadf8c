using Brevand.Runtime.Rendering;

namespace Brevand.Runtime.Animation;

// Drawing has a pose and joints of its own, so that it can never change what the game is told.
public sealed partial class Rig : ISkeletonPose
{
    /// <summary>Degrees by which the head may be ahead of the body in a turn.</summary>
    private const float HeadLead = 25;

    private readonly Matrix4x4[] skinMatrices = new Matrix4x4[Skeleton.BoneCount];
    private (Vector3 Point, float Weight) look;
    private Vector3[]? boneScales;
    private bool skinIsStale = true;

    /// <summary>Keeps the drawn feet where they were put down, and so makes the drawn body take time to turn.</summary>
    public Footing? Footing { get; set; }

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
        drawn.Turn += momentum.TurnLag;
        drawn.Head.Y -= Scalar.Clamp(momentum.TurnLag, -HeadLead, HeadLead) * drawn.Gaze;
        Footing?.Plant(ref drawn, Transform, inputs.Time);
        Solve(DrawnJoints, drawn);
        if (look.Weight * drawn.Gaze > 0)
        {
            var toPoint = Transform.PointToLocal(look.Point);
            DrawnJoints.TurnHead(Vectors.SignedAngle(Vectors.Forward, toPoint.Flat()) * look.Weight * drawn.Gaze);
        }

        DrawnJoints.WriteSkinMatrices(skinMatrices, boneScales);
        skinIsStale = false;
        return skinMatrices;
    }
}
