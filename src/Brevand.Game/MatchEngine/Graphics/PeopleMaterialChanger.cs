using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Gives a block of the crowd one of several materials, at random.</summary>
public sealed class PeopleMaterialChanger : Component
{
    public MeshRenderer? TargetRenderer { get; init; }

    public Material[] Materials { get; init; } = [];

    public void AssignRandomMaterial()
    {
        if (TargetRenderer is not null && Materials.Length > 0)
            TargetRenderer.Material = Dice.Cosmetic.Pick(Materials);
    }

    protected override void OnStart() => AssignRandomMaterial();
}
