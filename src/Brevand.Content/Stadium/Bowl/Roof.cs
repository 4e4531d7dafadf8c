/*
 * Builds one section's roof in a shared mesh, mostly from bands swept along the section between
 * profile points that hold distance back and height. Add lays the underside, front edge and top,
 * then passes the same mesh to the truss and the lamps. Paint stays in force until it is set
 * again, so shapes follow the paint they need. The lamps are built in a frame of their own, placed
 * by LampsOf, which must be undone afterwards.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.Bowl.Masonry;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>A section's cantilevered roof, with its truss, its mast and the floodlights along its edge.</summary>
internal static class Roof
{
    public const float Front = 6;
    public const float FrontHeight = 22.4f;
    public const float BackHeight = 20.4f;

    private const float EdgeDepth = 1.1f;
    private const float GlazingBack = 10.5f;
    private const float MastHeight = 29;
    private const int LampsInABank = 5;
    private const float LampPitch = 0.8f;

    /// <summary>The middle of the section's bank of floodlights.</summary>
    public static Vector3 LampsOf(BowlSection section) => section.At(0.5f, Front - 0.35f, FrontHeight - 0.55f);

    public static void Add(MeshBuilder mesh, BowlSection section)
    {
        Vector2 back = new(Stands.OuterWall, BackHeight), front = new(Front, FrontHeight);
        // The share is 4.5 / 16.4, about 0.27, which puts this point 10.5 back and about 21.85 up.
        // It lies on the straight line from front to back, so the opaque and glazed bands meet
        // without a kink.
        var glazing = Vector2.Lerp(front, back, (GlazingBack - Front) / (back.X - Front));
        var top = front + Vector2.UnitY * EdgeDepth;

        mesh.Paint(Rgba.Hex(0x77839A) * 0.5f, glow: 0.25f, nightGlow: 0.1f).Band(section, back, glazing);
        mesh.FadeTop(1.7f);
        mesh.Paint(Rgba.Hex(0xC4D6E8), glow: 0.5f, nightGlow: 0.12f).Band(section, glazing, front);
        mesh.Paint(Steel).Band(section, front, top);
        // The strip stands 5 cm nearer the pitch than the steel edge, so the two surfaces do not
        // coincide.
        mesh.Paint(Accent, glow: 0.2f, nightGlow: 1.2f)
            .Band(section, top + new Vector2(-0.05f, -0.22f), top - new Vector2(0.05f, 0));
        mesh.Paint(Steel * (section.Index % 2 == 0 ? 0.95f : 0.88f)).Band(section, top, back);
        AddTruss(mesh, section);
        AddLamps(mesh, section);
    }

    private static void AddTruss(MeshBuilder mesh, BowlSection section)
    {
        const int Bays = 6;
        var tip = section.At(0, Front, FrontHeight - 0.15f);
        var (heel, foot) = (section.At(0, Tier.Upper.Back, BackHeight), section.At(0, Tier.Upper.Back, BackHeight - 2.2f));
        mesh.Paint(Steel * 0.8f, glow: 0.15f);
        mesh.Tube(tip, heel, 0.14f, sides: 4);
        mesh.Tube(tip, foot, 0.14f, sides: 4);
        for (var bay = 1; bay < Bays; bay++)
        {
            // Swapping the chords on every other bay makes a zigzag: bay 1 runs from the lower
            // chord at 1/6 to the upper at 2/6, and bay 2 starts from that same point. Bay 5 ends
            // at the heel.
            var (from, to) = bay % 2 == 0 ? (heel, foot) : (foot, heel);
            mesh.Tube(Vector3.Lerp(tip, from, (float)bay / Bays), Vector3.Lerp(tip, to, (bay + 1f) / Bays), 0.08f, sides: 3);
        }

        var masthead = section.At(0, Stands.OuterWall + 1.5f, MastHeight);
        mesh.Paint(Steel).Tube(section.At(0, Stands.OuterWall + 0.3f, 0), masthead, 0.45f, sides: 5, endRadius: 0.16f);
        mesh.Tube(masthead, section.At(0, Front + 1, FrontHeight + EdgeDepth), 0.07f, sides: 3);
    }

    private static void AddLamps(MeshBuilder mesh, BowlSection section)
    {
        mesh.PlaceAt(LampsOf(section), Rotations.Look(section.Outward + Vector3.UnitY * 0.45f));
        mesh.Paint(Cladding).Box(new(0, 0, 0.2f), new(LampsInABank * LampPitch + 0.2f, LampPitch + 0.1f, 0.35f));
        mesh.Paint(Lamplight, glow: 0.1f, nightGlow: 6);
        // The integer division gives 2, so the lamps sit at -1.6, -0.8, 0, 0.8 and 1.6. An even
        // count would leave the bank off centre.
        for (var lamp = 0; lamp < LampsInABank; lamp++)
            mesh.Panel(Vector3.UnitX * (lamp - LampsInABank / 2) * LampPitch, Vector3.UnitX * 0.6f, Vector3.UnitY * 0.6f);
        // Other shapes are given in the bowl's own coordinates, so the bank's frame must not stay
        // on the shared mesh.
        mesh.Placement = Matrix4x4.Identity;
    }
}
