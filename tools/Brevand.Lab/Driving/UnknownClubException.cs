namespace Brevand.Lab.Driving;

public sealed class UnknownClubException(string name) : Exception($"There is no club named '{name}'; see the teams command.");
