using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Graphics;

/// <summary>How a club is shown wherever the interface shows one.</summary>
public static class TeamLooks
{
    private const int WeakestOverall = 60;
    private const int StrongestOverall = 84;
    private const int PointsPerStep = 3;
    private const float LowestFill = 0.21f;
    private const float FillPerStep = 0.1f;

    /// <summary>A league shows its crests as plain pictures; every other mode goes through the logo material.</summary>
    public static void ShowCrest(this Picture picture, LogoEntry logo)
    {
        picture.Texture = logo.TeamLogosprite;
        picture.Material = GameUtils.IsLeaguematch ? null : TeamLogoMaterial.Current.GetColoredMaterial(logo);
    }

    /// <summary>How full a club's strength bar is. It moves in steps across the range in which clubs differ.</summary>
    public static float StrengthFill(int overall) =>
        LowestFill + FillPerStep * ((Math.Clamp(overall, WeakestOverall, StrongestOverall) - WeakestOverall) / PointsPerStep);
}
