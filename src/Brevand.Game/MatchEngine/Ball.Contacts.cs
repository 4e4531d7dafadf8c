/*
 * Turns the ball's collisions into match events and decides who gains control of it. OnContact
 * reports nets, boards and woodwork, and passes players on to OnPlayerContact, which OnPhysicsStep
 * also calls for a ball lying still at someone's feet. From there CheckPlayerTouch either gives
 * the player the ball or knocks it away. OnTrigger handles goals, balls over the goal line and
 * throw-ins, then releases the ball.
 */
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Physics;

namespace Brevand.MatchEngine;

public sealed partial class Ball
{
    /// <summary>Seconds between two attempts, by anyone, to control the ball.</summary>
    private const float BALL_COLLIDE_DELAY = 0.25f;
    private const float ThrowInInset = 0.1f;

    /// <summary>Seconds for which a loose ball may lie still before anyone standing over it is taken to touch it.</summary>
    private const float UnderfootSeconds = 2;
    private const float StillSpeed = 0.5f;

    /// <summary>
    /// Shared by all players: after one attempt nobody can try for control until this time.
    /// </summary>
    private float nextCollision;
    private float secondsLyingStill;

    /// <summary>The corner nearest to a point beyond a goal line; <see cref="CornerParts.None"/> between the lines.</summary>
    public static int GetCornerIndex(Vector3 position) => position.X < 0 || position.X > Match.fieldEndX
        ? CornerParts.Of(atHomeEnd: position.X < 0, onFarSide: position.Z > Match.CentreSpot.Z)
        : CornerParts.None;

    /// <summary>Bodies are round at the foot, so players jostling in a ring can stand over a ball and never touch it.</summary>
    protected override void OnPhysicsStep()
    {
        var liesStill = HolderPlayer is null && Velocity.Length() < StillSpeed && Match.IsPlaying;
        // Any movement, a holder or a stop in play starts the count again from zero.
        secondsLyingStill = liesStill ? secondsLyingStill + Clock.DeltaTime : 0;
        if (secondsLyingStill < UnderfootSeconds)
            return;

        foreach (var player in MatchManager.AllPlayers)
        {
            // Allows a gap of up to one ball radius between body and ball, since touching surfaces
            // are only the two radii apart.
            var reach = player.PlayerController.BodyCollider.Radius + Collider.Radius * 2;
            if (player.IsOnHisFeet && !player.CaughtInOffside && player.DistanceTo(Position.Flat()) < reach)
            {
                // The empty contact carries no speed or impulse, so the touch is judged as that of
                // a resting ball. The first player in list order within reach gets it, not the
                // nearest.
                OnPlayerContact(player, default);
                return;
            }
        }
    }

    private void OnContact(Contact contact)
    {
        if (Clock.Time > crossCollisionCheck)
            IsOnCrossMode = false;

        var power = contact.Impulse.Length();
        switch (contact.Other.Tag)
        {
            case Tags.GOALNET_TAG:
                EventManager.Trigger(new BallHitNetEvent(power));
                break;
            case Tags.GOALOUT_TAG:
                EventManager.Trigger(new BallOutByNetEvent(power));
                break;
            case Tags.WOODWORK_TAG:
                EventManager.Trigger(new BallHitTheWoodWorkEvent(power));
                break;
        }

        // Unlike the events above, touches by players count only during play.
        if (contact.Other.Layer == Tags.PLAYER_LAYER && Match.IsPlaying)
            OnPlayerContact(contact.Other.SceneObject.Get<IPlayerController>().BasePlayer, contact);
    }

    private void OnPlayerContact(PlayerBase player, in Contact contact)
    {
        // Set before the delay is checked, so a deflection too soon for an attempt at control
        // still counts as the last touch.
        LastTouchedPlayer = player;
        if (Clock.Time < nextCollision)
            return;

        nextCollision = Clock.Time + BALL_COLLIDE_DELAY;
        // The block on holding runs on real time, while the delay between attempts runs on
        // Clock.Time; the two must not be compared with each other. A blocked touch still uses up
        // the delay.
        if (Clock.RealTime >= holdBlockedUntil)
            CheckPlayerTouch(player, contact);
    }

    private void CheckPlayerTouch(PlayerBase player, in Contact contact)
    {
        if (!player.PlayerController.IsPhysicsEnabled || player.CaughtInOffside)
            return;

        // The touch is judged by the speed at which the ball arrived, not the one at which it has just bounced off.
        if (player.OnBallTouch(Position.Y, contact.RelativeVelocity.Flat().Length(), this))
        {
            Hold(player);
            if (player.IsGK)
                EventManager.Trigger(new KeeperSavesTheBallEvent(player, contact.Impulse.Length()));
            else
                EventManager.Trigger(new PlayerControlBallEvent(player, contact.Impulse.Length()));
            return;
        }

        if (player.IsGK)
            EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(player, Velocity.Length()));
        // Pushes the ball away from the player, harder the faster it moves. The added 1 gives even
        // a resting ball a push: half a unit away at speed 4, the force is 0.5 * 5 = 2.5.
        rigidbody.AddForce((Position - player.Position).Flat() * (Velocity.Length() + 1));
    }

    private void OnTrigger(Collider trigger)
    {
        if (!Match.IsPlaying)
            return;

        switch (trigger.Tag)
        {
            case Tags.GOAL_TRIGGER_TAG:
                // True when the ball is in the half of the home end, where X is low, or exactly on
                // the centre.
                EventManager.Trigger(new GoalEvent(HomeOrAway: Position.X <= Match.CentreSpot.X));
                Match.ShowMessageFinishMessge(MatchManager.GoalMessage);
                break;
            case Tags.OUT_TRIGGER_TAG:
                // A ball between the goal lines yields no corner part and so no OutEvent, but the
                // commentary and the release still follow.
                if (GetCornerIndex(Position) is var part and not CornerParts.None)
                    EventManager.Trigger(new OutEvent(part));
                SoundManager.Instance?.PlayCommentaryImmediate("misstarget");
                break;
            case Tags.THROW_IN_TRIGGER_TAG:
                // Moves the throw-in spot slightly back towards the middle of the pitch, whichever
                // touchline was crossed.
                var inward = Position.Z > Match.CentreSpot.Z ? -ThrowInInset : ThrowInInset;
                EventManager.Trigger(new ThrowInEvent(Position + Vector3.UnitZ * inward));
                break;
            default:
                // Other triggers leave the method here, so passing through them does not release
                // the ball.
                return;
        }

        Release();
    }
}
