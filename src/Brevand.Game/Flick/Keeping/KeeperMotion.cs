using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>The names in the motion graphs of the keeper and his twin.</summary>
public static class KeeperMotion
{
    public const string Idle = "idle";
    public const string MoveLeft = "move left";
    public const string MoveRight = "move right";
    public const string Save = "save";
    public const string SaveCenter = "save center";

    public const string DirectionParameter = "direction";
    public const string DistanceParameter = "distance";
    public const string HeightParameter = "height";

    /// <summary>−1 steps to the keeper's left, which is towards positive x; 1 steps to his right.</summary>
    public const string MoveParameter = "move";

    public static bool IsStanding(this StateInfo state) => state.Name is Idle or MoveLeft or MoveRight;

    public static bool IsSaving(this StateInfo state) => state.Name is Save or SaveCenter;
}
