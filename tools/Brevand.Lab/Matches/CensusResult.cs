namespace Brevand.Lab.Matches;

/// <summary>What every behaviour, kick and keeper did in one match, and how long each side played each preset.</summary>
public sealed record CensusResult
{
    /// <summary>Keyed by the behaviour's class name.</summary>
    public required SortedDictionary<string, Tally> Behaviours { get; init; }

    /// <summary>Kicks by kind; a header or volley is counted as such beside its kind.</summary>
    public required SortedDictionary<string, int> Kicks { get; init; }

    /// <summary>Goals by the kinds of the scoring side's last kick.</summary>
    public required SortedDictionary<string, int> Scored { get; init; }

    public required SortedDictionary<string, int> Keeper { get; init; }

    /// <summary>Seconds of match time, home then away, keyed by preset.</summary>
    public required SortedDictionary<string, double>[] PresetSeconds { get; init; }

    /// <summary>The same seconds keyed by whether the side was leading, level or trailing, then the preset, as
    /// "leading CounterAttack"; absent from older lines.</summary>
    public SortedDictionary<string, double>[]? PresetsByScore { get; init; }

    /// <summary>Home then away, the lowest and highest of the manager's weighing on the preset scale, which is rounded
    /// to the preset's number (ParkTheBus 0 to Offensive 5); null for a side that no computer managed.</summary>
    public double[]?[] PresetScale { get; init; } = [];

    /// <summary>Of the ticks on which a man holding his formation spot stood within a metre of it with the ball far off,
    /// the share on which he stood still. The spot is where the tactics want him on that tick, not his trailing target.</summary>
    public required double Settled { get; init; }

    /// <summary>Frames on which the man on the ball met each condition of a chip; absent from older lines.</summary>
    public SortedDictionary<string, int>? ChipChances { get; init; }

    /// <summary>The ticks counted for <see cref="Settled"/>, by what had him moving; absent from older lines.</summary>
    public SortedDictionary<string, int>? SettledCauses { get; init; }

    /// <summary>Runs behind the line: how they began, what the man on the ball did meanwhile and why they ended; absent
    /// from older lines.</summary>
    public SortedDictionary<string, int>? RunsBehind { get; init; }

    /// <summary>Runs of a passer who runs on after his pass: how many, and why and after how long they ended; absent
    /// from older lines.</summary>
    public SortedDictionary<string, int>? RunsOn { get; init; }

    /// <summary>Where each kick went, by its kind: "pass own", "longBall theirs", "shot keeper", "cross out", "shot goal";
    /// absent from older lines.</summary>
    public SortedDictionary<string, int>? KickOutcomes { get; init; }

    /// <summary>How fast each kind of kick looks on screen, in metres a second of real time: by kind, "pass kicks" and
    /// their mean "pass foot" as the ball leaves the foot, and of "pass flights" to the first touch, rest, or the ball
    /// going out or in, the mean "pass metres" over the ground and "pass flight" speed; absent from older lines.</summary>
    public SortedDictionary<string, double>? Speeds { get; init; }

    /// <summary>Goal kicks and corners, by the last kick before the ball went out and who touched it last: "corner after
    /// shot off keeper", "goalKick after shot from 20"; absent from older lines.</summary>
    public SortedDictionary<string, int>? Restarts { get; init; }

    /// <summary>The passes that the match statistics count, by what was kicked and how each was decided: "pass completed",
    /// "longBall theirs", "goalKick lost after out", also by the metres the ball went and the passer's progress; absent
    /// from older lines.</summary>
    public SortedDictionary<string, int>? Passes { get; init; }

    /// <summary>Spells on the ball in the last three tenths, by the holder's progress and whether he was wide, and his kicks
    /// from there: "holds from 0.8 wide", "kick from 0.9 wide cross"; absent from older lines.</summary>
    public SortedDictionary<string, int>? WideHolds { get; init; }
}
