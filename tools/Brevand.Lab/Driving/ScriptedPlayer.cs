/*
 * Drives the user's footballer through the same input queue a gamepad would use. Every game step
 * calls Play, which acts only when the next thought is due. It then attacks with the ball, tries
 * to win it without, or stands still when play is stopped. Buttons go through Hold, which keeps at
 * most one down, so a press lasts until a later thought changes it.
 */
using Brevand.Data;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Input;

namespace Brevand.Lab.Driving;

/// <summary>
/// A decent human on a gamepad. He sees only where everyone is, thinks a few times a second,
/// and acts through the input queue until he is disposed. Without a user's side he does nothing.
/// </summary>
public sealed partial class ScriptedPlayer : IDisposable
{
    private const Key PassButton = Key.PadSouth;
    private const Key CrossOrTackleButton = Key.PadEast;
    private const Key ShootButton = Key.PadWest;
    private const Key ThroughBallButton = Key.PadNorth;
    private const Key SwitchButton = Key.PadLeftShoulder;

    private const float SecondsBetweenThoughts = 0.12f;
    private const float SecondsBetweenSwitches = 0.7f;
    private const float WorthSwitchingMetres = 5;
    private const float PressingRange = 7;
    private const float GoalSideMetres = 2;

    private readonly GameDriver game;
    /// <summary>
    /// Stays 0 until the first thought, which tells Dispose whether the stick was ever his to
    /// centre.
    /// </summary>
    private float nextThought;
    private float nextSwitch;
    private Key? heldButton;

    public ScriptedPlayer(GameDriver game)
    {
        this.game = game;
        game.Stepped += Play;
    }

    private MatchManager Match => game.Match;

    public void Dispose()
    {
        game.Stepped -= Play;
        Hold(null);
        if (nextThought > 0)
            game.Input.MoveStick(Axis2D.LeftStick, Vector2.Zero);
    }

    private void Play()
    {
        // Having no match, no user's side or no steered player ends the step here, before the
        // thought is used up.
        if (Clock.RealTime < nextThought || MatchManager.Current?.UserTeam?.PlayerSteeredBy(0) is not { } me)
            return;

        nextThought = Clock.RealTime + SecondsBetweenThoughts;
        if (!me.IsHoldingBall)
            onTheBallSince = Clock.RealTime;

        if (me.IsHoldingBall && Match.MatchFlags is MatchStatus.Playing or MatchStatus.WaitingForKickOff)
        {
            Attack(me);
        }
        else if (Match.IsPlaying)
        {
            WinTheBall(me);
        }
        else
        {
            Hold(null);
            game.Steer(Vector3.Zero);
        }
    }

    private void WinTheBall(PlayerBase me)
    {
        var ball = Match.ball;
        // Waiting for his own keeper counts as possession, so he neither switches nor tackles
        // then.
        var isOurs = MatchManager.GetTeamEvent(me.GameTeam) is TeamBehaviour.Attacking or TeamBehaviour.WaitingForTeamGK;
        var distance = Vector3.Distance(me.Position, ball.Position);
        var nearest = me.GameTeam.NearestTo(ball.Position, Positions.GK)!;
        // The other man must be more than 5 m closer: at 12 m against 6 m he switches, at 12 m
        // against 8 m he stays. This stops him flipping between two men about equally near.
        var isBetterPlaced = Vector3.Distance(nearest.Position, ball.Position) + WorthSwitchingMetres < distance;

        if (!isOurs && isBetterPlaced && Clock.RealTime >= nextSwitch)
        {
            nextSwitch = Clock.RealTime + SecondsBetweenSwitches;
            Hold(SwitchButton);
            // Leaves the stick as it was, since the next thought may be steering another man. That
            // thought also releases the switch button.
            return;
        }

        var canPress = !isOurs && ball.HolderPlayer is { IsGK: false } && distance < PressingRange;
        Hold(canPress ? CrossOrTackleButton : null);

        var ownGoal = Match.GoalOf(me.GameTeam).Position;
        // Runs to a loose ball, but back to the centre spot when a keeper cannot be challenged.
        // Otherwise he aims where the holder will be in half a second, 2 m toward his own goal, to
        // stand in the way. The keeper case must come before the general one.
        var wanted = ball.HolderPlayer switch
        {
            null => ball.BallPosition(me),
            { IsGKUntouchable: true } => Match.CentreSpot,
            var holder => holder.Position + holder.Velocity / 2 + (ownGoal - holder.Position).Normalized() * GoalSideMetres,
        };
        game.Steer(Match.InsideThePitch(wanted) - me.Position);
    }

    /// <summary>Keeps one button down, or none.</summary>
    private void Hold(Key? button)
    {
        // An unchanged button is left down without a second press.
        if (heldButton == button)
            return;

        if (heldButton is { } released)
            game.Input.Release(released);
        if (button is { } pressed)
            game.Input.Press(pressed);
        heldButton = button;
    }
}
