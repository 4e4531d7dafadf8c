using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics;

/// <summary>The kits of the three-dimensional footballers, on the pitch and in the menus.</summary>
public sealed class InGameKitMaterial : KitMaterial<InGameKitMaterial>
{
    public required AssetReference<Material> RefereeMaterial { get; init; }

    /// <summary>The referees' material itself, shared by everyone who asks.</summary>
    public Task<Material> GetRefereeMaterial() => Task.FromResult(RefereeMaterial.Load());
}
