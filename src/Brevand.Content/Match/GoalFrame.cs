/*
 * Builds one goal from colliders and triggers and returns the GoalNet that holds its aim points,
 * limits and fences. Build places and turns the goal first; the rest is laid out in the goal's own
 * space, so the same numbers serve both ends. The woodwork, the net's two skins and the out
 * triggers meet face to face, all measured from PostRadius, so a change to one offset has to be
 * carried through to the others.
 */
using Brevand.MatchEngine;
using Brevand.Runtime.Physics;
using static Brevand.Content.Match.Blocks;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Match;

/// <summary>A goal as the ball meets it. In its own space x runs along the goal line and z points into the pitch.</summary>
internal static class GoalFrame
{
    private const float HalfMouth = GoalWidth / 2;
    private const float Woodwork = PostRadius * 2;
    private const float NetBounce = 0.08f;
    private const float FenceHeight = 4;
    private const float FenceThickness = 0.1f;

    private static readonly float[] AimAcross = [-3.05f, -2.1f, -1, 0, 1, 2.1f, 3.05f];
    private static readonly float[] AimHeights = [0.35f, 1.1f, 1.85f];

    public static GoalNet Build(SceneObject parent, bool atHomeEnd, BallPhysics physics)
    {
        var goal = parent.AddChild(atHomeEnd ? "Home goal" : "Away goal", Centre with { X = atHomeEnd ? 0 : Length });
        // The turn points local z into the pitch: towards greater X at the home end, where X is 0,
        // and towards smaller X at the other.
        goal.Transform.Rotation = Rotations.Yaw(atHomeEnd ? 90 : -90);

        BuildWoodwork(goal, physics.WoodworkBounce);
        BuildNet(goal, Tags.GOALNET_TAG, grownBy: 0);
        BuildNet(goal, Tags.GOALOUT_TAG, grownBy: PostRadius);
        BuildTriggers(goal, physics.Radius);

        // The initialiser finishes before Add runs, so the children exist when the GoalNet is
        // attached. Aim points come column by column: 7 across by 3 heights gives 21, and index 4
        // is x -2.1, y 1.1.
        return goal.Add(new GoalNet
        {
            middlePoint = goal.Transform,
            goalPoints = [.. from x in AimAcross from y in AimHeights select goal.AddChild("Aim", new(x, y, 0)).Transform],
            leftLimit = goal.AddChild("Left limit", new(-HalfMouth, 0, 0)).Transform,
            rightLimit = goal.AddChild("Right limit", new(HalfMouth, 0, 0)).Transform,
            GoalColliders = Fence(goal, "Goal mouth", (-HalfMouth, HalfMouth)),
            OutColliders = Fence(goal, "Goal line", (-Width / 2, -HalfMouth - Woodwork), (HalfMouth + Woodwork, Width / 2)),
        });
    }

    private static void BuildWoodwork(SceneObject goal, float bounce)
    {
        // Centre lines lie one radius outside the mouth, which leaves the full GoalWidth by
        // GoalHeight free between the poles.
        var (x, y) = (HalfMouth + PostRadius, GoalHeight + PostRadius);
        Pole(new(-x, 0, 0), new(-x, y, 0));
        Pole(new(x, 0, 0), new(x, y, 0));
        Pole(new(-x, y, 0), new(x, y, 0));

        void Pole(Vector3 from, Vector3 to)
        {
            var pole = goal.AddChild("Woodwork", (from + to) / 2);
            pole.Tag = Tags.WOODWORK_TAG;
            // The ends are given in the goal's space, so the turn must be local; a world rotation
            // would leave out the goal's own yaw.
            pole.Transform.LocalRotation = Rotations.FromTo(Vectors.Up, to - from);
            pole.Add(new CapsuleCollider
            {
                Radius = PostRadius,
                Height = Vector3.Distance(from, to) + Woodwork,
                Material = BallPhysics.Surface(bounce),
            });
        }
    }

    /// <summary>One skin of the net: two sides, a roof and a back. The inner and the outer skin sound different.</summary>
    private static void BuildNet(SceneObject goal, string tag, float grownBy)
    {
        // Each skin is PostRadius thick. Grown by 0 it fills the first radius outside the mouth,
        // and grown by PostRadius the second, so the skins touch without overlapping and end at
        // Woodwork.
        var inner = new Vector3(HalfMouth, GoalHeight, GoalDepth) + new Vector3(grownBy);
        var outer = inner + new Vector3(PostRadius);
        Panel(new(-outer.X, 0, -PostRadius), new(-inner.X, outer.Y, -outer.Z));
        Panel(new(inner.X, 0, -PostRadius), new(outer.X, outer.Y, -outer.Z));
        Panel(new(-outer.X, inner.Y, -PostRadius), new(outer.X, outer.Y, -outer.Z));
        Panel(new(-outer.X, 0, -inner.Z), new(outer.X, outer.Y, -outer.Z));

        void Panel(Vector3 from, Vector3 to) => goal.AddSolid("Net", from, to, NetBounce, tag);
    }

    /// <summary>All space behind the goal line is either in the goal or out; only the net lies between the two.</summary>
    private static void BuildTriggers(SceneObject goal, float ballRadius)
    {
        // The ball's far side reaches this plane when its centre is one radius behind the goal
        // line, which is when the whole ball is over.
        var line = -ballRadius * 2;
        // These are the outer faces of the outer skin. The out boxes start there and split the
        // space into left, right, above and behind, without overlap.
        var (side, top, back) = (HalfMouth + Woodwork, GoalHeight + Woodwork, -GoalDepth - Woodwork);
        goal.AddTrigger(Tags.GOAL_TRIGGER_TAG, new(-HalfMouth, 0, line), new(HalfMouth, GoalHeight, -GoalDepth));
        goal.AddTrigger(Tags.OUT_TRIGGER_TAG, new(-Far, -Far, line), new(-side, Far, -Far));
        goal.AddTrigger(Tags.OUT_TRIGGER_TAG, new(side, -Far, line), new(Far, Far, -Far));
        goal.AddTrigger(Tags.OUT_TRIGGER_TAG, new(-side, top, line), new(side, Far, -Far));
        goal.AddTrigger(Tags.OUT_TRIGGER_TAG, new(-side, -Far, back), new(side, top, -Far));
    }

    /// <summary>Stretches of the goal line that can be closed, so that a dead ball does not roll back into play.</summary>
    private static SceneObject Fence(SceneObject goal, string name, params (float From, float To)[] stretches)
    {
        var fence = goal.AddChild(name);
        foreach (var (from, to) in stretches)
            fence.AddSolid("Fence", new(from, 0, 0), new(to, FenceHeight, FenceThickness), bounce: 0);
        // The fence starts open; whoever holds the returned object closes it by making it active.
        fence.SetActive(false);
        return fence;
    }
}
