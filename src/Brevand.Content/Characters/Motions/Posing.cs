using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Motions;

/// <summary>
/// The words in which key poses are written. Lengths are metres in the figure's space and angles degrees: pitch leans
/// forward, yaw turns to the figure's right, roll leans to its left.
/// </summary>
public static class Posing
{
    /// <summary>The height of an ankle whose foot is flat on the ground.</summary>
    public const float Planted = Physique.AnkleHeight;

    public static Pose Pelvis(this Pose pose, float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose with { Hips = new(x, y, z), HipAngles = new(pitch, yaw, roll) };

    public static Pose Trunk(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose with { Spine = new(pitch, yaw, roll) };

    public static Pose Face(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose with { Head = new(pitch, yaw, roll) };

    public static Pose LeftFoot(this Pose pose, float x, float y, float z,
        float pitch = 0, float yaw = 0, float roll = 0, float knee = 0) =>
        pose with { LeftLeg = new(new(x, y, z), new(pitch, yaw, roll), knee) };

    public static Pose RightFoot(this Pose pose, float x, float y, float z,
        float pitch = 0, float yaw = 0, float roll = 0, float knee = 0) =>
        pose with { RightLeg = new(new(x, y, z), new(pitch, yaw, roll), knee) };

    /// <summary>Both feet, as mirror images of each other; the values are the right one's.</summary>
    public static Pose Feet(this Pose pose, float x, float y, float z, float pitch = 0, float yaw = 0, float knee = 0) =>
        pose.RightFoot(x, y, z, pitch, yaw, knee: knee).LeftFoot(-x, y, z, pitch, -yaw, knee: knee);

    public static Pose LeftHand(this Pose pose, float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        pose with { LeftArm = new(swing, spread, elbow, twist, palm) };

    public static Pose RightHand(this Pose pose, float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        pose with { RightArm = new(swing, spread, elbow, twist, palm) };

    public static Pose Hands(this Pose pose, float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        pose.LeftHand(swing, spread, elbow, twist, palm).RightHand(swing, spread, elbow, twist, palm);

    /// <summary>
    /// A right arm, or its mirror image, whose wrist is at a point of the upright figure and whose elbow points a given way.
    /// </summary>
    public static ArmPose ArmTo(Vector3 wrist, Vector3 elbowToward, float palm = 0, float fingers = 25, float cocked = 0)
    {
        var skeleton = Physique.Skeleton;
        var (upper, lower) = (skeleton.Offset(Bone.RightForearm).Length(), skeleton.Offset(Bone.RightHand).Length());
        var reach = (wrist - skeleton.RestPosition(Bone.RightUpperArm)).ClampLength(0.99f * (upper + lower));
        var along = (reach.LengthSquared() + upper * upper - lower * lower) / (2 * reach.Length());
        var outward = Vector3.Cross(reach, Vector3.Cross(elbowToward, reach)).Normalized();
        var elbow = reach.Normalized() * along + outward * MathF.Sqrt(upper * upper - along * along);

        var swing = float.RadiansToDegrees(MathF.Atan2(elbow.Z, -elbow.Y));
        var spread = float.RadiansToDegrees(MathF.Asin(elbow.X / upper));
        var forearm = Quaternion.Conjugate(Rotations.Euler(-swing, 0, spread)).Rotate(reach - elbow);
        var twist = Vectors.SignedAngle(Vectors.Forward, forearm.Flat());
        return new(swing, spread, Vectors.Angle(elbow, reach - elbow), twist, palm, fingers, cocked);
    }

    public static Pose Arms(this Pose pose, ArmPose left, ArmPose right) => pose with { LeftArm = left, RightArm = right };

    public static Pose Arms(this Pose pose, ArmPose both) => pose.Arms(both, both);

    public static Pose Fists(this Pose pose, float curl = 105) =>
        pose with { LeftArm = pose.LeftArm with { Fingers = curl }, RightArm = pose.RightArm with { Fingers = curl } };

    /// <summary>Where a held ball would be, above and ahead of the chest, and how firmly the hands go to it.</summary>
    public static Pose Ball(this Pose pose, float up, float ahead, float grip = 0) =>
        pose with { Prop = new(0, up, ahead), Grip = grip };

    /// <summary>Puts the ball at a point of the figure's space. Pose the pelvis and the trunk first.</summary>
    public static Pose BallAt(this Pose pose, float x, float y, float z)
    {
        var joints = new Joints(Physique.Skeleton);
        joints.Solve(pose);
        var fromChest = new Vector3(x, y, z) - joints.Position(Bone.Chest);
        return pose with { Prop = Quaternion.Conjugate(joints.Rotation(Bone.Chest)).Rotate(fromChest) };
    }

    public static Pose Turned(this Pose pose, float degrees) => pose with { Turn = degrees };

    /// <summary>A clip through the poses, each at its time in seconds on screen.</summary>
    public static Clip Keys(params (float Time, Pose Pose)[] keys) =>
        new([.. keys.Select(key => new PoseKey(key.Time, key.Pose))]);
}
