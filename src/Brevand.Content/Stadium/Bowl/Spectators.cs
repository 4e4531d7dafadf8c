/*
 * Adds people to a mesh as cards, for the seats of a tier, the substitutes' benches and the press.
 * Whatever varies between people comes from Noise.Hash of a person number and a channel, with no
 * random state kept between calls. The callers settle place, side and clothing, and AddPerson
 * packs these with the remaining draws into the vertices for the crowd shader. A new trait needs a
 * channel of its own, or it will follow the trait that already uses it.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>Fills the seats. Each person is one card that the crowd's shader turns to the camera, dresses and moves.</summary>
internal static class Spectators
{
    /// <summary>How far from their seat a person can reach, leaping with a flag.</summary>
    public const float Reach = 2.5f;

    private const float SeatWidth = 0.64f;
    private const float EmptySeats = 0.05f;
    private const float InClubColors = 0.52f;
    private const float WithAFlag = 0.012f;
    private const int PressInASection = 2;

    private static readonly Shader CrowdShader = new("Crowd");

    private static readonly Rgba[] EverydayColors = Array.ConvertAll<uint, Rgba>(
        [0x2B3345, 0x1E2128, 0x59606C, 0x8B919B, 0x3C5678, 0x55603F, 0x6B4A3A, 0xC9C4B8, 0x6A3340, 0x32465A, 0x9A8462,
            0x2F4A40, 0xD8DADF, 0x4F6F96],
        color => Rgba.Hex(color));

    private static readonly Rgba PressBib = Rgba.Hex(0xC2692C);

    private enum Side
    {
        Home,
        Away,
        Staff,
    }

    /// <summary>Three ways to dress a block, so that no two matches show the same faces in the same seats.</summary>
    public static Material[] Materials() => [.. Enumerable.Range(0, 3).Select(variant =>
    {
        var material = new Material(CrowdShader) { MainTexture = SpectatorArt.Sheet, TwoSided = true, Order = 1 };
        // The material carries the number of figures without the flag's column, while all three
        // variants share the one sheet.
        material.SetFloat("_Variant", variant * 4);
        material.SetFloat("_Figures", SpectatorArt.Figures);
        return material;
    })];

    /// <summary>Front rows come first, so that whoever is hidden behind them costs nothing to draw.</summary>
    public static void Add(MeshBuilder mesh, BowlSection section, Tier tier)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            var back = tier.BackOf(row + 0.5f);
            var width = section.WidthAt(back);
            // For a row 10 m wide, 8.9 / 0.64 gives 13 seats after rounding down. A row narrower
            // than the aisle and one seat gets none.
            var seats = (int)((width - Tier.AisleWidth) / SeatWidth);
            for (var seat = 0; seat < seats; seat++)
            {
                var person = TicketNumber(section, tier, row, seat);
                // Spreads the seats over what the aisle leaves, each person standing 0.3 to 0.7 of
                // the way across their own seat, so that neighbours keep their order.
                var across = float.Lerp(Tier.AisleWidth / width, 1, (seat + 0.3f + Noise.Hash(person, 0) * 0.4f) / seats);
                // A row without a gap gives null, which fails the pattern and leaves the seat free
                // to use. The margin of 0.03 is a share of the section's width, not metres.
                var isInGap = tier.GapIn(section, row) is var (from, to) && across > from - 0.03f && across < to + 0.03f;
                if (isInGap || Noise.Hash(person, 1) < EmptySeats)
                    continue;

                var place = section.At(across, back + (Noise.Hash(person, 2) - 0.5f) * 0.3f, tier.HeightOf(row));
                var wearsColors = Noise.Hash(person, 3) < InClubColors;
                // A flag needs club colours first, so about 0.52 * 0.012, or 6 in 1000 of the
                // people seated, carry one.
                var hasFlag = wearsColors && Noise.Hash(person, 4) < WithAFlag;
                // The chance of a visitor is nil up to half the pitch's length, one half at 0.675
                // of it, and certain from 0.85 on.
                var side = IsVisitor(place, person) ? Side.Away : Side.Home;
                AddPerson(mesh, person, place, side, wearsColors, hasFlag, tier.ShadeOf(row));
            }
        }
    }

    public static void AddSubstitutes(MeshBuilder mesh)
    {
        // The first and last seats stay empty. The away bench uses negative numbers, so that its
        // people draw other looks than the home players opposite.
        for (var seat = 1; seat < Dugouts.SeatCount - 1; seat++)
        {
            AddPerson(mesh, seat, Dugouts.SeatAt(-1, seat), Side.Home, wearsColors: seat > 2, hasFlag: false, shade: 0.9f);
            AddPerson(mesh, -seat, Dugouts.SeatAt(1, seat), Side.Away, wearsColors: seat < 7, hasFlag: false, shade: 0.9f);
        }
    }

    /// <summary>The press, in their bibs, behind the boards at both ends.</summary>
    public static void AddStaff(MeshBuilder mesh)
    {
        foreach (var section in BowlSection.All.Where(section => MathF.Abs(section.Outward.X) > 0.9f))
        {
            for (var i = 0; i < PressInASection; i++)
            {
                var person = -TicketNumber(section, Tier.Lower, 0, i);
                // AddPerson picks an everyday colour itself, so the bib has to be painted over the
                // vertices added from here on. Their alpha is kept because it holds the shade.
                var first = mesh.VertexCount;
                var place = section.At((i + Noise.Hash(person, 0) * 0.7f) / PressInASection, -2.6f, 0);
                AddPerson(mesh, person, place, Side.Staff, wearsColors: false, hasFlag: false, shade: 1);
                foreach (ref var vertex in mesh.Vertices[first..])
                    vertex.Color = PressBib.WithAlpha(vertex.Color.A);
            }
        }
    }

    /// <summary>The visitors have the end behind their goal, and thin out along the sides.</summary>
    public static bool IsVisitor(Vector3 place, int person) =>
        Noise.Hash(person, 5) < Scalar.SmoothStep(0.5f, 0.85f, place.X / PitchDimensions.Length);

    /// <summary>
    /// Packs the place into one number, leaving room for 32 rows and 64 seats; beyond that, two
    /// seats would share a number and look alike. Section 1, upper tier, row 2, seat 3 gives (3 *
    /// 32 + 2) * 64 + 3 = 6275.
    /// </summary>
    private static int TicketNumber(BowlSection section, Tier tier, int row, int seat) =>
        ((section.Index * 2 + (tier == Tier.Upper ? 1 : 0)) * 32 + row) * 64 + seat;

    private static void AddPerson(
        MeshBuilder mesh, int person, Vector3 place, Side side, bool wearsColors, bool hasFlag, float shade)
    {
        var figure = hasFlag ? SpectatorArt.FlagColumn : (int)(Noise.Hash(person, 6) * SpectatorArt.Figures);
        // The power leans the draw towards low values: 0.5 becomes about 0.29.
        var skin = MathF.Pow(Noise.Hash(person, 7), 1.8f);
        mesh.Color = EverydayColors[(int)(Noise.Hash(person, 8) * EverydayColors.Length)].WithAlpha(shade);
        // The third value joins side and clothing: home is 0 or 1, away 2 or 3, staff 4. The order
        // of the Side enum is therefore part of what the shader receives.
        mesh.Extra = new Vector4(figure, Noise.Hash(person, 9), (int)side * 2 + (wearsColors ? 1 : 0), skin);

        // The four corners share one position and differ only in their texture coordinates, so the
        // card has no area until the shader spreads it.
        int Corner(int x, int y) => mesh.Add(place, (PitchDimensions.Centre - place).Flat(), new Vector2(x, y));
        mesh.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
