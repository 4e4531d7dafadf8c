/*
 * Builds the concrete, seats and walls of a section from bands between profile points, each
 * holding a distance back from the front wall and a height. AddLower and AddUpper work through
 * their profiles and share AddRows for the steps, which leaves out whatever Tier.GapIn reserves
 * for the tunnel or a stairwell. LowerTopAt and UpperTopAt give the same outline as plain heights,
 * and AddEnd uses the upper one to close the side of a tier. Dimensions come from the constants
 * here and from Tier, so changing one moves several surfaces.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.Bowl.Masonry;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The two tiers of a section, with the boxes between them and the walls around.</summary>
internal static class Stands
{
    public const float WalkwayWidth = 3.4f;
    public const float FrontWallHeight = 1.35f;
    /// <summary>
    /// The lower tier ends at 11.45, so the fascia overhangs most of its last row.
    /// </summary>
    public const float FasciaBack = 10.7f;
    public const float FasciaBottom = 9.1f;
    public const float FasciaTop = 10.6f;
    public const float OuterWall = 22.4f;
    public const float BoxesBack = 12.6f;

    private const float Horizon = 900;
    private const int WindowsInASection = 4;

    public static void AddLower(MeshBuilder mesh, BowlSection section)
    {
        mesh.Paint(Rgba.Hex(0x39445A)).Band(section, new(-WalkwayWidth, 0), new(0, 0));
        mesh.FadeTop(0.7f);
        // Only the first row's gap matters to the front wall: where the tunnel passes, wall, rail
        // and coping are built in two pieces.
        foreach (var (from, to) in Around(Tier.Lower.GapIn(section, 0), 0))
        {
            mesh.Paint(Cladding).Band(section, new(0, 0), new(0, FrontWallHeight), from, to);
            mesh.FadeTop(1.25f);
            AddRail(mesh, section.At(from, 0.12f, FrontWallHeight), section.At(to, 0.12f, FrontWallHeight), 0.3f, posts: 4);
            mesh.Paint(Concrete).Band(section, new(0, FrontWallHeight), new(0.25f, FrontWallHeight), from, to);
            mesh.Paint(Cladding).Band(section, new(0.25f, FrontWallHeight), new(Tier.Lower.Front, Tier.Lower.Floor), from, to);
        }

        AddRows(mesh, section, Tier.Lower);
        AddBoxes(mesh, section);
    }

    /// <summary>The height of the steps, the boxes and the building under the upper tier, at a distance back.</summary>
    public static float LowerTopAt(float back)
    {
        // The tests run from front to back, each relying on the one before having failed. At 3.0
        // back, 2.6 / 0.85 rounds down to row 3, which is 0.9 + 3 * 0.44 = 2.22 high.
        var tier = Tier.Lower;
        return back < tier.Front ? FrontWallHeight
            : back < tier.Back ? tier.HeightOf((int)((back - tier.Front) / Tier.RowDepth))
            : back < BoxesBack ? tier.Top
            : FasciaBottom;
    }

    /// <summary>The height of the fascia, the upper steps and the wall behind them, at a distance back.</summary>
    public static float UpperTopAt(float back)
    {
        // At 14 back, 2.8 / 0.85 rounds down to row 3, which is 11.7 high. From 21.4 back the
        // wall's height applies.
        var tier = Tier.Upper;
        return back < tier.Front ? FasciaTop
            : back < tier.Back ? tier.HeightOf((int)((back - tier.Front) / Tier.RowDepth))
            : Roof.BackHeight;
    }

    /// <summary>
    /// Walls up the side of an upper tier, along the edge of a section, so that where the stand beside it steps aside the
    /// tier is seen to end, and is not seen into. From the fascia back it closes what lies under the steps.
    /// </summary>
    public static void AddEnd(MeshBuilder mesh, Ray edge, Vector3 facing)
    {
        var tier = Tier.Upper;
        float[] backs =
        [
            FasciaBack, BoxesBack, OuterWall,
            .. Enumerable.Range(0, tier.Rows + 1).Select(row => tier.BackOf(row)),
        ];
        // The boxes' back at 12.6 falls between two row edges, 12.05 and 12.9, so the list has to
        // be sorted before neighbours can be taken as slices.
        Array.Sort(backs);
        mesh.Paint(Cladding * 0.9f);
        for (var i = 1; i < backs.Length; i++)
        {
            var (near, far) = (backs[i - 1], backs[i]);
            // Top and bottom are constant within a slice, and its middle keeps clear of the row
            // edges, where rounding could pick either row. The slices from 12.05 to 12.6 and from
            // 12.6 to 12.9 share a top of 10.5, but the first stops at 9.1 and the second reaches
            // the ground.
            var middle = (near + far) / 2;
            var (bottom, top) = (middle < BoxesBack ? FasciaBottom : 0, UpperTopAt(middle));
            // Distance along the ray is taken as distance back, so the ray must start at the front
            // wall's line and point outwards.
            Vector3 At(float back, float height) => edge.At(back) with { Y = height };
            var (topNear, topFar, bottomFar, bottomNear) = (At(near, top), At(far, top), At(far, bottom), At(near, bottom));
            // The cross product of the diagonals is the quad's normal. If it points away from the
            // wanted side, near and far are swapped, which reverses the winding; the names no
            // longer fit their corners after that.
            if (Vector3.Dot(Vector3.Cross(bottomFar - topNear, bottomNear - topFar), facing) < 0)
                (topNear, topFar, bottomFar, bottomNear) = (topFar, topNear, bottomNear, bottomFar);
            mesh.Quad(topNear, topFar, bottomFar, bottomNear);
        }
    }

    /// <summary>The ground outside, out to the horizon.</summary>
    public static void AddSurroundings(MeshBuilder mesh, BowlSection section) =>
        mesh.Paint(Rgba.Hex(0x343B46)).Band(section, new(BoxesBack, -0.05f), new(Horizon, -0.05f));

    public static void AddUpper(MeshBuilder mesh, BowlSection section)
    {
        var tier = Tier.Upper;
        // The underside takes its points from back to front, the reverse of the level surfaces
        // seen from above.
        mesh.Paint(Concrete * 0.4f).Band(section, new(BoxesBack, FasciaBottom), new(FasciaBack, FasciaBottom));
        mesh.Paint(Cladding).Band(section, new(FasciaBack, FasciaBottom), new(FasciaBack, FasciaTop));
        mesh.Paint(Steel).Band(section, new(FasciaBack, FasciaTop), new(FasciaBack + 0.2f, FasciaTop));
        mesh.Paint(Cladding).Band(section, new(FasciaBack + 0.2f, FasciaTop), new(tier.Front, tier.Floor));
        AddRows(mesh, section, tier);
        // Asking the tier about the first stair row keeps the choice of sections in GapIn, so the
        // opening and the stairwell cannot disagree.
        if (tier.GapIn(section, Tier.Stairwell.FirstRow) is not null)
            AddStairwell(mesh, section);

        mesh.Paint(Cladding * 1.2f).Band(section, new(tier.Back, tier.Top), new(tier.Back, Roof.BackHeight));
        mesh.FadeTop(0.6f);
        mesh.Paint(Rgba.Hex(0xBFD8F2), glow: 0.45f, nightGlow: 0.12f)
            .Band(section, new(tier.Back - 0.05f, tier.Top + 2.3f), new(tier.Back - 0.05f, tier.Top + 3.1f), 0.08f, 0.92f);
        mesh.Paint(Concrete).Band(section, new(OuterWall, Roof.BackHeight), new(OuterWall, 0));
    }

    private static void AddRows(MeshBuilder mesh, BowlSection section, Tier tier)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            var (front, back, floor) = (tier.BackOf(row), tier.BackOf(row + 1), tier.HeightOf(row));
            var shade = tier.ShadeOf(row);
            // The share is worked out anew for each row, so the aisle stays 1.1 m wide at the
            // row's front even where the section's width changes with distance.
            var aisle = Tier.AisleWidth / section.WidthAt(front);
            // The last row has no row behind it to climb to, so its riser is only a 1 cm lip.
            var step = row + 1 < tier.Rows ? tier.Rise : 0.01f;

            mesh.Paint(Concrete * shade).Band(section, new(front, floor), new(back, floor), 0, aisle);
            mesh.Paint(Concrete * shade * 0.55f).Band(section, new(back, floor), new(back, floor + step), 0, aisle);
            mesh.FadeTop(1.35f);
            foreach (var (from, to) in Around(tier.GapIn(section, row), aisle))
            {
                mesh.Paint(Concrete * shade * 0.34f).Band(section, new(front, floor), new(back, floor), from, to);
                mesh.Paint(Seats * shade * 0.4f).Band(section, new(back, floor), new(back, floor + step), from, to);
                mesh.FadeTop(2.2f);
            }
        }

        Vector3 InAisle(int row) =>
            section.At(Tier.AisleWidth / 2 / section.WidthAt(tier.BackOf(row)), tier.BackOf(row + 0.5f), tier.HeightOf(row));
        // One straight rail is enough because rows rise and recede evenly. It runs from the second
        // row to the last but one.
        AddRail(mesh, InAisle(1), InAisle(tier.Rows - 2), 0.9f, posts: 3);
    }

    private static void AddRail(MeshBuilder mesh, Vector3 from, Vector3 to, float height, int posts)
    {
        const float Radius = 0.028f;
        var up = Vector3.UnitY * height;
        mesh.Paint(Steel * 0.75f).Tube(from + up, to + up, Radius, sides: 3);
        // Four posts stand at 0, 1/3, 2/3 and 1 of the way. At least two are needed, since a
        // single one would divide zero by zero; the float counter keeps the fractions.
        for (var post = 0f; post < posts; post++)
        {
            var foot = Vector3.Lerp(from, to, post / (posts - 1));
            mesh.Tube(foot, foot + up, Radius, sides: 3);
        }
    }

    private static void AddBoxes(MeshBuilder mesh, BowlSection section)
    {
        var floor = Tier.Lower.Top;
        mesh.Paint(Concrete * 0.4f).Band(section, new(Tier.Lower.Back, floor), new(BoxesBack, floor));
        mesh.Paint(Gloom * 2).Band(section, new(BoxesBack, floor), new(BoxesBack, FasciaBottom));
        for (var window = 0; window < WindowsInASection; window++)
        {
            // The brightness lies between 0.35 and 1 and depends only on section and window, so a
            // rebuild lights the same boxes alike.
            var brightness = 0.35f + Noise.Hash(section.Index, window) * 0.65f;
            mesh.Paint(Rgba.Hex(0xC99A5B) * brightness, glow: 0.05f, nightGlow: 0.9f).Band(
                section, new(BoxesBack - 0.05f, floor + 1.1f), new(BoxesBack - 0.05f, FasciaBottom - 0.2f),
                (window + 0.04f) / WindowsInASection, (window + 0.96f) / WindowsInASection);
            // Darkens the last two vertices of the window just added, so it shades off towards one
            // edge. Nothing may be added to the mesh between the band and these lines.
            mesh.Vertices[^1].Color *= 0.45f;
            mesh.Vertices[^2].Color *= 0.45f;
        }
    }

    private static void AddStairwell(MeshBuilder mesh, BowlSection section)
    {
        const float Wall = 0.2f;
        var tier = Tier.Upper;
        var (front, floor) = (tier.BackOf(Tier.Stairwell.FirstRow), tier.HeightOf(Tier.Stairwell.FirstRow));
        var (depth, height) = (Tier.Stairwell.Rows * Tier.RowDepth, Tier.Stairwell.Rows * tier.Rise);

        // The frame starts at the middle front of the first stair row, 12.9 back and 11.1 up, with
        // z pointing outwards. The well is 3.4 deep and 2.4 high, the space of the four rows that
        // AddRows leaves open.
        mesh.PlaceAt(section.At(0.5f, front, floor), Rotations.Look(section.Outward));
        mesh.Paint(Concrete * 0.4f).Panel(new(0, 0, depth / 2), Vector3.UnitX * Tier.Stairwell.Width, Vector3.UnitZ * depth);
        mesh.Paint(Gloom).Panel(new(0, height / 2, depth - Wall), Vector3.UnitX * Tier.Stairwell.Width, Vector3.UnitY * height);
        mesh.Paint(Concrete * 0.7f).Box(new(0, height + Wall, depth - Wall), new(Tier.Stairwell.Width, Wall * 3, Wall * 2));
        foreach (var side in (int[])[-1, 1])
            mesh.Box(new(side * Tier.Stairwell.Width / 2, height / 2, depth / 2), new(Wall, height, depth));
        // Later bands and tubes are not given in the stairwell's frame, so it is taken off the
        // mesh again.
        mesh.Placement = Matrix4x4.Identity;
    }

    /// <summary>
    /// Splits the stretch from start to 1 around a gap: a start of 0.1 and a gap from 0.45 to 0.55
    /// give 0.1 to 0.45 and 0.55 to 1. Without a gap the stretch stays whole. The start must not
    /// lie beyond the gap's near side.
    /// </summary>
    private static (float From, float To)[] Around((float From, float To)? gap, float start) =>
        gap is var (from, to) ? [(start, from), (to, 1)] : [(start, 1)];
}
