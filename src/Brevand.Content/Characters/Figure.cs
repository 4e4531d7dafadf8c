using Brevand.Content.Characters.Modelling;
using Brevand.Content.Characters.Motions;
using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters;

/// <summary>A footballer who can be dressed and animated, for any scene. He stands on his object's origin, facing +z.</summary>
public sealed record Figure(Rig Rig, PlayerGraphic Graphic, SkinnedMeshRenderer Body)
{
    /// <summary>From the middle of a held ball to the middle of a hand.</summary>
    private const float GripRadius = 0.135f;

    /// <summary>A head a little larger than life reads better from the stands.</summary>
    private static readonly Vector3 HeadScale = new(1.1f, 1.05f, 1.05f);

    /// <summary>Holds every pose, from a leap to a dive.</summary>
    private static readonly Bounds Reach = new(new(-1.2f, 0, -1.2f), new(1.2f, 2.4f, 1.2f));

    private static readonly Looks[] Officials =
    [
        new(SkinColor.Bright, HairStyles.ShortItalian, Face: 4),
        new(SkinColor.LightBronze, HairStyles.ShortHair, Face: 1),
        new(SkinColor.Dark, HairStyles.StylishUnordinaryHair, Face: 6),
    ];

    // Meshes never change, so every figure of every game shares them.
    private static readonly Mesh[] Bodies = Array.ConvertAll(Enum.GetValues<Detail>(), BodyModel.Build);
    private static readonly Mesh[][] Hair =
        [.. Hairdo.All.Select(style => Array.ConvertAll(Enum.GetValues<Detail>(), style.Build))];
    private static readonly Shader HairShader = new("FootballerHair");
    private static readonly Material FlagMaterial = FlagCloth();

    public SceneObject SceneObject => Rig.SceneObject;

    /// <summary>The figure's own material, which paints both kit and skin.</summary>
    public Material Kit => Body.Materials[PlayerGraphic.KitSlot];

    /// <summary>Makes an object a footballer in a plain kit, with a match player's motions unless given others.</summary>
    public static Figure Build(SceneObject model, MotionGraph? graph = null, Detail detail = Detail.Near)
    {
        graph ??= FootballerGraph.Graph;
        var rig = model.Add(new Rig { Graph = graph, Skeleton = Physique.Skeleton, PropRadius = GripRadius });

        SkinnedMeshRenderer Skin(SceneObject owner, Mesh near, Mesh far, params Material[] slots) => owner.Add(
            new SkinnedMeshRenderer { Mesh = near, CoarseMesh = far, Pose = rig, Materials = slots, LocalBounds = Reach });

        rig.SetBoneScale(Bone.Head, HeadScale);
        var kit = InGameKitMaterial.Current.Material.Copy();
        var body = Skin(model, Bodies[(int)detail], Bodies[(int)Detail.Far], kit, kit);
        var hairMaterial = new Material(HairShader) { MainTexture = Hairdo.Grain };
        var hair = Array.ConvertAll(Hair,
            style => Skin(model.AddChild("Hair"), style[(int)detail], style[(int)Detail.Far], hairMaterial));
        var flag = Skin(model.AddChild("Flag"), FlagModel.Mesh, FlagModel.Mesh, FlagMaterial);
        flag.SceneObject.Add(new CarriedFlag(rig));
        foreach (var style in hair)
            style.CastsShadows = false;

        var graphic = model.Add(new PlayerGraphic
        {
            mainRenderer = body,
            Faces = FaceArt.All,
            OfficialsLooks = Officials,
            hairRenderers = [.. hair],
            refereeFlag = flag.SceneObject,
            playerWeight = model.Add(WeightAid(rig)),
        });
        graphic.SetHair(HairStyles.ShortHair);
        graphic.SetRefereeFlag(false);

        var figure = new Figure(rig, graphic, body);
        model.Add(new LivingFace(figure));
        return figure;
    }

    /// <summary>Gives him a club player's looks and kit. Number 0 leaves the shirt's back plain.</summary>
    public Figure Dress(KitEntry kit, PlayerEntry player, int number, bool isKeeper = false)
    {
        var kits = InGameKitMaterial.Current;
        Graphic.SetPlayer(number, isKeeper
            ? kits.GetMaterial(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2)
            : kits.GetMaterial(kit.KitMaterial, kit.Color1, kit.Color2), player);
        Graphic.SetGKGloves(isKeeper);
        return this;
    }

    private static PlayerWeight WeightAid(Rig rig)
    {
        PlayerWeight.BoneWeight Girth(Bone bone, float share) => new(bone, Vector3.One, new(1, 0, 1), share);
        return new PlayerWeight
        {
            Rig = rig,
            weightEffectCurve = KeyCurve.Linear((55, -1), (75, 0), (105, 1.5f)),
            weightEffect = 0.16f,
            boneWeights =
            [
                Girth(Bone.Hips, 0.8f), Girth(Bone.Spine, 1.2f), Girth(Bone.Chest, 0.6f), Girth(Bone.LeftThigh, 1),
                Girth(Bone.RightThigh, 1), Girth(Bone.LeftUpperArm, 0.8f), Girth(Bone.RightUpperArm, 0.8f),
            ],
            updateIt = false,
        };
    }

    private static Material FlagCloth()
    {
        var material = Material.Lit(Rgba.White);
        material.SetFloat("_Gloss", 0.07f);
        material.SetFloat("_Glow", 0.45f);
        material.TwoSided = true;
        return material;
    }
}
