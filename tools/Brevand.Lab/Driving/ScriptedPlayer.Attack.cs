/*
 * Decides what the scripted player does with the ball at his feet. Each thought picks one action:
 * shoot, cross, pass or dribble. The choice rests on the distance and angle to goal and on how
 * close the nearest opponent is. Kicks go out as a stick direction plus a held button, which the
 * next thought lets go.
 */
using Brevand.MatchEngine.Players;
using Brevand.Runtime.Input;

namespace Brevand.Lab.Driving;

public sealed partial class ScriptedPlayer
{
    private const float ShootingRange = 18;
    private const float HurriedShootingRange = 25;
    private const float CrossingDepth = 14;
    private const float WingWidth = 16;
    private const float PressureRange = 3;
    private const float MetresOfProgressPerMetreOfRoom = 6;
    private const float SecondsToSettle = 0.1f;
    private const float LookAheadSeconds = 0.4f;
    private const float ShortestPass = 5;
    private const float LongestPass = 28;
    private const float RoomForAThroughBall = 6;
    private const float DodgingRange = 8;
    private const float TouchlineCaution = 4;

    /// <summary>
    /// Renewed at each thought without the ball, so it keeps the time of the last thought before he
    /// won it.
    /// </summary>
    private float onTheBallSince;

    private void Attack(PlayerBase me)
    {
        // Letting go first makes every kick a fresh press, even when the same button was down
        // since the last thought.
        Hold(null);
        var toGoal = me.TargetGoalNet - me.Position;
        var isPressed = RoomAround(me.Position + me.Velocity * LookAheadSeconds) < PressureRange;
        var isWide = MathF.Abs(toGoal.Z) > WingWidth;
        var hasSettled = Clock.RealTime > onTheBallSince + SecondsToSettle;

        // Play calls this only in play or before a kick-off, so here the kick-off is being taken,
        // and a pass starts the match.
        if (!Match.IsPlaying)
            PassTo(BestReceiver(me), me);
        else if (!isWide && toGoal.Length() < (isPressed ? HurriedShootingRange : ShootingRange))
            Kick(ShootButton, toGoal);
        else if (isWide && MathF.Abs(toGoal.X) < CrossingDepth)
            Kick(CrossOrTackleButton, me.GameTeam.NearestTo(me.TargetGoalNet)!.Position - me.Position);
        else if (isPressed && hasSettled)
            PassTo(BestReceiver(me), me);
        else
            game.Steer(DribbleLine(me, toGoal));
    }

    private void PassTo(PlayerBase receiver, PlayerBase me)
    {
        var isInBehind = Match.IsPlaying && me.IsFrontOfMe(receiver.Position)
            && RoomAround(receiver.Position + receiver.GoalDirection * RoomForAThroughBall) > RoomForAThroughBall;
        Kick(isInBehind ? ThroughBallButton : PassButton, receiver.Position - me.Position);
    }

    private void Kick(Key button, Vector3 aim)
    {
        game.Steer(aim);
        Hold(button);
    }

    /// <summary>The team-mate in range with the clearest lane; of equally free ones, the nearest to goal.</summary>
    private PlayerBase BestReceiver(PlayerBase me) => me.GameTeam.GamePlayers
        .Where(mate => mate != me && !mate.IsGK)
        .MaxBy(mate =>
        {
            // Samples the lane at a quarter, half, three quarters and the receiver himself, and
            // keeps the tightest spot. Room beyond 3 m adds nothing. A lane of 3 m to a mate 20 m
            // from goal scores 18 - 20 = -2 and beats 1 m at 10 m, 6 - 10 = -4. The tuple compares
            // isOn first, so a mate out of range or offside is chosen only if nobody is on.
            var pass = mate.Position - me.Position;
            var lane = Enumerable.Range(1, 4).Min(quarter => RoomAround(me.Position + pass * quarter / 4));
            var isOn = pass.Length() is > ShortestPass and < LongestPass && !mate.IsInOffside;
            var worth = MathF.Min(lane, PressureRange) * MetresOfProgressPerMetreOfRoom - mate.DistanceTo(me.TargetGoalNet);
            return (isOn, worth);
        })!;

    /// <summary>Toward goal, bent away from opponents and from the lines.</summary>
    private Vector3 DribbleLine(PlayerBase me, Vector3 toGoal)
    {
        var line = toGoal.Normalized() + (Match.InsideThePitch(me.Position, TouchlineCaution) - me.Position) / TouchlineCaution;
        foreach (var opponent in Match.OpponentOf(me.GameTeam).GamePlayers)
        {
            // An opponent 2 m away pushes with weight 0.75; from 8 m on he has no effect.
            var away = me.Position - opponent.Position;
            line += away.Normalized() * MathF.Max(0, 1 - away.Length() / DodgingRange);
        }

        return line;
    }

    private float RoomAround(Vector3 point) =>
        Vector3.Distance(Match.OpponentOf(Match.UserTeam!).NearestTo(point)!.Position, point);
}
