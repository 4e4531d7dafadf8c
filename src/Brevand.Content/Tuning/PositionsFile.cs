/*
 * Holds five sets of spots and checks that each can place a whole side. The formal set must cover
 * each position that a formation uses, while the others need only a keeper and enough entries.
 * TuningContent makes one positioning asset from each set.
 */
using Brevand.Data;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Tuning;

/// <summary>tactics/positions.json: the formal spots, and those of kick-offs and corners.</summary>
internal sealed record PositionsFile(
    Spots Formal, Spots KickOff, Spots KickOffStarter, Spots AttackingCorner, Spots DefendingCorner)
    : ICheckedContent
{
    private const int PlayersInASide = 11;

    public void Check(ContentCheck check)
    {
        var inUse = Enum.GetValues<Formations>().SelectMany(formation => FormationRules.GetTeamFormation(formation).Positions);
        foreach (var position in inUse)
            check.That(Formal.ContainsKey(position), "formal", $"has no spot for {position}");

        (string, Spots)[] sets =
        [
            ("formal", Formal), ("kickOff", KickOff), ("kickOffStarter", KickOffStarter),
            ("attackingCorner", AttackingCorner), ("defendingCorner", DefendingCorner),
        ];
        foreach (var (name, spots) in sets)
        {
            // Dictionary keys are unique, so eleven entries mean eleven different positions; more
            // are allowed.
            check.That(spots.Count >= PlayersInASide && spots.ContainsKey(Positions.GK), name, "needs a GK and ten other spots");
            foreach (var (position, spot) in spots)
            {
                // Both ends count as in range: 0 and 1 pass, while 1.2 would be reported under a
                // name such as kickOff.GK.
                check.InRange(spot.X, 0, 1, $"{name}.{position}");
                check.InRange(spot.Y, 0, 1, $"{name}.{position}");
            }
        }
    }
}
