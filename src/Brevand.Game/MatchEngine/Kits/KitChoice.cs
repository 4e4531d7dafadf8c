using Brevand.Database;

namespace Brevand.MatchEngine.Kits;

/// <summary>
/// Which kit each side wears: both their home kits when they are told apart, else the visitors change, and if neither of
/// their kits stands out against the hosts' the hosts change too. Where nothing passes, the pair that differs most.
/// </summary>
public static class KitChoice
{
    /// <summary>In the order tried: whether the hosts, and the visitors, wear their away kits.</summary>
    private static readonly (bool Home, bool Away)[] Choices = [(false, false), (false, true), (true, false), (true, true)];

    /// <summary>Whether each side wears its away kit.</summary>
    public static (bool Home, bool Away) For(TeamEntry home, TeamEntry away)
    {
        var contrast = KitContrast.Current;
        var (best, widest) = (Choices[0], float.MinValue);
        foreach (var choice in Choices)
        {
            var difference = contrast.Difference(Worn(home, choice.Home), Worn(away, choice.Away));
            if (contrast.TellsApart(difference))
                return choice;
            if (difference.Colour > widest)
                (best, widest) = (choice, difference.Colour);
        }

        return best;
    }

    private static KitEntry Worn(TeamEntry team, bool away) => away ? team.AwayKit : team.HomeKit;
}
