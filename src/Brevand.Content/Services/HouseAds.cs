/*
 * Lists the advertisements that the game shows for itself, with their words, colour, picture and
 * play mode. The list is built once, and ServicesContent hands it to the HouseAdProvider, whose
 * cards and corner plates draw from it.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Services.Advertising.House;

namespace Brevand.Content.Services;

/// <summary>What the game advertises: its own ways to play.</summary>
internal static class HouseAds
{
    /// <summary>
    /// The corner formats leave out the description, so a title and slogan must make sense alone.
    /// The full-screen card also writes the slogan in the entry's colour, which has to be readable
    /// as text.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Tournament", "One defeat and you are out",
            "Sixteen clubs, two brackets and one grand final. Pick your side and go all the way.",
            Theme.Gold, TrophyArt.Paint(TrophyShape.Cup, Theme.Accent), PlayModes.Tournament),
        new("Free kicks", "Bend it round the wall",
            "Swipe to shoot, steer the ball in flight, and find the corner that the keeper cannot reach.",
            Theme.Accent, CoachingArt.FreeKick, PlayModes.FreeKicks),
        new("League", "A whole season is waiting",
            "Choose a club, play every fixture and watch your name climb the table.",
            Theme.Blue, TrophyArt.Paint(TrophyShape.Chalice, Theme.Blue), PlayModes.League),
        new("Penalties", "Hold your nerve",
            "Five shots each, and no wall. Take yours, then pull on the gloves and save theirs.",
            Theme.Danger, CoachingArt.Penalty, PlayModes.Penalties),
    ];
}
