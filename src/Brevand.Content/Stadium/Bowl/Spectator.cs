/*
 * Models a seated figure in clay, at rest or cheering, from a few traits held in the record.
 * Coordinates are those of the cell, with y growing downwards and greater z nearer the viewer, so
 * the nose has the greatest z of the head. Model starts a new Clay and passes it through body,
 * head, hair, arms and scarf, which add lumps and limbs or dye areas of it. Cheering changes the
 * mouth, the arms and the scarf and leaves the rest alone, so both poses show the same person.
 */
namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// One of the crowd's figures, modelled in a cell of 100 by 200 centimetres. The inks are not colours but shares of them:
/// red is the shirt, green the skin, blue the club's trim, and what is left is dark.
/// </summary>
/// <param name="Gaze">How far the face is turned aside, in centimetres.</param>
internal sealed record Spectator(Spectator.Hair Style, Rgba HairInk, Spectator.Top Wears, Spectator.Arms Pose, float Gaze)
{
    public const int CellWidth = 100;
    public const int CellHeight = 200;

    public static readonly Rgba Shirt = new(1, 0, 0);
    public static readonly Rgba Skin = new(0, 1, 0);
    public static readonly Rgba Trim = new(0, 0, 1);
    public static readonly Rgba Dark = new(0, 0.12f, 0);

    private const float Middle = CellWidth / 2;

    /// <summary>
    /// The shares add up to 0.29, so the remaining 0.71 of the coat is dark.
    /// </summary>
    private static readonly Rgba Coat = new(0.14f, 0.05f, 0.1f);
    private static readonly Rgba Trousers = new(0.05f, 0.05f, 0.05f);

    public enum Hair
    {
        Short,
        Long,
        Curls,
        Bald,
        Cap,
        Beanie,
    }

    public enum Top
    {
        Plain,
        Stripes,
        Hoops,
        Hoodie,
        OpenCoat,
    }

    public enum Arms
    {
        Lap,
        Folded,
        Clapping,
        OnChin,
    }

    /// <summary>
    /// A scarf also settles the cheering pose: both hands go up to hold it, whatever the arms do at
    /// rest.
    /// </summary>
    public bool Scarf { get; init; }

    public bool Beard { get; init; }

    /// <summary>Half the width of the shoulders.</summary>
    public float Build { get; init; } = 17;

    /// <summary>
    /// This inks the torso as well as the upper arms, so an open coat covers the whole body and the
    /// shirt has to be dyed back in as a strip down the front.
    /// </summary>
    private Rgba Sleeve => Wears == Top.OpenCoat ? Coat : Shirt;

    /// <summary>
    /// A coat or a hoodie reaches the wrist; with the other tops the forearm is bare skin, a little
    /// darker than the hand.
    /// </summary>
    private Rgba Forearm => Wears is Top.OpenCoat or Top.Hoodie ? Sleeve : Skin * 0.92f;

    public Clay Model(bool cheers)
    {
        var clay = new Clay(CellWidth, CellHeight);
        AddBody(clay);
        AddHead(clay, cheers);
        AddHair(clay, new Vector3(Middle + Gaze * 0.4f, 79, 4));
        foreach (var side in (int[])[-1, 1])
            AddArm(clay, side, cheers ? Raised(side) : Resting(side));
        if (Scarf)
            AddScarf(clay, cheers);
        return clay;
    }

    private void AddBody(Clay clay)
    {
        clay.Lump(new(Middle, 124, 0), new(Build + 1, 30, 12), Sleeve);
        clay.Lump(new(Middle, 142, 0), new(Build, 16, 11), Sleeve);
        clay.Limb(new(Middle - Build + 3, 104, 0), new(Middle + Build - 3, 104, 0), 7.5f, 7.5f, Sleeve);
        // The three bands are centred on the torso: stripes at x 39, 50 and 61, hoops at y 112,
        // 126 and 140. Other tops pass through the loop unmarked.
        for (var band = -1; band <= 1; band++)
        {
            if (Wears == Top.Stripes)
                clay.Dye(new(Middle + band * 11, 126), new(2.8f, 60), Trim);
            if (Wears == Top.Hoops)
                clay.Dye(new(Middle, 126 + band * 14), new(60, 3.4f), Trim);
        }

        if (Wears == Top.OpenCoat)
            clay.Dye(new(Middle, 118), new(6.5f, 42), Shirt);
        else if (Wears == Top.Hoodie)
            clay.Lump(new(Middle, 95, 0), new(14, 8, 10), Shirt * 0.85f);
        else
            clay.Dye(new(Middle, 96), new(8, 6.5f), Trim);

        foreach (var side in (int[])[-1, 1])
            clay.Limb(new(Middle + side * 8, 156, 6), new(Middle + side * 10, 190, 6), 9, 7, Trousers);
    }

