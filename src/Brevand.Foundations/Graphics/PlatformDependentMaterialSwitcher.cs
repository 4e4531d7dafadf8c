using System.Runtime.InteropServices;
using Brevand.Runtime.Rendering;

namespace Brevand.Graphics;

/// <summary>Gives its object's mesh the material meant for the platform that the game runs on.</summary>
public sealed class PlatformDependentMaterialSwitcher : Component
{
    public required Material DefaultMaterial { private get; init; }

    public IReadOnlyList<MaterialEntry> Overrides { private get; init; } = [];

    protected override void OnWake() => SceneObject.Get<MeshRenderer>().Material =
        Overrides.FirstOrDefault(entry => RuntimeInformation.IsOSPlatform(entry.Platform))?.Material ?? DefaultMaterial;

    public sealed record MaterialEntry(OSPlatform Platform, Material Material);
}
