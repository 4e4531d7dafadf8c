using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine;

public sealed partial class Ball
{
    /// <summary>The point on the ground at which a player should try to meet the ball.</summary>
    public Vector3 BallPosition(PlayerBase player, float relaxation = 0) => Predicter(player, relaxation);

    /// <summary>The meeting point lies along the ball's path, further on the faster it goes and the more it runs away.</summary>
    public Vector3 Predicter(PlayerBase requester, float relaxation)
    {
        if (IsOnCrossMode)
            return CrossModePredicter(requester);

        var onGround = Position.Flat();
        if (Velocity == Vector3.Zero)
            return onGround;

        var options = EngineOptions_BallDropPrediction.Current;
        var velocity = Velocity * options.RelaxationToVelocityCurve.Evaluate(relaxation);
        var toPlayer = requester.Position - onGround;
        var (speed, distance) = (velocity.Length(), toPlayer.Length());

        var byAngle = MathF.Pow(distance * speed * Vectors.Angle(velocity, toPlayer), options.BallPrediction_Angle_Pow)
            * options.BallPrediction_Angle_Mod
            * options.BallPrediction_Angle_Effect_DistanceCurve.Evaluate(distance);
        var bySpeed = options.BallPrediction_Velocity_Mod * (MathF.Pow(speed, options.BallPrediction_Velocity_Pow)
            + speed * distance * options.BallPrediction_Velocity_Per_Distance_Mod);
        var lead = velocity.Flat().Normalized() * bySpeed * byAngle;

        var byFlight = MathF.Pow(MathF.Abs(velocity.Y) * lead.Length(), options.BallPrediction_Velocity_YPow);
        var reach = requester.PlayerController.Height * options.BallPrediction_Velocity_Height_Mod_As_Minus;
        return onGround + lead + lead.Normalized() * byFlight * MathF.Max(0, options.BallPrediction_Velocity_YMod - reach);
    }

    /// <summary>A cross is met at its landing spot, or beyond it by a player who is slow or far from it.</summary>
    private Vector3 CrossModePredicter(PlayerBase requester)
    {
        var options = EngineOptions_BallDropPredictionForCrosses.Current;
        var heading = Velocity.Normalized();
        var toPlayer = requester.Position - CrossTarget;
        var distance = toPlayer.Length();

        var sweep = Vectors.Angle(heading, toPlayer) * MathF.Pow(distance, options.DistToAngle_Pow);
        var byAngle = MathF.Pow(sweep, options.Angle_Pow) * options.Angle_Mod;
        var beyond = byAngle
            + byAngle * options.PlayerVelocityDivider / (requester.Velocity.Length() + 1) * options.PlayerVelocityMul
            - requester.PlayerController.Height * options.Velocity_Height_Mod_As_Minus
            + MathF.Pow(crossHeight, options.CrossHeight_Pow) * options.CrossHeight_Mod
            + MathF.Pow(distance, options.DistanceToBallPow) * options.DistanceToBallMod;
        return CrossTarget + heading * beyond;
    }
}
