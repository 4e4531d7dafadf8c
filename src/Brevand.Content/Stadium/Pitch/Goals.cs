/*
 * Makes the frame, net and shadow meshes once and places all three at each goal line, with the
 * away goal turned half round so that both open towards the pitch. The net is four pieces of
 * netting, and the shadow mesh holds the same netting together with the woodwork. Both goals share
 * the cord material that Build returns, so a change to it reaches both nets.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>The two goals with their nets. In its own frame a goal opens towards +x from the middle of its line.</summary>
internal static class Goals
{
    /// <summary>
    /// The middle of a post, not its inner face. Adding the radius leaves exactly GoalWidth clear
    /// between the posts, and Bar does the same for the height.
    /// </summary>
    private const float Side = GoalWidth / 2 + PostRadius;
    private const float Bar = GoalHeight + PostRadius;
    private const float NetCell = 0.3f;
    private const float Sag = 0.12f;
    private const float GreatestBulge = 1;
    private const float LongestShadow = 8;

    private static readonly Mesh Frame = new(mesh =>
    {
        AddWoodwork(mesh);
        mesh.Color = Rgba.Hex(0xB9C2CC);
        mesh.Tube(new(-GoalDepth, 0.02f, -Side), new(-GoalDepth, 0.02f, Side), 0.025f, sides: 6);
        foreach (var z in (float[])[-Side, Side])
        {
            var poleTop = new Vector3(-GoalDepth - 0.7f, Bar + 0.35f, z * 1.06f);
            // The pass before ended on the dark colour of the pole, so the light one has to be set
            // again for the second side.
            mesh.Color = Rgba.Hex(0xB9C2CC);
            mesh.Tube(new(0, 0.02f, z), new(-GoalDepth, 0.02f, z), 0.025f, sides: 6);
            mesh.Tube(poleTop, new(-GoalDepth, Bar, z), 0.008f, sides: 4);
            mesh.Color = Rgba.Hex(0x27334D);
            mesh.Tube(poleTop.Flat(), poleTop, 0.03f, sides: 6);
        }
    });

    private static readonly Mesh Net = new(AddNets);

    /// <summary>Its shader lays it flat on the grass: a post and a cord are too thin for the shadow map.</summary>
    private static readonly Mesh Shadow = new(mesh =>
    {
        AddNets(mesh);
        // Replaces the slack left over from the last net vertex, so the woodwork has none, and
        // sets y to 1 to tell it from the cords.
        mesh.Extra = Vector4.UnitY;
        AddWoodwork(mesh);
    });

    /// <summary>Returns the nets' material, whose colour's alpha fades them.</summary>
    public static Material Build(SceneObject stadium)
    {
        var cord = new Material(new Shader("Net")) { Color = Rgba.White, Blending = Blending.Alpha, TwoSided = true };
        var shade = new Material(new Shader("GoalShadow")) { Blending = Blending.Alpha, TwoSided = true, Order = -1 };
        var paint = Material.Lit(Rgba.White);
        paint.SetFloat("_Glow", 0.25f);
        foreach (var (name, x, yaw) in ((string, float, float)[])[("Home goal", 0, 0), ("Away goal", Length, 180)])
        {
            var goal = stadium.AddChild(name, new Vector3(x, 0, Width / 2));
            goal.Transform.LocalRotation = Rotations.Yaw(yaw);
            goal.AddMesh("Frame", Frame, paint);
            // The shader draws the shadow away from where the mesh lies, so the margin keeps it
            // from being culled while it can still be seen. The net's margin does the same for its
            // bulge.
            goal.AddMesh("Shadow", Shadow, shade).CullingMargin = LongestShadow;
            goal.AddMesh("Net", Net, cord).CullingMargin = GreatestBulge;
        }

        return cord;
    }

    private static void AddWoodwork(MeshBuilder mesh)
    {
        mesh.Tube(new(0, Bar, -Side), new(0, Bar, Side), PostRadius, sides: 12);
        foreach (var z in (float[])[-Side, Side])
        {
            mesh.Tube(new(0, 0, z), new(0, Bar, z), PostRadius, sides: 12);
            // Closes the corner where the open ends of the bar and the post meet.
            mesh.Sphere(new(0, Bar, z), PostRadius, sides: 12);
        }
    }

    private static void AddNets(MeshBuilder mesh)
    {
        // The back, the roof and the two sides, in that order. Each last argument points out of
        // the goal, since the sag is taken away from it and so hangs inwards.
        AddNetting(mesh, new(-GoalDepth, Bar, -Side), Vector3.UnitZ * Side * 2, -Vector3.UnitY * Bar, -Vector3.UnitX);
        AddNetting(mesh, new(0, Bar, -Side), Vector3.UnitZ * Side * 2, -Vector3.UnitX * GoalDepth, Vector3.UnitY);
        AddNetting(mesh, new(0, Bar, -Side), -Vector3.UnitX * GoalDepth, -Vector3.UnitY * Bar, -Vector3.UnitZ);
        AddNetting(mesh, new(0, Bar, Side), -Vector3.UnitX * GoalDepth, -Vector3.UnitY * Bar, Vector3.UnitZ);
    }

    /// <summary>Its uv is in metres. Extra.x is the slack, which is none along the edges, where it is tied.</summary>
    private static void AddNetting(MeshBuilder mesh, Vector3 corner, Vector3 across, Vector3 down, Vector3 outward)
    {
        var size = new Vector2(across.Length(), down.Length());
        // Rounding down makes the cells a little larger than NetCell: 2.5 m gives 8 cells of
        // 0.3125 m. Both sides must be at least one cell long, or the shares below would divide by
        // zero.
        var (columns, rows) = ((int)(size.X / NetCell), (int)(size.Y / NetCell));
        var first = mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var share = new Vector2((float)column / columns, (float)row / rows);
                // Metres to the nearer edge on each axis. At 0.5 m from both, the slack is (1 -
                // e^-2) squared, about 0.75, and on an edge it is 0. The sag is also 0 there and
                // reaches 0.12 in the middle.
                var fromEdge = Vector2.Min(share, Vector2.One - share) * size;
                var hang = float.SinPi(share.X) * float.SinPi(share.Y) * Sag;
                mesh.Extra = Vector4.UnitX * (1 - MathF.Exp(-fromEdge.X * 4)) * (1 - MathF.Exp(-fromEdge.Y * 4));
                mesh.Add(corner + across * share.X + down * share.Y - outward * hang, outward, share * size);
            }
        }

        // The grid relies on the order above: row by row, with columns + 1 vertices in each.
        mesh.Grid(first, columns, rows);
    }
}
