/*
 * Shows the small board while its request event is non-null, and tints one bar per side when the
 * match kits arrive. Names, score and clock are left to the base class, whose OnEnable must run
 * for them to update.
 */
using Brevand.Database;
using Brevand.Runtime.Widgets;
using Brevand.UI.Events;
using Brevand.UI.Graphics;

namespace Brevand.UI.MatchThemes;

/// <summary>The small board that is up during play, with a bar in each side's kit colours.</summary>
public sealed class LiveScoreboardPanel : ScoreboardPanel
{
    public required Picture homeTeamColors { get; init; }

    public required Picture awayTeamColors { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<ShowScoreboardEvent?>(ShowScoreboard);
        Hear<MatchKitsEvent>(kits => MatchKitsUpdate(kits).Forget());
    }

    private static async Task Tint(Picture bar, KitEntry kit) =>
        bar.Material = await TeamLogoMaterial.Current.GetScoreboardMaterial(kit.Color1, kit.Color2);

    private void ShowScoreboard(ShowScoreboardEvent? request) => AppearIf(request is not null);

    /// <summary>
    /// The bars are tinted in turn, so the away bar waits for the home material.
    /// </summary>
    private async Task MatchKitsUpdate(MatchKitsEvent kits)
    {
        await Tint(homeTeamColors, kits.HomeTeamKit);
        await Tint(awayTeamColors, kits.AwayTeamKit);
    }
}
