/*
 * Keeps the bowl's meshes in static fields, so that Build only has to hang them under a new Bowl
 * object. Blocks carry the tiers and their crowds, while the near roof and near upper tier have
 * parents of their own, so that a Cutaway can take each away alone. Where a standing upper tier
 * borders one that can go, SidesBesideCutaway finds the edge and AddUpper walls it up.
 * BowlClearance asks the same CutsAway, Shows and limits, so the solids that it tests follow what
 * is drawn.
 */
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>Puts up the ring of stands in blocks, so that a camera draws only those that it sees.</summary>
internal static class BowlBuilder
{
    private const int SectionsInABlock = 3;

    // People hide the steps behind them, so they are drawn first.
    private const int AfterTheCrowd = 2;

    /// <summary>
    /// The 42 sections make 14 blocks, and since sides have 9 or 6 sections and corners 3, no block
    /// mixes the two. This must stay above the fields that call Sections, which reads it: static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly Block[] Blocks = [.. BowlSection.All.Chunk(SectionsInABlock).Select(sections => new Block(sections))];
    private static readonly Mesh NearRoof = Each(Sections(onCameraSide: true), Roof.Add);
    private static readonly Mesh NearRibbon = Each(Sections(onCameraSide: true), Advertising.AddRibbon);
    private static readonly Mesh FarRibbon = Each(Sections(onCameraSide: false), Advertising.AddRibbon);
    private static readonly Mesh Surroundings = Each([.. BowlSection.All], Stands.AddSurroundings);
    private static readonly Mesh BannerMesh = Each([.. BowlSection.All], Banners.Add);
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
            // The near upper tier's people share a parent with its steps, or they would be left in
            // the air when it is hidden.
            var upper = block.IsOnCameraSide ? nearUpperTier : bowl;
            bowl.AddMesh("Lower tier", block.Lower, masonry);
            upper.AddMesh("Upper tier", block.Upper, masonry);
            AddCrowd(bowl, block.LowerCrowd, clothes);
            AddCrowd(upper, block.UpperCrowd, clothes);
        }

        nearRoof.AddMesh("Roof", NearRoof, masonry);
        nearUpperTier.AddMesh("Ribbon board", NearRibbon, Advertising.Material);
        bowl.AddMesh("Ribbon board", FarRibbon, Advertising.Material);
        bowl.AddMesh("Surroundings", Surroundings, new Material(Masonry.Shader) { Order = AfterTheCrowd + 1 });
        bowl.AddMesh("Banners", BannerMesh, Banners.Material);
        bowl.AddMesh("Tunnel", TunnelMesh, masonry);
        bowl.AddMesh("Dugouts", DugoutMesh, masonry);
        AddCrowd(bowl, Substitutes, clothes);
        AddCrowd(bowl, Staff, clothes);
        AddCutaways(bowl, nearRoof, nearUpperTier);

        // The half size and the corner radius both grow by Roof.Front, so the opening's corners
        // keep the same centres as those of the front wall.
        var opening = (BowlSection.HalfSize + new Vector2(Roof.Front)) * 2;
        bowl.AddChild("Roof's shade", PitchDimensions.Centre with { Y = Roof.FrontHeight })
            .Add(new Canopy { Opening = opening, CornerRadius = BowlSection.CornerRadius + Roof.Front });
    }

    private static BowlSection[] Sections(bool onCameraSide) =>
        [.. Blocks.Where(block => block.IsOnCameraSide == onCameraSide).SelectMany(block => block.Sections)];

    private static Mesh Each(BowlSection[] sections, Action<MeshBuilder, BowlSection> add) =>
        new(mesh => Array.ForEach(sections, section => add(mesh, section)));

    private static void AddCrowd(SceneObject parent, Mesh people, Material[] clothes)
    {
        // The first material is only the one to start with, so the array may not be empty. The
        // changer gets the whole array, which all crowds share.
        var renderer = parent.AddMesh("Crowd", people, clothes[0]);
        renderer.CullingMargin = Spectators.Reach;
        renderer.SceneObject.Add(new PeopleMaterialChanger { TargetRenderer = renderer, Materials = clothes });
    }

    /// <summary>Whether the section's upper tier and roof step aside for a camera behind them.</summary>
    public static bool CutsAway(BowlSection section) => Blocks[section.Index / SectionsInABlock].IsOnCameraSide;

    /// <summary>The sides of a section that stays where the one beside it steps aside, each with the way to that one.</summary>
    public static IEnumerable<(Ray Edge, Vector3 Towards)> SidesBesideCutaway(BowlSection section)
    {
        var sections = BowlSection.All;
        // Adding Count first keeps the index from going negative: section 0 has 41 before it.
        // Sections 18 to 32 cut away, so only 17 yields its right side and 33 its left.
        var before = sections[(section.Index + sections.Count - 1) % sections.Count];
        var after = sections[(section.Index + 1) % sections.Count];
        if (CutsAway(section))
            yield break;
        // The cross product turns the edge's direction a quarter turn along the ground, towards
        // the neighbour. For the right side the operands swap, to turn the other way.
        if (CutsAway(before))
            yield return (section.Left, Vector3.Cross(section.Left.Direction, Vector3.UnitY));
        if (CutsAway(after))
            yield return (section.Right, Vector3.Cross(Vector3.UnitY, section.Right.Direction));
    }

    // The broadcast cameras hang where the near stand is. What would come between them and the play steps aside.
    private static void AddCutaways(SceneObject bowl, SceneObject roof, SceneObject upperTier)
    {
        var (roofBehind, roofAbove) = RoofCutaway;
        var (tierBehind, tierAbove) = UpperTierCutaway;
        bowl.Add(new Cutaway { Part = roof, CameraBehindZ = roofBehind, CameraAboveY = roofAbove });
        bowl.Add(new Cutaway { Part = upperTier, CameraBehindZ = tierBehind, CameraAboveY = tierAbove });
    }

    private static float NearFront => PitchDimensions.Centre.Z - BowlSection.HalfSize.Y;

    /// <summary>
    /// The near stand runs back towards lower Z, so the + 4 puts the limit 4 metres on the pitch
    /// side of the roof's front edge, and the roof goes before the camera is behind it.
    /// </summary>
    public static (float BehindZ, float AboveY) RoofCutaway => (NearFront - Roof.Front + 4, Stands.FasciaTop);

    public static (float BehindZ, float AboveY) UpperTierCutaway => (NearFront - Stands.FasciaBack, Stands.FasciaBottom);

    /// <summary>Whether a camera at the eye sees the near part drawn, as the cutaway decides.</summary>
    public static bool Shows((float BehindZ, float AboveY) cutaway, Vector3 eye) =>
        !(eye.Z < cutaway.BehindZ && eye.Y > cutaway.AboveY);

    private sealed class Block
    {
        public Block(BowlSection[] sections)
        {
            Sections = sections;
            // One section that faces the cameras takes its whole block along: section 18 has an
            // outward Z of only about -0.26, but goes with 19 and 20.
            IsOnCameraSide = sections.Any(section => section.IsOnCameraSide);
            Lower = Each(sections, Stands.AddLower);
            // AddUpper reads IsOnCameraSide and, through SidesBesideCutaway, the static Blocks, so
            // it may run only once both are set.
            Upper = Each(sections, AddUpper);
            LowerCrowd = Each(sections, (mesh, section) => Spectators.Add(mesh, section, Tier.Lower));
            UpperCrowd = Each(sections, (mesh, section) => Spectators.Add(mesh, section, Tier.Upper));
        }

        public BowlSection[] Sections { get; }

        public bool IsOnCameraSide { get; }

        public Mesh Lower { get; }

        /// <summary>With its roof, except on the cameras' side, where the roof steps aside by itself.</summary>
        public Mesh Upper { get; }

        public Mesh LowerCrowd { get; }

        public Mesh UpperCrowd { get; }

        private void AddUpper(MeshBuilder mesh, BowlSection section)
        {
            Stands.AddUpper(mesh, section);
            if (IsOnCameraSide)
                return;

            // Only blocks away from the cameras get here; NearRoof holds the other roofs, under a
            // parent with limits of its own.
            Roof.Add(mesh, section);
            foreach (var (edge, towards) in SidesBesideCutaway(section))
                Stands.AddEnd(mesh, edge, towards);
        }
    }
}
