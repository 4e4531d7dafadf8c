namespace Brevand.Lab.Kills;

/// <summary>
/// What a run of kills did to a played-up save. <paramref name="SavedBetweenKills"/> counts the killed games that had
/// saved since the kill before, <paramref name="Lost"/> counts keys gone or changed,
/// <paramref name="Damaged"/> the times the save could not be read, <paramref name="KeptOut"/> the starts that a killed
/// game's lock refused, <paramref name="TemporaryLeftByKill"/> the kills that left a half-written temporary file behind,
/// and <paramref name="TemporaryLeftAfterStart"/> the starts after which one was still there.
/// </summary>
public sealed record KillResult(
    int Seed,
    int Kills,
    int KilledWhilePlaying,
    int SavedBetweenKills,
    int Keys,
    int Lost,
    int Damaged,
    int KeptOut,
    int TemporaryLeftByKill,
    int TemporaryLeftAfterStart,
    int Errors);
