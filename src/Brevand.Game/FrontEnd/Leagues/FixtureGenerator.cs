using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>
/// Draws up a round robin by the circle method. The same teams always give the same fixtures, so none are stored.
/// </summary>
public static class FixtureGenerator
{
    /// <summary>The matchdays in playing order. Home and away swap from one cycle to the next.</summary>
    public static List<List<Fixture>> GenerateFixtures(IEnumerable<TeamEntry> teams, int rounds)
    {
        // An empty place makes up an odd number; whoever faces it has the bye.
        List<TeamEntry?> circle = [.. teams];
        if (circle.Count % 2 == 1)
            circle.Add(null);

        List<List<Fixture>> matchdays = [];
        for (var cycle = 0; cycle < rounds; cycle++)
        {
            for (var day = 0; day < circle.Count - 1; day++)
            {
                matchdays.Add(PairOff(circle, swapSides: cycle % 2 == 1));
                circle.Insert(1, circle[^1]);
                circle.RemoveAt(circle.Count - 1);
            }
        }

        return matchdays;
    }

    private static List<Fixture> PairOff(List<TeamEntry?> circle, bool swapSides)
    {
        List<Fixture> matches = [];
        for (var i = 0; i < circle.Count / 2; i++)
        {
            if (circle[i] is { } first && circle[^(i + 1)] is { } second)
                matches.Add(swapSides ? new Fixture(second, first) : new Fixture(first, second));
        }

        return matches;
    }
}
