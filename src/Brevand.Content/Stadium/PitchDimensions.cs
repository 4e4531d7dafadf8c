namespace Brevand.Content.Stadium;

/// <summary>The pitch in metres: x runs along it from the home goal, z across it from the tunnel's side.</summary>
public static class PitchDimensions
{
    public const float Length = 84;
    public const float Width = 60;

    /// <summary>Between the insides of the posts, and from the ground to the underside of the bar.</summary>
    public const float GoalWidth = 7.32f;
    public const float GoalHeight = 2.44f;
    public const float GoalDepth = 2;
    public const float PostRadius = 0.06f;

    public const float CentreCircleRadius = 9.15f;
    public const float PenaltyAreaDepth = 16.5f;
    public const float PenaltyAreaWidth = 40.32f;
    public const float GoalAreaDepth = 5.5f;
    public const float GoalAreaWidth = 18.32f;
    public const float PenaltySpotDistance = 11;
    public const float CornerArcRadius = 1;

    /// <summary>How far the advertising boards stand outside the touch lines and behind the goal lines.</summary>
    public const float BoardsBesideTouchLine = 4.5f;
    public const float BoardsBehindGoalLine = 5.5f;
    public const float BoardHeight = 0.95f;
    public const float TunnelWidth = 6;

    public static Vector3 Centre => new(Length / 2, 0, Width / 2);
}
