namespace Brevand.Lab.Monkeys;

/// <summary>What a monkey met. <paramref name="Stuck"/> counts the times that no input could lead on or back.</summary>
public sealed record MonkeyResult(int Seed, int ScreensVisited, int MatchesStarted, int Errors, int Stuck, string[] Screens);
