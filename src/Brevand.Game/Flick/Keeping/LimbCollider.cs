using Brevand.Runtime.Animation;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Keeping;

/// <summary>Keeps a capsule stretched between two joints of a figure, so that the ball meets the body as it is seen.</summary>
public sealed class LimbCollider : Component
{
    public required Rig Figure { get; init; }

    public required CapsuleCollider Capsule { get; init; }

    public required Bone From { get; init; }

    public required Bone To { get; init; }

    /// <summary>How far the limb goes on beyond its second joint, as a hand does beyond the wrist.</summary>
    public float Overhang { get; init; }

    protected override void OnLateUpdate()
    {
        var (start, end) = (Figure.BonePosition(From), Figure.BonePosition(To));
        end += (end - start).Normalized() * Overhang;
        Transform.Position = (start + end) / 2;
        Transform.Rotation = Rotations.FromTo(Vectors.Up, end - start);
        Capsule.Height = Vector3.Distance(start, end) + 2 * Capsule.Radius;
    }
}
