using Brevand.Flick.Keeping;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Assets;

namespace Brevand.Flick;

/// <summary>The tables and curves of the flick games.</summary>
public sealed class FlickTuning : ICheckedContent
{
    public const string AssetPath = "Flick/Tuning";

    private const int ShooterLevels = 4;

    /// <summary>From the weakest computer keeper up; the last is the player's.</summary>
    public required LevelGK[] KeeperLevels { get; init; }

    /// <summary>In order of distance.</summary>
    public required DataShootAI[] FreeKickHeights { get; init; }

    public required KeyCurve BendAllowance { get; init; }

    /// <summary>The computer shooter's four levels: how far towards a post he aims, 0 to 1. A contest plays the first.</summary>
    public required float[] ShooterDifficulties { get; init; }

    /// <summary>And how hard he bends the ball, from 0 to 1.</summary>
    public required float[] ShooterCurves { get; init; }

    public required float BallControlLimit { get; init; }

    public required float BallCurl { get; init; }

    public required float BallLift { get; init; }

    /// <summary>How many seconds before the ball arrives the player's keeper dives.</summary>
    public required float PlayersDiveLead { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(KeeperLevels.Length >= 2, nameof(KeeperLevels), "needs a level for the computer and one for the player");
        check.That(FreeKickHeights.Length >= 2, nameof(FreeKickHeights), "needs two rows or more");
        check.That(ShooterDifficulties.Length == ShooterLevels, nameof(ShooterDifficulties), $"needs {ShooterLevels} levels");
        check.That(ShooterCurves.Length == ShooterLevels, nameof(ShooterCurves), $"needs {ShooterLevels} levels");
        check.InRange(BallControlLimit, 0, 10, nameof(BallControlLimit));
        check.InRange(PlayersDiveLead, 0.05f, 1, nameof(PlayersDiveLead));
    }
}
