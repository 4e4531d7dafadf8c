/*
 * Scripts that bring up the game's service screens for a picture. Apart from the boot shot, each
 * goes through PressInTurn, which presses the named buttons in order and plays on a little before
 * the picture is taken.
 */
using Brevand.Lab.Driving;

namespace Brevand.Lab.Gallery;

/// <summary>The boot screen, advertisements, promotion and the development hub.</summary>
internal static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        new("boot", game =>
        {
            game.SeesOffInterruptions = false;
            game.Run(0.7f);
        }),
        InDevelopment("dev-hub"),
        InDevelopment("ad-test", "Advertisements", "Show banner", "Rectangle on/off"),
        InDevelopment("ad-interstitial", "Advertisements", "Interstitial"),
        InDevelopment("ad-rewarded", "Advertisements", "Show banner", "Rewarded"),
        InDevelopment("promotion-slots", "Promotion"),
        InDevelopment("more-apps", "Promotion", "More games"),
        new("rate-us", game => PressInTurn(game, "Rate the game")),
        new("ad-corners", game =>
        {
            game.Run(6);
            PressInTurn(game, "Exit");
        }),
    ];

    private static Shot InDevelopment(string name, params string[] buttons) =>
        new(name, game => PressInTurn(game, buttons)) { Adjust = setup => setup with { Development = true } };

    /// <summary>
    /// One step runs before SeesOffInterruptions is cleared, and it is cleared before the first
    /// press. With no buttons, as for dev-hub, this only plays on for 1.2 seconds.
    /// </summary>
    private static void PressInTurn(GameDriver game, params string[] buttons)
    {
        game.Step();
        game.SeesOffInterruptions = false;
        foreach (var button in buttons)
            game.Press(button);
        game.Run(1.2f);
    }
}
