namespace Brevand.Lab.Driving;

/// <summary>A <see cref="MatchPlan"/> named a club that the content lacks.</summary>
public sealed class UnknownClubException(string name) : Exception($"There is no club named '{name}'; see the teams command.");
