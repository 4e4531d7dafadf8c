using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>Puts up the ring of stands in blocks, so that a camera draws only those that it sees.</summary>
internal static class BowlBuilder
{
    private const int SectionsInABlock = 3;

    // People hide the steps behind them, so they are drawn first.
    private const int AfterTheCrowd = 2;

    private static readonly Block[] Blocks = [.. BowlSection.All.Chunk(SectionsInABlock).Select(sections => new Block(sections))];
    private static readonly Mesh Surroundings = Each([.. BowlSection.All], Stands.AddSurroundings);
    private static readonly Mesh TunnelMesh = new(Tunnel.Add);
    private static readonly Mesh DugoutMesh = new(Dugouts.Add);
    private static readonly Mesh Substitutes = new(Spectators.AddSubstitutes);
    private static readonly Mesh Staff = new(Spectators.AddStaff);

    public static void Build(SceneObject stadium)
    {
        var masonry = new Material(Masonry.Shader) { Order = AfterTheCrowd };
        var clothes = Spectators.Materials();
        var bowl = stadium.AddChild("Bowl");
        var nearUpperTier = bowl.AddChild("Near upper tier");
        var nearRoof = bowl.AddChild("Near roof");

        foreach (var block in Blocks)
        {
            var upper = block.IsOnCameraSide ? nearUpperTier : bowl;
            bowl.AddMesh("Lower tier", block.Lower, masonry);
            upper.AddMesh("Upper tier", block.Upper, masonry);
            upper.AddMesh("Ribbon board", block.Ribbon, Advertising.Material);
            (block.IsOnCameraSide ? nearRoof : bowl).AddMesh("Roof", block.Covering, masonry);
            AddCrowd(bowl, block.LowerCrowd, clothes);
            AddCrowd(upper, block.UpperCrowd, clothes);
        }

        bowl.AddMesh("Surroundings", Surroundings, new Material(Masonry.Shader) { Order = AfterTheCrowd + 1 });
        bowl.AddMesh("Tunnel", TunnelMesh, masonry);
        bowl.AddMesh("Dugouts", DugoutMesh, masonry);
        AddCrowd(bowl, Substitutes, clothes);
        AddCrowd(bowl, Staff, clothes);
        AddCutaways(bowl, nearRoof, nearUpperTier);

        var opening = (BowlSection.HalfSize + new Vector2(Roof.Front)) * 2;
        bowl.AddChild("Roof's shade", PitchDimensions.Centre with { Y = Roof.FrontHeight })
            .Add(new Canopy { Opening = opening, CornerRadius = BowlSection.CornerRadius + Roof.Front });
    }

    private static Mesh Each(BowlSection[] sections, Action<MeshBuilder, BowlSection> add) =>
        new(mesh => Array.ForEach(sections, section => add(mesh, section)));

    private static void AddCrowd(SceneObject parent, Mesh people, Material[] clothes)
    {
        var renderer = parent.AddMesh("Crowd", people, clothes[0]);
        renderer.CullingMargin = Spectators.Reach;
        renderer.SceneObject.Add(new PeopleMaterialChanger { TargetRenderer = renderer, Materials = clothes });
    }

    // The broadcast cameras hang where the near stand is. What would come between them and the play steps aside.
    private static void AddCutaways(SceneObject bowl, SceneObject roof, SceneObject upperTier)
    {
        var front = PitchDimensions.Centre.Z - BowlSection.HalfSize.Y;
        bowl.Add(new Cutaway { Part = roof, CameraBehindZ = front - Roof.Front + 4 });
        bowl.Add(new Cutaway { Part = upperTier, CameraBehindZ = front - Stands.FasciaBack });
    }

    private sealed class Block(BowlSection[] sections)
    {
        public bool IsOnCameraSide { get; } = sections.Any(section => section.IsOnCameraSide);

        public Mesh Lower { get; } = Each(sections, Stands.AddLower);

        public Mesh Upper { get; } = Each(sections, Stands.AddUpper);

        public Mesh Covering { get; } = Each(sections, Roof.Add);

        public Mesh Ribbon { get; } = Each(sections, Advertising.AddRibbon);

        public Mesh LowerCrowd { get; } = Each(sections, (mesh, section) => Spectators.Add(mesh, section, Tier.Lower));

        public Mesh UpperCrowd { get; } = Each(sections, (mesh, section) => Spectators.Add(mesh, section, Tier.Upper));
    }
}
