/*
 * Adds box colliders as children of a scene object, solid or trigger; Between places the tagged
 * child midway, and the caller gives it the box.
 */
using Brevand.Runtime.Physics;

namespace Brevand.Content.Match;

/// <summary>Invisible boxes, given by two opposite corners in their parent's space.</summary>
internal static class Blocks
{
    /// <summary>Further than any kick sends the ball.</summary>
    public const float Far = 300;

    /// <summary>
    /// The corners may come in either order, as the size is made absolute: (2, 0, 0) and (-4, 1, 6)
    /// give centre (-1, 0.5, 3) and size (6, 1, 6).
    /// </summary>
    public static void AddSolid(this SceneObject parent, string name, Vector3 from, Vector3 to, float bounce, string tag = "") =>
        Between(parent, name, tag, from, to)
            .Add(new BoxCollider { Size = Vector3.Abs(to - from), Material = BallPhysics.Surface(bounce) });

    public static void AddTrigger(this SceneObject parent, string tag, Vector3 from, Vector3 to) =>
        Between(parent, tag, tag, from, to).Add(new BoxCollider { Size = Vector3.Abs(to - from), IsTrigger = true });

    private static SceneObject Between(SceneObject parent, string name, string tag, Vector3 from, Vector3 to)
    {
        var block = parent.AddChild(name, (from + to) / 2);
        block.Tag = tag;
        return block;
    }
}
