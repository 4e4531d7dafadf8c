using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Teams;

public sealed partial class GameTeam
{
    /// <summary>Seconds between two renewals of the name labels and the markings.</summary>
    private const float NAME_TIMER_DELAYER = 1;

    private const int NamedPlayers = 2;

    // A player who is down or sliding loses his speed this much more slowly than one who pulls up.
    private const float GroundedBraking = 0.25f;

    private float m_nextName;

    /// <summary>What this side's players and their behaviours know of the frame.</summary>
    public TickContext Context { get; } = new();

    /// <summary>The x at which the side's weight lies.</summary>
    public float TeamDensity { get; private set; }

    /// <summary>Where the ball is along the pitch: 0 on the own goal line, 1 on the far one.</summary>
    public float BallProgress { get; private set; }

    /// <summary>The side's share of a frame.</summary>
    public void Behave(MatchManager match, TeamBehaviour tactics, float teamDensityX)
    {
        Observe(match, tactics);
        foreach (var listener in inputListeners)
            listener?.Update(Context.DeltaTime);

        TeamDensity = teamDensityX;
        tacticManager.Run();
        BallProgress = MathF.Abs(Context.GoalNet.Position.X - match.ball.Position.X) / match.fieldEndX;

        if (m_nextName < Context.Time)
        {
            m_nextName = Context.Time + NAME_TIMER_DELAYER;
            NameThoseNearestTheBall(match.ball);
            UpdateMarkings(Context.Opponents);
        }

        foreach (var player in GamePlayers)
            Step(player, match);
    }

    private void Observe(MatchManager match, TeamBehaviour tactics)
    {
        var opponent = match.OpponentOf(this);
        Context.Time = Clock.Time;
        Context.DeltaTime = Clock.DeltaTime;
        Context.FieldEndX = match.fieldEndX;
        Context.FieldEndY = match.fieldEndY;
        Context.MatchStatus = match.MatchFlags;
        Context.TeamBehaviour = tactics;
        Context.OffsideLine = match.OffsideLineFor(this);
        Context.OurOffsideLine = match.OffsideLineFor(opponent);
        Context.Ball = match.ball;
        Context.GoalNet = match.GoalOf(this);
        Context.TargetGoalNet = match.GoalOf(opponent);
        Context.Teammates = GamePlayers;
        Context.Opponents = opponent.GamePlayers;
    }

    private void Step(PlayerBase player, MatchManager match)
    {
        var body = player.PlayerController;
        if (!body.IsPhysicsEnabled)
            player.Stop(Context.DeltaTime * GroundedBraking);

        player.Behave(IsPlayerInputControlled(player), Context);
        if (!body.IsPhysicsEnabled || player.ballHitAnimationEvent != BallHitAnimationEvent.None)
            return;

        // Before the first whistle the taker already has the ball, and must not play it.
        var isHeldUp = match.MatchFlags is MatchStatus.Freeze or MatchStatus.None;
        if (!isHeldUp && (player.IsHoldingBall || MatchManager.CanIMove(Context.TeamBehaviour)))
            player.ProcessBehaviours(Context.Time);
        else
            player.Stop(Context.DeltaTime);
    }

    private void NameThoseNearestTheBall(Ball ball)
    {
        var nearest = new Ranking(NamedPlayers);
        foreach (var player in GamePlayers)
            nearest.Offer(player, player.DistanceTo(ball.BallPosition(player)));

        foreach (var player in GamePlayers)
            player.PlayerController.UI.ShowName(nearest.PlaceOf(player) >= 0);
    }
}
