using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Closes down the man on the ball, and slides in when that man runs at him.</summary>
public sealed class TryToTackleBehaviour : BaseBehaviour
{
    /// <summary>The holder counts as running at him while his heading's share away from him is below this.</summary>
    public const float HeadOnDot = -0.25f;

    public const float SlidingDistance = 4f / 3f;

    private const float POSITIONING_MISTAKE_MOD = 0.05f;
    private const float MAX_BALL_HEIGHT = 0.5f;
    private const float Spacing = 3f;

    private static readonly KeyCurve dotCurve = KeyCurve.Smooth((-0.8f, 0), (-0.5f, 0.05f), (0, 0.1f), (1, 0.3f));

    /// <summary>His place among the pressers.</summary>
    private int index;

    /// <summary>Tells the first presser from the others when the user changes player; all of them run flat out.</summary>
    public MovementType MovementType => index == 0 ? MovementType.BestHeCanDo : MovementType.Normal;

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer is not { } holder || SideHasTheBall || !IsRoughValidated() || ball.Position.Y > MAX_BALL_HEIGHT)
            return false;

        if (!isAlreadyActive)
        {
            index = PlayerBase.BestOptionsToTargetPlayer(holder, teammates, BallProgress, ChaserCount).PlaceOf(Player);
            if (index < 0 || (Player.IsGK && index > 0))
                return false;
        }

        var heading = holder.Direction.Normalized();
        Trace($"Holder direction: {heading}");
        var awayFromHim = Vector3.Dot(heading, (holder.Position - Player.Position).Normalized());
        var point = PressingPoint(holder, heading, awayFromHim);
        Trace($"Final pos before avoid: {point}");

        Player.CurrentAct = Acts.GoingToTackle;
        if (index > 0)
            point = AroundTeammates(point, Spacing);
        Trace($"Tackle position with avoided {point}");
        RunTo(point);
        if (awayFromHim >= HeadOnDot || Player.DistanceTo(holder.Position) >= SlidingDistance)
            return true;

        Player.Tackle(ball);
        return false;
    }

    /// <summary>Where to meet the holder; a little nearer the goal when he is getting away toward it.</summary>
    private Vector3 PressingPoint(PlayerBase holder, Vector3 heading, float awayFromHim)
    {
        var dropBack = WeightOfRunAtGoal(holder, heading) * WeightOfRunAway(awayFromHim);
        var point = PlayerBase.Predicter(Player, holder);
        Trace($"Predicted: {point}");
        point += Player.PositioningMistake * Player.DistanceTo(point) * POSITIONING_MISTAKE_MOD;
        Trace($"Predicter with mistake: {point}");
        return Vectors.Lerp(point, goalNet.Position, dropBack);
    }

    private float WeightOfRunAtGoal(PlayerBase holder, Vector3 heading)
    {
        var towardGoal = Vector3.Dot(heading, (goalNet.Position - holder.Position).Normalized());
        var weight = dotCurve.Evaluate(towardGoal);
        Trace($"Holder player to goal dot curve => {towardGoal}");
        Trace($"Holder player to goal dot curve evaluated => {weight}");
        Trace($"Holder player position => {holder.Position}");
        Trace($"Holder player {holder.PlayerController.BodyObject.Name}");
        return weight;
    }

    private float WeightOfRunAway(float awayFromHim)
    {
        var weight = dotCurve.Evaluate(awayFromHim);
        Trace($"Go to goal net dot: {awayFromHim}");
        Trace($"Go to goal net dot evaluated: {weight}");
        return weight;
    }
}
