namespace Brevand.Services.Advertising.House;

/// <summary>The ways to play that a house advertisement may promote.</summary>
[Flags]
public enum PlayModes
{
    None = 0,
    League = 1,
    Tournament = 2,
    FreeKicks = 4,
    Penalties = 8,
}
