namespace Brevand.Content.Stadium.Bowl;

/// <summary>A bank of rows, in metres back from the front wall and up from the ground.</summary>
/// <param name="FrontShade">How much of the sky's light reaches the first row; the roof and the tier above take the rest.</param>
internal sealed record Tier(int Rows, float Front, float Floor, float Rise, float FrontShade, float BackShade)
{
    public const float RowDepth = 0.85f;
    public const float AisleWidth = 1.1f;

    public static Tier Lower { get; } = new(Rows: 13, Front: 0.4f, Floor: 0.9f, Rise: 0.44f, FrontShade: 1, BackShade: 0.45f);

    public static Tier Upper { get; } = new(Rows: 12, Front: 11.2f, Floor: 9.9f, Rise: 0.6f, FrontShade: 0.92f, BackShade: 0.42f);

    public float Back => BackOf(Rows);

    public float Top => HeightOf(Rows - 1);

    public float BackOf(float row) => Front + row * RowDepth;

    public float HeightOf(int row) => Floor + row * Rise;

    /// <summary>The light holds over the front rows, and fails quickly under what hangs over the last.</summary>
    public float ShadeOf(int row) => float.Lerp(FrontShade, BackShade, MathF.Pow((float)row / Rows, 1.7f));

    /// <summary>Whether the row makes way for the tunnel or, in every other upper section, for a stairwell.</summary>
    public (float From, float To)? GapIn(BowlSection section, int row)
    {
        var width = this == Lower && section.HasTunnel && row < Tunnel.RowsTaken ? Tunnel.OuterWidth
            : this == Upper && section.Index % 2 == 0 && Stairwell.Takes(row) ? Stairwell.Width
            : 0;
        var share = width / section.WidthAt(BackOf(row)) / 2;
        return width > 0 ? (0.5f - share, 0.5f + share) : null;
    }

    /// <summary>The opening through which people reach the upper tier.</summary>
    public static class Stairwell
    {
        public const float Width = 2.4f;
        public const int FirstRow = 2;
        public const int Rows = 4;

        public static bool Takes(int row) => row is >= FirstRow and < FirstRow + Rows;
    }
}
