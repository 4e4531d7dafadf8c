using Brevand.Database;
using Brevand.Runtime.Rendering;

namespace Brevand.FrontEnd;

/// <summary>A team as the flick games know it.</summary>
public sealed class TeamData
{
    public const float FullStrength = 100;

    public required string teamName { get; init; }

    public Texture? teamLogo { get; init; }

    /// <summary>From 0 to <see cref="FullStrength"/>.</summary>
    public float teamStrength { get; init; }

    /// <summary>The takers' names, in the order in which they shoot.</summary>
    public string[] players { get; init; } = [];

    /// <summary>The club that the team is drawn from, whose kits it wears.</summary>
    public TeamEntry? Club { get; init; }
}
