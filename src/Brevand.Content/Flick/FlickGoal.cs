/*
 * Builds the goal's colliders, scoring boxes and target icon around the origin, and the confetti
 * for a goal. The goal line lies at z = 0 and the nets behind it at positive z. Build puts up the
 * woodwork and nets, then hands GoalDetermine the mouth, the high-score areas and both posts. The
 * golden overlays are drawn from the same table of areas, so what the player sees agrees with what
 * is handed over for scoring.
 */
using Brevand.Content.Screens;
using Brevand.Flick;
using Brevand.Flick.Scoring;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Flick;

/// <summary>The goal at the origin as the ball feels it, its high-score areas, and what marks a goal.</summary>
internal static class FlickGoal
{
    private const float HalfWidth = GoalWidth / 2;
    private const float NetThickness = 0.04f;

    /// <summary>
    /// How far in from the frame the high-score areas reach: so little that the ball all but shaves the woodwork, and about
    /// one goal in five of a good player lands there.
    /// </summary>
    private const float Margin = 0.2f;

    /// <summary>Where a ball's centre is when all of it has crossed the line.</summary>
    private const float OverTheLine = 0.18f;

    private static readonly SurfaceMaterial Woodwork = new(Friction: 0.2f, Bounciness: 0.7f);
    private static readonly SurfaceMaterial Netting = new(Friction: 0.5f, Bounciness: 0.12f, SurfaceMix.Least);

    /// <summary>
    /// The boxes meet without overlapping: the strips along the bar and the posts stop a margin
    /// short of the corners, which have boxes of their own. In a goal 7.32 wide, the left strip
    /// would run from -3.66 to -3.46.
    /// </summary>
    private static readonly (Area Area, Bounds Box)[] HighScoreAreas =
    [
        (Area.Top, Mouth(Margin - HalfWidth, HalfWidth - Margin, GoalHeight - Margin, GoalHeight)),
        (Area.Left, Mouth(-HalfWidth, Margin - HalfWidth, 0, GoalHeight - Margin)),
        (Area.Right, Mouth(HalfWidth - Margin, HalfWidth, 0, GoalHeight - Margin)),
        (Area.CornerLeft, Mouth(-HalfWidth, Margin - HalfWidth, GoalHeight - Margin, GoalHeight)),
        (Area.CornerRight, Mouth(HalfWidth - Margin, HalfWidth, GoalHeight - Margin, GoalHeight)),
    ];

    public static GoalDetermine Build()
    {
        var goal = new SceneObject("Goal");
        // The axes lie one radius outside the mouth, so the inner faces of the posts and the
        // underside of the bar are exactly at the goal's width and height.
        var (postX, barY) = (HalfWidth + PostRadius, GoalHeight + PostRadius);
        // The capsules stand upright, so the crossbar has to be laid on its side; the posts are
        // left as they are.
        Bar(goal, Area.Top, new(0, barY, 0), 2 * postX).Rotation = Rotations.Euler(0, 0, 90);
        Net(goal, new(0, barY / 2, GoalDepth), new(2 * postX, barY, NetThickness));
        Net(goal, new(0, barY, GoalDepth / 2), new(2 * postX, NetThickness, GoalDepth));
        Net(goal, new(-postX, barY / 2, GoalDepth / 2), new(NetThickness, barY, GoalDepth));
        Net(goal, new(postX, barY / 2, GoalDepth / 2), new(NetThickness, barY, GoalDepth));
        return goal.Add(new GoalDetermine
        {
            GoalBox = Mouth(-HalfWidth, HalfWidth, 0, GoalHeight),
            HighScoreAreas = HighScoreAreas,
            _poleLeft = Bar(goal, Area.Left, new(-postX, barY / 2, 0), barY),
            _poleRight = Bar(goal, Area.Right, new(postX, barY / 2, 0), barY),
            Icon = BuildIcon(goal),
        });
    }

    /// <summary>A burst from behind the goal; it starts inactive.</summary>
    public static SceneObject Confetti()
    {
        var burst = new SceneObject("Confetti") { Transform = { Position = new Vector3(0, 0.5f, GoalDepth + 0.5f) } };
        burst.SetActive(false);
        burst.Add(new ParticleEmitter
        {
            Material = Material.Decal(Rgba.White),
            Colors = [Theme.Accent, Theme.Gold, Theme.Text],
            Count = 420,
            Duration = 0.25f,
            Lifetime = 1.25f,
            Area = new Vector3(GoalWidth + 4, 0, 0.5f),
            Speed = 16,
            Spread = 28,
            Drag = 2.6f,
            Gravity = 5,
            Size = 0.11f,
            Tumble = 8,
        });
        return burst;
    }

    /// <summary>
    /// A box starts at OverTheLine and not at the line itself: a ball whose centre is at z = 0.1 is
    /// between the posts but in no box yet.
    /// </summary>
    private static Bounds Mouth(float left, float right, float bottom, float top) =>
        new(new Vector3(left, bottom, OverTheLine), new Vector3(right, top, GoalDepth));

    private static Transform Bar(SceneObject goal, Area area, Vector3 middle, float length)
    {
        var bar = goal.AddChild("Woodwork", middle);
        bar.Tag = FlickTags.Obstacle;
        // Two radii are added for the round ends, so the straight part keeps the full length, and
        // posts and bar meet at the corners without a gap.
        bar.Add(new CapsuleCollider { Radius = PostRadius, Height = length + 2 * PostRadius, Material = Woodwork });
        bar.Add(new Pole { _myPole = area });
        return bar.Transform;
    }

    private static void Net(SceneObject goal, Vector3 middle, Vector3 size)
    {
        var net = goal.AddChild("Net", middle);
        net.Tag = FlickTags.Net;
        net.Add(new BoxCollider { Size = size, Material = Netting });
    }

    private static GoalIcon BuildIcon(SceneObject goal)
    {
        var icon = goal.AddChild("Goal icon");
        // Held in a variable because GoalIcon takes this material together with the two centre
        // pictures, while the ring keeps its one picture.
        var centre = Material.Decal(Rgba.White);
        icon.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = centre });
        return goal.Add(new GoalIcon
        {
            Ring = icon.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Material.Decal(Rgba.White, FlickArt.TargetRing) }),
            _matCenter = centre,
            _centerNormal = FlickArt.PlainCentre,
            _centerCritical = FlickArt.StarCentre,
            AreaOverlays = goal.Add(new MeshRenderer { Mesh = new Mesh(Overlays), Material = Material.Decal(Theme.Gold) }),
        });
    }

    private static void Overlays(MeshBuilder mesh)
    {
        const float Gap = 0.06f;
        // Each panel is flattened onto the goal line and made 0.06 smaller each way, so that
        // neighbours show a gap: a corner of 0.2 by 0.2 is drawn as 0.14 by 0.14.
        foreach (var (_, box) in HighScoreAreas)
            mesh.Panel(box.Centre with { Z = 0 }, Vectors.Right * (box.Size.X - Gap), Vectors.Up * (box.Size.Y - Gap));
    }
}
