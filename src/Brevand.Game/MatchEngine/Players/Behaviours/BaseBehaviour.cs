using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>
/// One thing that a player may do. It makes its choice on the tick on which the list scan tries it,
/// and on the following ticks only carries that choice out.
/// </summary>
public abstract class BaseBehaviour
{
    private const float LeastSpeedToGoOut = 5f;
    private const float SecondsToGoOut = 3f;
    private const float HopelessDistance = 12f;

    private TickContext context = null!;

    public PlayerBase Player { get; private set; } = null!;

    /// <summary>While set, the behaviour runs every tick in place of the list.</summary>
    public bool ForceBehaviour { get; set; }

    protected float time => context.Time;
    protected float deltaTime => context.DeltaTime;
    protected int fieldEndX => context.FieldEndX;
    protected int fieldEndY => context.FieldEndY;
    protected MatchStatus matchStatus => context.MatchStatus;
    protected TeamBehaviour teamBehaviour => context.TeamBehaviour;
    protected float offsideLine => context.OffsideLine;
    protected Ball ball => context.Ball;
    protected GoalNet goalNet => context.GoalNet;
    protected GoalNet targetGoalNet => context.TargetGoalNet;
    protected PlayerBase[] teammates => context.Teammates;
    protected PlayerBase[] opponents => context.Opponents;

    /// <summary>Where the ball is for his side: 0 on its own goal line, 1 on the opponents'.</summary>
    protected float BallProgress => Player.GameTeam.BallProgress;

    /// <summary>The z of the line from goal to goal, in whole metres.</summary>
    protected int MiddleZ => fieldEndY / 2;

    protected bool HasTheBall => ball.HolderPlayer == Player;
    protected bool SideHasTheBall => ball.HolderPlayer?.GameTeam == Player.GameTeam;
    protected TeamTactics Tactics => Player.GameTeam.Team.TeamTactics;

    /// <summary>How many of the side go for the ball at once, under its present preset.</summary>
    protected int ChaserCount => Tactics
        .GetTacticSettings(Player.GameTeam.Team.TacticPresetType, teamBehaviour)
        .HowManyPlayersWillChaseTheBall(BallProgress);

    /// <summary>Gives the behaviour its player and his side's view of the frame, which the side keeps up to date.</summary>
    public void SetBehaviour(PlayerBase player, TickContext tickContext) => (Player, context) = (player, tickContext);

    /// <summary>Acts for one tick and answers true, or answers false when it does not apply or has finished.</summary>
    public abstract bool Behave(bool isAlreadyActive);

    /// <summary>The ball has left him; whatever was planned for it is void.</summary>
    public virtual void OnBallLost()
    {
    }

    /// <summary>Whether this is open play, and not a wait for a keeper or a throw.</summary>
    protected bool IsRoughValidated() => teamBehaviour <= TeamBehaviour.BallChasing;

    protected bool IsPositionInField(Vector3 position, float offset = 0f) =>
        PlayerBase.BoundCheck(-offset, position, new Vector2(fieldEndX, fieldEndY));

    protected Vector3 KeepInField(Vector3 position) =>
        new(Math.Clamp(position.X, 0f, fieldEndX), position.Y, Math.Clamp(position.Z, 0f, fieldEndY));

    /// <summary>Whether the ball is on its way out and he is too far off to stop it.</summary>
    protected bool IsTheBallGoingOutside()
    {
        if (ball.Velocity.Length() < LeastSpeedToGoOut)
            return false;

        var travel = ball.Velocity * SecondsToGoOut;
        var end = ball.Position + travel;
        return !IsPositionInField(end) && Player.DistanceTo(end) > travel.Length() + HopelessDistance;
    }

    /// <summary>Whether a teammate has the ball, or it is loose and no opponent played it.</summary>
    protected bool ShouldIAttackWhenNotHoldingTheBall() =>
        !HasTheBall && ((ball.HolderPlayer ?? ball.LastHolder) is not { } owner || owner.GameTeam == Player.GameTeam);

    protected bool IsOurGoalKeeperHasTheBallWithProtection() => ball.HolderPlayer is { IsGKUntouchable: true } && SideHasTheBall;

    protected bool IsOpponentGoalKeeperHasTheBallWithProtection() =>
        ball.HolderPlayer is { IsGKUntouchable: true } && !SideHasTheBall;

    protected Vector3 FormationSpot(TeamBehaviour situation, PlayerBase? markingTarget = null) =>
        Player.GetFieldPosition(
            situation, fieldEndX, fieldEndY, ball.Position, markingTarget, offsideLine, goalNet, targetGoalNet);

    /// <summary>Runs at a point, facing it; true once he is there.</summary>
    protected bool RunTo(Vector3 point, MovementType pace = MovementType.BestHeCanDo) =>
        Player.MoveTo(deltaTime, point, faceTowards: true, pace);

    /// <summary>Goes to a point with his eyes on the ball; true once he is there.</summary>
    protected bool ShiftTo(Vector3 point, MovementType pace = MovementType.BestHeCanDo)
    {
        var isThere = Player.MoveTo(deltaTime, point, faceTowards: false, pace);
        Player.FocusToBall(deltaTime, ball);
        return isThere;
    }

    /// <summary>Passes on whether he got where he was going, telling a watcher when he did.</summary>
    protected bool Arrived(bool isThere)
    {
        if (isThere)
            Reached();
        return isThere;
    }

    /// <summary>Turns toward a point; true once he faces it.</summary>
    protected bool TurnTo(Vector3 point) => Player.LookTo(deltaTime, point - Player.Position);

    protected Vector3 AroundTeammates(Vector3 point, float distance) => Player.AvoidMarkers(teammates, point, distance);

    /// <summary>The players of his side nearest to a point.</summary>
    protected Ranking NearestTeammates(Vector3 point, int howMany, bool withHimself = false, bool withKeeper = true)
    {
        var nearest = new Ranking(howMany);
        foreach (var teammate in teammates)
        {
            if ((withHimself || teammate != Player) && (withKeeper || !teammate.IsGK))
                nearest.Offer(teammate, teammate.DistanceTo(point));
        }

        return nearest;
    }

    /// <summary>Tells a watcher, if there is one, that the behaviour has got what it was for.</summary>
    protected void Reached() => PlayWatch.Current?.Reached(this);

    /// <summary>Logs a line of his reasoning while his body's debugger flag is on.</summary>
    protected void Trace(string message)
    {
        if (Player.PlayerController.IsDebuggerEnabled)
            Log.Info($"[{GetType().Name}] -> {message}");
    }

    /// <inheritdoc cref="Trace(string)"/>
    protected void Trace(ref LogMessage message) => Trace(message.Finish());

    /// <summary>Gives up, and says why.</summary>
    protected bool Decline(string reason)
    {
        Trace(reason);
        return false;
    }
}
