/*
 * Assembles the visible person under a match body and returns the four parts that others need to
 * reach. Figure.Build makes the rig and the looks; the components added afterwards all work on
 * that same rig. The dribble comes before the animator and the ball point because both hold a
 * reference to it.
 */
using Brevand.Content.Characters.Markers;
using Brevand.Content.Characters.Motions;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.Content.Characters;

/// <summary>All that is seen of a person in a match: the animated model, his label and his shadow.</summary>
public sealed record FootballerModel(PlayerAnimator Animator, PlayerGraphic Graphic, PlayerUI Label, SceneObject Shadow)
{
    private const float BallRadius = 0.135f;
    private const float HandEasingsPerSecond = 7;

    /// <summary>
    /// The rig's states must carry the members' own names, since nameof yields the name and not the
    /// value.
    /// </summary>
    private static readonly string[] AerialStates =
    [
        nameof(Header_R), nameof(Header_L), nameof(GroundHeader_R), nameof(GroundHeader_L), nameof(Volley_R), nameof(Volley_L),
    ];

    /// <summary>Builds them as children of the body.</summary>
    public static FootballerModel Build(SceneObject body)
    {
        var model = body.AddChild("Model");
        // No graph is passed, so Build falls back on FootballerGraph, the one whose Dribble state
        // is used below.
        var (rig, graphic, _) = Figure.Build(model);
        rig.Carrier = body.Transform;
        rig.Footing = new Footing(rig.Skeleton);
        rig.Temperament = Dice.Cosmetic.Range(0f, 1f);
        var dribble = model.Add(new BallDribble
        {
            Rig = rig,
            StridingState = FootballerGraph.Dribble,
            RestingPoint = new Vector3(0, BallRadius, KickClips.BallAhead),
            TouchOffset = new Vector3(0.07f, 0, 0.12f),
            TouchPhase = 0.9f,
            LeadBySpeed = KeyCurve.Linear((0, 0), (1, 0.1f), (3, 0.26f), (6, 0.34f)),
            Enabled = false,
        });
        // The Add calls inside the braces run first, so the animator joins the model after its
        // helpers.
        var animator = model.Add(new PlayerAnimator
        {
            animator = rig,
            playerGraphic = graphic,
            ballDribbleAnimator = dribble,
            ballPoint = model.Add(new PlayerBallPoint { Rig = rig, Dribble = dribble, AerialStates = AerialStates }),
            headLook = model.Add(new HeadLook { animator = rig }),
            GKIKController = model.Add(
                new IKController { animator = rig, weightCurve = KeyCurve.EaseInOut, curveSpeed = HandEasingsPerSecond }),
        });
        model.Add(new PlayerEventReceiver());

        // The shadow hangs from the model, whereas the label hangs from the body.
        var shadow = model.AddChild("Shadow");
        shadow.Add(new BlobShadow());
        return new FootballerModel(animator, graphic, LabelPlate.BuildLabel(body), shadow);
    }
}
