using Brevand.Database;
using Brevand.UI.Events;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>The match being played. A kit selection is true when that side wears its away kit.</summary>
    public sealed record MatchDetails(UpcomingMatchEvent matchEvent, bool homeKitSelection, bool awayKitSelection)
    {
        public TeamEntry homeTeam { get; } = matchEvent.details.homeTeam;

        public TeamEntry awayTeam { get; } = matchEvent.details.awayTeam;

        /// <summary>The kit that the home side wears.</summary>
        public KitEntry HomeKit => homeKitSelection ? homeTeam.AwayKit : homeTeam.HomeKit;

        /// <summary>The kit that the away side wears.</summary>
        public KitEntry AwayKit => awayKitSelection ? awayTeam.AwayKit : awayTeam.HomeKit;
    }
}