    private void AddHead(Clay clay, bool cheers)
    {
        // The features move by the whole gaze and the skull by 0.4 of it, which makes the head
        // seem to turn and not merely slide. With a gaze of 3 the skull is at 51.2 and the face at
        // 53. Model gives AddHair the same skull position, so the two factors must stay equal.
        var (head, face) = (Middle + Gaze * 0.4f, Middle + Gaze);
        clay.Limb(new(head, 86, 3), new(Middle, 95, 4), 4.6f, 4.8f, Skin * 0.85f);
        clay.Lump(new(head, 81, 2), new(11.4f, 3, 3), Skin * 0.9f);
        clay.Lump(new(head, 80, 6), new(9.6f, 12.6f, 10), Skin);
        if (Beard)
            clay.Dye(new(face, 89.5f), new(7.5f, 4.6f), HairInk);
        foreach (var side in (int[])[-1, 1])
            clay.Dye(new(face + side * 3.8f, 78.6f), new(2.2f, 1.1f), Skin * 0.34f);
        clay.Dye(new(face, 87), cheers ? new(2.4f, 2.2f) : new(2.8f, 0.6f), Skin * (cheers ? 0.2f : 0.5f));
        clay.Lump(new(face, 82, 15), new(1.8f, 2.6f, 3), Skin);
    }

    private void AddHair(Clay clay, Vector3 head)
    {
        void Lump(float x, float y, float z, Vector3 radii) => clay.Lump(head + new Vector3(x, y, z), radii, HairInk);

        // This crown lies under every style but the bald one, and is the whole of the short one.
        // It shifts against the gaze, towards the back of the turned head.
        if (Style != Hair.Bald)
            Lump(-Gaze * 0.3f, -5, 1, new(10.6f, 9.4f, 10.6f));
        switch (Style)
        {
            case Hair.Long:
                Lump(-9, 8, 2, new(4.4f, 17, 8));
                Lump(9, 8, 2, new(4.4f, 17, 8));
                break;
            case Hair.Curls:
                // Seven curls follow an arc from -1.5 to 1.5 radians: the middle one sits 12 above
                // the head's centre, and the outer ones about 9.5 to the side and 3.6 above it.
                for (var curl = -3; curl <= 3; curl++)
                    Lump(MathF.Sin(curl * 0.5f) * 9.5f, -3 - MathF.Cos(curl * 0.5f) * 9, 6, new(4.8f));
                break;
            case Hair.Cap:
                Lump(Gaze, -4.5f, 12, new(10.5f, 2.4f, 7));
                break;
            case Hair.Beanie:
                Lump(0, -5.5f, 6, new(11, 3.4f, 9));
                Lump(0, -16, 2, new(3.6f));
                break;
        }
    }

    // Arms are given as x out from the body's middle.
    private (Vector3 Elbow, Vector3 Hand) Resting(int side) => Pose switch
    {
        Arms.Folded => (new(Build + 5, 126, 8), new(-9, 125 + side * 3, 17 + side * 2)),
        Arms.Clapping => (new(Build + 5, 126, 7), new(3, 110 + side, 22)),
        Arms.OnChin when side > 0 => (new(Build - 2, 124, 12), new(4, 94, 20)),
        _ => (new(Build + 5, 128, 4), new(7, 146, 18)),
    };

    /// <summary>
    /// The order of the cases matters, as a scarf overrides the pose. The side test covers both
    /// folded arms and a hand on the chin: those figures keep the arm on side -1 low and throw up
    /// only the other, through the last case. Clapping hands meet above the head, 4 from the middle
    /// on either side.
    /// </summary>
    private (Vector3 Elbow, Vector3 Hand) Raised(int side) => Pose switch
    {
        _ when Scarf => (new(28, 78, 4), new(33, 48, 8)),
        Arms.Folded or Arms.OnChin when side < 0 => (new(Build + 9, 122, 6), new(Build, 104, 20)),
        Arms.Clapping => (new(23, 76, 6), new(4, 52, 10)),
        _ => (new(29, 80, 4), new(27 + side * 4, 50, 8)),
    };

    private void AddArm(Clay clay, int side, (Vector3 Elbow, Vector3 Hand) arm)
    {
        // Mirrors a joint about the middle: an x of 22 becomes 28 on side -1 and 72 on side 1. A
        // negative x crosses the body, as the folded hand's -9 does, landing at 59 and 41.
        Vector3 Placed(Vector3 joint) => joint with { X = Middle + side * joint.X };

        var (shoulder, elbow, hand) = (Placed(new(Build, 105, 2)), Placed(arm.Elbow), Placed(arm.Hand));
        clay.Limb(shoulder, Vector3.Lerp(shoulder, elbow, 0.85f), 6.2f, 5.4f, Sleeve);
        clay.Limb(elbow, Vector3.Lerp(elbow, hand, 0.85f), 4.6f, 3.4f, Forearm);
        clay.Lump(hand, new(4, 4.6f, 5), Skin);
    }

    private static void AddScarf(Clay clay, bool heldUp)
    {
        const int Bars = 8;
        if (!heldUp)
            clay.Limb(new(Middle - 7, 96, 10), new(Middle + 7, 96, 10), 4.4f, 4.4f, Trim);

        // Gives the scarf's centre line for a share from 0 to 1. Held up, it spans x 16 to 84,
        // close to the raised hands at 17 and 83, and sags from y 43 at the ends to 47 in the
        // middle. At rest it hangs from 98 to 130 on one side of the chest.
        Vector3 Along(float share) => heldUp
            ? new(Middle - 34 + share * 68, 43 + float.SinPi(share) * 4, 2)
            : new(Middle - 5 - share * 3, 98 + share * 32, 12);

        var radius = heldUp ? 6 : 3.8f;
        // The counter is a float so that bar / Bars keeps its fraction; as integers, the shares
        // would collapse to 0 until the last.
        for (var bar = 0f; bar < Bars; bar++)
            clay.Limb(Along(bar / Bars), Along((bar + 1) / Bars), radius, radius, bar % 2 == 0 ? Trim : Shirt);
    }
}
