using static Brevand.Runtime.Maths.Rotations;

namespace Brevand.Runtime.Animation;

public sealed partial class Joints
{
    private const float MaxShrug = 24;
    private const float CollarShareOfSwing = 0.25f;
    private const float ForearmShareOfPalmTurn = 0.5f;
    private const float TwistSparedTheShoulder = 0.5f;
    private const float WristOnGround = 0.04f;
    private const float HandLength = 0.17f;
    private const float MaxToeBend = 55;

    /// <summary>Toes bend against the ground once their joint is lower than this.</summary>
    private const float ToeContactHeight = 0.09f;

    /// <summary>A limb never quite locks, which keeps the plane of its bend defined.</summary>
    private const float MaxExtension = 0.9995f;

    /// <summary>Moves a wrist toward a goal by a share of the way, keeping the elbow in the plane it was in.</summary>
    public void Reach(BodySide side, Vector3 goal, float weight)
    {
        var upper = side.Of(Bone.LeftUpperArm);
        var hand = side.Of(Bone.LeftHand);
        var (wrist, knuckles) = (LocalRotation(hand), LocalRotation(hand + 1));
        var hinge = Vector3.Transform(Vector3.UnitX, Rotation(upper));
        BendLimb(upper, Vector3.Lerp(Position(hand), goal, Math.Min(weight, 1)), hinge, bendSign: -1);
        Attach(hand, wrist);
        Attach(hand + 1, knuckles);
    }

    /// <summary>Puts both hands on the sides of a round object, palms inward.</summary>
    public void Hold(Vector3 centre, float radius, float weight)
    {
        Hold(BodySide.Left, centre, radius, weight);
        Hold(BodySide.Right, centre, radius, weight);
    }

    private void Hold(BodySide side, Vector3 centre, float radius, float weight)
    {
        var hand = side.Of(Bone.LeftHand);
        var palm = centre + Vector3.Transform(Vector3.UnitX * ((int)side * radius), Rotation(Bone.Chest));
        var fingers = Vector3.Normalize(palm - Position(side.Of(Bone.LeftForearm)));
        Reach(side, palm - fingers * radius * 0.6f, weight);

        var palmInward = Pointing(fingers, Vector3.Transform(Vector3.UnitX, Rotation(Bone.Chest)));
        rotations[(int)hand] = Quaternion.Slerp(Rotation(hand), palmInward, weight);
        Attach(hand + 1, Quaternion.Identity);
    }

    private void SolveArm(BodySide side, ArmPose arm)
    {
        var sign = (int)side;
        var raise = Pitch(-arm.Swing) * Roll(sign * arm.Spread);
        var elevation = (1 - Vector3.Transform(Vector3.UnitY, raise).Y) / 2;

        Attach(side.Of(Bone.LeftCollar), Roll(sign * MaxShrug * elevation * elevation) * Pitch(-arm.Swing * CollarShareOfSwing));
        Place(side.Of(Bone.LeftUpperArm), Rotation(Bone.Chest) * raise * Yaw(sign * arm.Twist));
        Attach(side.Of(Bone.LeftForearm), Pitch(-arm.Elbow) * Yaw(sign * arm.Palm * ForearmShareOfPalmTurn));
        Attach(side.Of(Bone.LeftHand), Yaw(sign * arm.Palm * (1 - ForearmShareOfPalmTurn)) * Roll(sign * arm.Wrist));
        Attach(side.Of(Bone.LeftFingers), Roll(-sign * arm.Fingers));
        skinTwists[(int)side.Of(Bone.LeftUpperArm)] = -sign * arm.Twist * TwistSparedTheShoulder;
        RestOnGround(side);
    }

    /// <summary>A hand that would go into the ground leans on it instead, bending at the elbow and the wrist.</summary>
    private void RestOnGround(BodySide side)
    {
        var hand = side.Of(Bone.LeftHand);
        if (Position(hand).Y < WristOnGround)
            Reach(side, Position(hand) with { Y = WristOnGround }, 1);

        var along = Rotation(hand).Rotate(-Vectors.Up);
        var steepest = (WristOnGround - Position(hand).Y) / HandLength;
        if (along.Y >= steepest)
            return;

        var level = along.Flat().Normalized() * MathF.Sqrt(1 - steepest * steepest);
        Swing(hand, FromTo(along, level + Vectors.Up * steepest));
    }

    private void SolveLeg(BodySide side, LegPose leg, Quaternion turn)
    {
        var thigh = side.Of(Bone.LeftThigh);
        var toes = side.Of(Bone.LeftToes);
        Place(thigh, Rotation(Bone.Hips));
        var hinge = Vector3.Transform(Vector3.UnitX, Rotation(Bone.Hips) * Yaw((int)side * leg.KneeOut));
        BendLimb(thigh, Vector3.Transform(leg.Ankle, turn), hinge, bendSign: 1);
        Place(side.Of(Bone.LeftFoot), turn * Euler(leg.Foot));

        Place(toes, Rotation(side.Of(Bone.LeftFoot)));
        var contact = Math.Clamp((ToeContactHeight - Position(toes).Y) / (ToeContactHeight / 2), 0, 1);
        Attach(toes, Pitch(-Math.Clamp(leg.Foot.X, 0, MaxToeBend) * contact));
    }

    /// <summary>Two-bone inverse kinematics. A knee (sign 1) bends forward of the hinge, an elbow (sign -1) behind it.</summary>
    private void BendLimb(Bone upper, Vector3 goal, Vector3 hinge, int bendSign)
    {
        var upperLength = skeleton.Offset(upper + 1).Length();
        var lowerLength = skeleton.Offset(upper + 2).Length();
        var limbLength = upperLength + lowerLength;
        var toGoal = goal - Position(upper);
        var distance = Math.Clamp(toGoal.Length(), limbLength / 5, limbLength * MaxExtension);

        var straight = Pointing(toGoal, hinge);
        Place(upper, straight * Pitch(-bendSign * CornerAngle(upperLength, distance, lowerLength)));
        Place(upper + 1, straight * Pitch(bendSign * CornerAngle(lowerLength, distance, upperLength)));
    }

    /// <summary>The angle between two sides of a triangle, in degrees.</summary>
    private static float CornerAngle(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));

    /// <summary>The rotation that points a hanging bone along a direction, with its x axis as near the hinge as can be.</summary>
    private static Quaternion Pointing(Vector3 direction, Vector3 hinge)
    {
        var forward = Vector3.Cross(hinge, -direction);
        if (forward.LengthSquared() < 1e-10f)
            return Quaternion.Identity;

        var z = Vector3.Normalize(forward);
        var y = Vector3.Normalize(-direction);
        var x = Vector3.Cross(y, z);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
