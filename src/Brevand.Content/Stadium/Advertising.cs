/*
 * Paints eight sponsors on one sheet and builds the boards that show strips of it. Pitchside goes
 * round the runs of ForEachRun three times, for the lit fronts, the dim backs and the casing.
 * Build adds that mesh to a stadium, while AddRibbon writes the upper tier's boards into its
 * caller's mesh. Colour and Extra stay set on a mesh builder until changed, so the order of the
 * steps matters.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Stadium.Bowl;
using Brevand.Runtime.Rendering;
using SkiaSharp;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium;

/// <summary>The lit boards around the pitch and along the upper tier, which roll through invented sponsors.</summary>
internal static class Advertising
{
    public const string BoardsName = "Advertising boards";

    // On the sheet a board is 100 units by 12.5, and eight of them fill it.
    private const float BoardUnits = 12.5f;
    /// <summary>
    /// A board is 100 / 12.5 = 8 times as long as it is high, like its strip on the sheet, so the
    /// lettering keeps its proportions.
    /// </summary>
    private const float BoardLength = BoardHeight * 100 / BoardUnits;
    private const float Thickness = 0.22f;

    /// <summary>
    /// The count must stay at eight, since the strips fill the sheet exactly. Marks are drawn
    /// around their own origin, within about five units of it.
    /// </summary>
    private static readonly Sponsor[] Sponsors =
    [
        new("BREVAND SOCCER", 0x0B1426, 0x3DF58A, "M-3 4L0 -4H2L-1 4Z M.4 4L3.4 -4H5.4L2.4 4Z"),
        new("ORVELLO AIR", 0x1257B8, 0xFFFFFF, "M-4 3L5 -4L1 4L0 1Z"),
        new("KESTRUVA", 0xB81F2D, 0xFFFFFF, "M0 -4.4L4.4 0L0 4.4L-4.4 0Z M0 -2L-2 0L0 2L2 0Z"),
        new("ZUNDLE COLA", 0xE8B92E, 0x1A1A22, "M1 -4.5L-3 1H0L-1 4.5L3 -1H0Z"),
        new("HALMORY BANK", 0x14213D, 0xF5C542, "M-4 -1L0 -4L4 -1Z M-3.4 0h1.4v3h-1.4Z M-.7 0h1.4v3h-1.4Z M2 0h1.4v3h-1.4Z"),
        new("PIXWICK", 0x5A2CA0, 0xFFFFFF, "M-4 -4h3.4v3.4h-3.4Z M.6 -4h3.4v3.4h-3.4Z M-4 .6h3.4v3.4h-3.4Z"),
        new("TORQUAND TYRES", 0xDFE4EA, 0x14213D, "M-4 0a4 4 0 1 1 8 0a4 4 0 1 1 -8 0Z M-2 0a2 2 0 1 0 4 0a2 2 0 1 0 -4 0Z"),
        new("FERNLOCH WATER", 0x0B7F86, 0xFFFFFF, "M0 -4.5Q6 3 0 4.2Q-6 3 0 -4.5Z"),
    ];

    /// <summary>
    /// Repeating is needed because sponsor numbers run past 7, which takes Picture beyond the
    /// sheet's end. Material reads this field, so it must stay above it.
    /// </summary>
    private static readonly Texture Sheet = Texture.Paint(1024, 1024, repeats: true, paint: canvas =>
    {
        canvas.Scale(1024 / Sketch.Units);
        for (var row = 0; row < Sponsors.Length; row++)
            canvas.At(0, row * BoardUnits, 1, () => Draw(canvas, Sponsors[row]));
    });

    private static readonly Mesh Pitchside = new(mesh =>
    {
        // An Extra with X at 1 goes with the pictures that roll, and zero with those that never
        // change.
        mesh.Extra = Vector4.UnitX;
        ForEachRun((from, to, sponsor) => AddScreens(mesh, from, to, sponsor));
        ForEachRun((from, to, sponsor) => AddPosters(mesh, from, to, sponsor));
        AddTunnelSign(mesh);
        mesh.NextSlot();
        ForEachRun((from, to, _) => AddCasing(mesh, from, to));
    });

    public static Material Material { get; } = new(new Shader("Board")) { MainTexture = Sheet };

    /// <summary>
    /// The materials follow the mesh's slots: the first covers the pictures, the second the casing
    /// added after NextSlot.
    /// </summary>
    public static void Build(SceneObject stadium) =>
        stadium.AddMesh(BoardsName, Pitchside, Material, new Material(Masonry.Shader));

    /// <summary>
    /// Changes the caller's Color and Extra and does not restore them. Even sections start at
    /// sponsor 0 and odd ones at sponsor 4.
    /// </summary>
    public static void AddRibbon(MeshBuilder mesh, BowlSection section)
    {
        const float Back = Stands.FasciaBack - 0.05f, Bottom = Stands.FasciaBottom + 0.15f, Top = Stands.FasciaTop - 0.2f;
        mesh.Color = Rgba.White * 0.8f;
        mesh.Extra = Vector4.UnitX;
        mesh.Quad(
            section.At(0, Back, Top), section.At(1, Back, Top), section.At(1, Back, Bottom), section.At(0, Back, Bottom),
            Picture(section.Index % 2 * 4));
    }

    /// <summary>Each run goes from left to right as seen from the pitch.</summary>
    private static void ForEachRun(Action<Vector3, Vector3, int> add)
    {
        // The direction of a run matters, as Outward relies on it to find the side away from the
        // pitch. The number is the sponsor of the run's first board.
        const float West = -BoardsBehindGoalLine, East = Length + BoardsBehindGoalLine;
        const float Near = -BoardsBesideTouchLine, Far = Width + BoardsBesideTouchLine;
        const float DugoutGap = Dugouts.Reach + 1;
        add(new(0, 0, Far), new(Length, 0, Far), 0);
        add(new(Length, 0, Far), new(East, 0, Width), 0);
        add(new(East, 0, Width), new(East, 0, 0), 3);
        add(new(East, 0, 0), new(Length, 0, Near), 0);
        // The near side is split around the halfway line, which leaves a gap of twice DugoutGap
        // for the dugouts.
        add(new(Length, 0, Near), new(Length / 2 + DugoutGap, 0, Near), 5);
        add(new(Length / 2 - DugoutGap, 0, Near), new(0, 0, Near), 5);
        add(new(0, 0, Near), new(West, 0, 0), 0);
        add(new(West, 0, 0), new(West, 0, Width), 6);
        add(new(West, 0, Width), new(0, 0, Far), 0);
    }

    private static void AddScreens(MeshBuilder mesh, Vector3 from, Vector3 to, int sponsor)
    {
        const int SameInARow = 2;
        // Whole boards are stretched to fit: a run of 3.4 board lengths gets 3 boards, each about
        // 1.13 times as long. The minimum of 1 keeps a very short run from having none.
        var boards = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / BoardLength));
        var up = Vector3.UnitY * BoardHeight;
        for (var board = 0; board < boards; board++)
        {
            var (left, right) = (Vector3.Lerp(from, to, (float)board / boards), Vector3.Lerp(from, to, (board + 1f) / boards));
            // Integer division gives neighbours the same sponsor in pairs: starting at 5, the
            // boards show 5, 5, 6, 6, 7, 7, and then 8, which wraps to 0.
            mesh.Quad(left + up, right + up, right, left, Picture(sponsor + board / SameInARow));
        }
    }

    /// <summary>The boards' backs, which the broadcast cameras see, carry dim prints that never change.</summary>
    private static void AddPosters(MeshBuilder mesh, Vector3 from, Vector3 to, int sponsor)
    {
        // The casing reaches from 0.02 to 0.24 behind the screens, so the posters at 0.26 clear
        // its back by 0.02.
        var behind = Outward(from, to) * (Thickness + 0.04f);
        (mesh.Color, mesh.Extra) = (Rgba.White * 0.5f, Vector4.Zero);
        // The ends are swapped so that the prints face away from the pitch and read correctly from
        // behind.
        AddScreens(mesh, to + behind, from + behind, sponsor + 3);
    }

    private static Vector3 Outward(Vector3 from, Vector3 to) => Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY));

    /// <summary>
    /// Sets both values afresh, because the posters before it leave the colour at half white.
    /// </summary>
    private static void AddTunnelSign(MeshBuilder mesh)
    {
        (mesh.Color, mesh.Extra) = (Rgba.White, Vector4.Zero);
        mesh.Panel(
            new Vector3(Length / 2, Tunnel.Height + Tunnel.LintelHeight / 2, Tunnel.MouthZ + 0.02f),
            -Vector3.UnitX * Tunnel.OuterWidth, Vector3.UnitY * Tunnel.LintelHeight, Picture(0));
    }

    private static void AddCasing(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        mesh.PlaceAt((from + to) / 2, Rotations.Look(Outward(from, to)));
        mesh.Paint(Masonry.Cladding).Box(
            new(0, BoardHeight / 2 + 0.02f, Thickness / 2 + 0.02f),
            new(Vector3.Distance(from, to), BoardHeight + 0.04f, Thickness));
    }

    /// <summary>
    /// Sponsor 3 takes the sheet from 3.02 / 8 = 0.3775 to 3.98 / 8 = 0.4975. The trimmed edges
    /// keep the neighbouring strips from showing through.
    /// </summary>
    private static Vector4 Picture(int sponsor) =>
        new(0, (sponsor + 0.02f) / Sponsors.Length, 1, (sponsor + 0.98f) / Sponsors.Length);

    private static void Draw(SKCanvas canvas, Sponsor sponsor)
    {
        const float TextSize = 12, MarkWidth = 12;
        var (ground, ink) = (Rgba.Hex(sponsor.Ground), Rgba.Hex(sponsor.Ink));
        using var font = Sketch.Lettering(TextSize);
        font.ScaleX = 1.15f;
        // Centres mark and name together, and must follow ScaleX, which changes the measured
        // width. A name 60 wide gives 14, so the mark is centred at 18.5 and the text starts at
        // 26.
        var left = (100 - font.MeasureText(sponsor.Name) - MarkWidth) / 2;

        canvas.Bands($"M0 0H100V{BoardUnits}H0Z", new(0, 0), new(100, 0), ground * 0.72f, ground, ground, ground * 0.72f);
        canvas.At(left + 4.5f, BoardUnits / 2, 1, () => canvas.Fill(sponsor.Mark, ink));
        using var brush = Sketch.Brush(ink);
        // The baseline centres the capitals in the strip: a cap height of 8.5 puts it at 10.5,
        // with 2 units free above and below.
        canvas.DrawText(sponsor.Name, left + MarkWidth, (BoardUnits + font.Metrics.CapHeight) / 2, SKTextAlign.Left, font, brush);
    }

    private sealed record Sponsor(string Name, uint Ground, uint Ink, string Mark);
}
