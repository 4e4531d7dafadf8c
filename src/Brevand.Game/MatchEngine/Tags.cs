namespace Brevand.MatchEngine;

/// <summary>The layers and tags by which the ball tells what it has touched.</summary>
public static class Tags
{
    public const int PLAYER_LAYER = 8;
    public const int BALL_LAYER = 9;

    public const string GOALNET_TAG = "GoalNet";
    public const string GOALOUT_TAG = "GoalOut";
    public const string WOODWORK_TAG = "Woodwork";

    public const string GOAL_TRIGGER_TAG = "GoalAction";
    public const string OUT_TRIGGER_TAG = "OutAction";
    public const string THROW_IN_TRIGGER_TAG = "ThrowInAction";
}
