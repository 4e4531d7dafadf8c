using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Physics;

namespace Brevand.Content.Characters;

/// <summary>The body of everyone in a match: the footballer's model, made solid and given a controller.</summary>
internal static class PlayerBody
{
    public static ObjectTemplate Template => new("Player", body =>
    {
        var model = FootballerModel.Build(body);
        body.Add(new CodeBasedController
        {
            rigidbody = body.Add(new Body { Frozen = Axes.Y, Damping = 1, FeelsGravity = false }),
            BodyCollider = body.Add(new CapsuleCollider()),
            Animator = model.Animator,
            playerGraphic = model.Graphic,
            UI = model.Label,
            shadow = model.Shadow,
        });
    });
}
