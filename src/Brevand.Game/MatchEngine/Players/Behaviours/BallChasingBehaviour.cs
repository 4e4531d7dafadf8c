using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Runs for a loose ball, if he is one of the few of his side who are best placed to.</summary>
public class BallChasingBehaviour : BaseBehaviour, IBallChasing
{
    private const float MAX_CHASERS_DISTANCE_TOEACHOTHER = 10f;
    private const float FOCUS_TO_BALL_AFTER_HEIGHT = 3f;
    private const float MAX_BALL_HEIGHT_FOR_CAUTION = 0.3f;
    private const float MAX_PROGRESS_FOR_CAUTION = 0.5f;
    private const int LIMIT_CHASERS_BY_DISTANCE = 10;
    private const float NotChasing = -1f;
    private const float StillBallSpeed = 1f;
    private const float WidestCircle = 4f;
    private const float CirclingAngle = 45f;

    private static readonly KeyCurve DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS =
        KeyCurve.Smooth((0, 7), (0.25f, 3), (0.5f, 1), (1, 0));

    private static readonly KeyCurve CAUTION_CURVE_FIELD_PROGRESS =
        KeyCurve.Smooth((0, 0.05f), (0.4f, 0.09f), (0.6f, 0.06f), (1, 0.03f));

    private (BallChasingResult Result, float Relaxation) chasingAct;

    public enum BallChasingResult
    {
        None,
        SecondaryChaser,
        ChaserTrue,

        /// <summary>An opponent will get there first, so he stays a little goal-side.</summary>
        ChaserTrueButCaution,
    }

    public float ChasingDistance { get; protected set; } = NotChasing;

    public PlayerBase ActivePlayer => Player;

    protected bool IsBallThereToChase => ball.HolderPlayer is null && IsRoughValidated() && !Player.CaughtInOffside;

    /// <summary>What it costs a player to go for the ball: its way to where he would meet it, and his.</summary>
    public static float BallChasingDistance(PlayerBase target)
    {
        var (ball, settings) = (Ball.Required, EngineSettings.Current);
        var meeting = ball.BallPosition(target);
        return Vector3.Distance(meeting, ball.Position) + target.DistanceTo(meeting)
            + settings.BallChasingChaserToBallDistanceAdditionCurve.Evaluate(target.DistanceTo(ball.Position.Flat()))
            + (target.IsGK ? settings.BallChasingDistanceGKAddition : 0f);
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsBallThereToChase)
            return false;

        if (!isAlreadyActive)
        {
            chasingAct = AmITheChaser();
            if (chasingAct.Result == BallChasingResult.None)
                return false;
        }

        Trace($"Chasing active with {chasingAct}");
        if (!EnvironmentCheckForChasing())
            return Decline("Environment is not suitable for chasing.");
        if (IsTheBallGoingOutside())
            return Decline("Ball is going outside, no need for chasing.");

        if (chasingAct.Result != BallChasingResult.None)
            Chase(chasingAct.Relaxation, withCaution: chasingAct.Result == BallChasingResult.ChaserTrueButCaution);
        return true;
    }

    /// <summary>Elects the side's chasers. The relaxation is how much less his chase costs than the best opponent's.</summary>
    public (BallChasingResult Result, float Relaxation) AmITheChaser()
    {
        ChasingDistance = CostIfElected() ?? NotChasing;
        if (ChasingDistance == NotChasing)
            return (BallChasingResult.None, 0f);

        Trace($"We should chase, our chasing distance is {ChasingDistance}");
        float? bestRival = null;
        var isBeaten = false;
        foreach (var opponent in opponents)
        {
            if (opponent.ActiveBehaviour is not BallChasingBehaviour { ChasingDistance: var cost })
                continue;

            bestRival = MathF.Min(bestRival ?? cost, cost);
            isBeaten |= cost > 0f && cost < ChasingDistance;
        }

        var needsCaution = isBeaten && Player.PlayerFieldProgress < MAX_PROGRESS_FOR_CAUTION
            && !ball.IsOnCrossMode && ball.Position.Y < MAX_BALL_HEIGHT_FOR_CAUTION;
        Trace(needsCaution ? "We will chase with caution." : "We will chase as we can.");
        return (
            needsCaution ? BallChasingResult.ChaserTrueButCaution : BallChasingResult.ChaserTrue,
            MathF.Max(0f, bestRival - ChasingDistance ?? 0f));
    }

    /// <summary>False when a better placed teammate is already chasing close by.</summary>
    public bool EnvironmentCheckForChasing()
    {
        var spacing = MAX_CHASERS_DISTANCE_TOEACHOTHER - DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS.Evaluate(BallProgress);
        foreach (var teammate in teammates)
        {
            if (teammate != Player && teammate.ActiveBehaviour is BallChasingBehaviour
                && Player.DistanceTo(teammate.Position) < spacing
                && BallChasingDistance(teammate) < BallChasingDistance(Player))
                return false;
        }

        return true;
    }

    protected bool IsElectedToChase() => AmITheChaser().Result != BallChasingResult.None;

    /// <summary>Runs to meet the ball, watching it instead of his way while it is high.</summary>
    protected void Chase(float relaxation, bool withCaution = false)
    {
        var meeting = ball.BallPosition(Player, relaxation);
        if (withCaution)
            meeting = Vectors.Lerp(meeting, goalNet.Position, CAUTION_CURVE_FIELD_PROGRESS.Evaluate(Player.PlayerFieldProgress));

        var isHigh = ball.Position.Y > FOCUS_TO_BALL_AFTER_HEIGHT;
        Player.CurrentAct = withCaution ? Acts.GoingToGetTheBall_WithCaution : Acts.GoingToGetTheBall_BallChasing;
        var pace = IsCircling(meeting) ? MovementType.Relax : MovementType.BestHeCanDo;
        Player.MoveTo(deltaTime, meeting, faceTowards: !isHigh, pace);
        if (isHigh)
            TurnTo(ball.Position);
    }

    /// <summary>At speed he cannot turn tightly enough for a still ball beside him, and would circle it for ever.</summary>
    private bool IsCircling(Vector3 meeting) =>
        ball.Velocity.Length() < StillBallSpeed && Player.DistanceTo(meeting) < WidestCircle
        && Vectors.Angle(Player.Direction, meeting - Player.Position) > CirclingAngle;

    /// <summary>The cheapest always goes, and each further one may cost a step more than the one before.</summary>
    private static int RequiredChasers(in Ranking candidates)
    {
        var required = Math.Min(1, candidates.Count);
        while (required < candidates.Count && candidates.KeyAt(required) / LIMIT_CHASERS_BY_DISTANCE <= required + 1)
            required++;
        return required;
    }

    private float? CostIfElected()
    {
        var wanted = ChaserCount;
        Trace($"Chasing count: {wanted}");
        Trace($"Team ball progress: {BallProgress}");

        var candidates = new Ranking(wanted + 1);
        foreach (var teammate in teammates)
        {
            if (teammate.IsOnHisFeet && !teammate.CaughtInOffside)
                candidates.Offer(teammate, BallChasingDistance(teammate));
        }

        var required = RequiredChasers(candidates);
        Trace($"Required chasers: {required}");

        // A keeper only ever goes as the first, and takes no outfield player's place.
        var outfielders = 0;
        for (var place = 0; place < required; place++)
        {
            if (candidates[place] == Player)
                return (Player.IsGK ? place == 0 : outfielders < wanted) ? candidates.KeyAt(place) : null;
            if (!candidates[place].IsGK)
                outfielders++;
        }

        return null;
    }
}
