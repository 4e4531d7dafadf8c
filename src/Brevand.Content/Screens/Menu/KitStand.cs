using Brevand.Content.Artwork;
using Brevand.Content.Balls;
using Brevand.Content.Characters;
using Brevand.Content.Characters.Modelling;
using Brevand.Content.Characters.Motions;
using Brevand.Data;
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>
/// A live footballer inside a widget. Each stands in a little studio of his own, far from the others, which is
/// filmed only while the widget is shown.
/// </summary>
internal static class KitStand
{
    private const int StudioLayer = 20;
    private const float StudioSpacing = 40;
    private const float BallRadius = 0.115f;
    private const int StarNumber = 10;

    /// <summary>Spreads the temperaments of studios built one after another evenly from 0 to 1.</summary>
    private const float GoldenRatio = 0.618034f;

    // A smoothed figure costs a software renderer more than the whole screen around it, so neither is filmed every frame.
    private const int TurningFramesPerPicture = 2;
    private const int BreathingFramesPerPicture = 4;

    private static readonly Pose FootOnBall = Stances.Standing
        .Pelvis(-0.05f, 0.955f, -0.02f, yaw: 6, roll: 3).Trunk(-4, yaw: -8, roll: -3).Face(3, yaw: -2, roll: 3)
        .LeftFoot(-0.11f, Posing.Planted, -0.03f, yaw: -14)
        .RightFoot(0.19f, 2 * BallRadius + Posing.Planted - 0.02f, 0.17f, pitch: -10, yaw: 14, knee: 16)
        .Arms(Carriage.FoldedUnder, Carriage.FoldedOver);

    private static readonly Clip Breathing = Posing.Keys(
        (0, FootOnBall), (2.2f, FootOnBall.Trunk(-6, yaw: -5, roll: -3).Face(0, yaw: 8, roll: 2)), (4.4f, FootOnBall));

    /// <summary>The light that every studio shares.</summary>
    public static void Light(SceneObject menu)
    {
        var key = menu.AddChild("Studio light");
        key.Layer = StudioLayer;
        key.Transform.Rotation = Rotations.Euler(28, 150, 0);
        key.Add(new Light { Color = Rgba.Hex(0xFFF4E4), Intensity = 1.15f, Shadows = LightShadows.None });
        RenderSettings.Current.AmbientColor = Rgba.Hex(0x8494B8);
    }

    /// <summary>A player who turns slowly to show a team's kit from every side.</summary>
    public static PlayerTeamKitSelection Build(Widget place)
    {
        place.Glow(Theme.Night).Sized(340, 72).At(Anchor.Bottom, 0, 36);
        var studio = Studio(place, new Vector2(384, 728), TurningFramesPerPicture);
        var model = studio.AddChild("Model");
        model.Add(new Turntable());
        var figure = Figure.Build(model, detail: Detail.Near);

        // A temperament of his own, so that two men side by side neither blink nor stand in step. It follows from where
        // his studio stands, which leaves the cosmetic dice to the rest of the menu.
        figure.Rig.Temperament = Scalar.Wrap(studio.Transform.LocalPosition.X / StudioSpacing * GoldenRatio, 1);
        return place.SceneObject.Add(new PlayerTeamKitSelection { Player = figure.Graphic, playerNumber = StarNumber });
    }

    /// <summary>The cover star of the home screen, his foot on the ball.</summary>
    public static void Hero(Widget place)
    {
        place.Glow(Theme.Blue.WithAlpha(0.3f)).Sized(900, 1100);
        place.Glow(Theme.Night).Sized(560, 130).At(Anchor.Bottom, 0, 20);
        var model = Studio(place, new Vector2(560, 980), BreathingFramesPerPicture).AddChild("Model");
        model.Transform.Rotation = Rotations.Yaw(14);
        var ball = BallModels.Template(0, BallRadius).Instantiate(model.Transform);
        ball.Transform.LocalPosition = new Vector3(0.21f, BallRadius, 0.25f);
        ball.Get<MeshRenderer>().CoarseMesh = null;

        var kit = new KitEntry
        {
            KitMaterial = KitArt.Mask(KitPattern.Chevron),
            Color1 = Rgba.Hex(0xF6F7F9),
            Color2 = Rgba.Hex(0x12B865)
        };
        var star = new PlayerEntry { BootColor = BootColor.Orange };
        var graph = new MotionGraph([], new MotionLayer([new MotionState("Cover", new Clip(Breathing.Keys) { Loops = true })]));
        Figure.Build(model, graph, Detail.Portrait).Dress(kit, star, number: 0)
            .Graphic.SetLooks(new(SkinColor.Bronze, HairStyles.StylishHair, Face: 0));
    }

    private static SceneObject Studio(Widget place, Vector2 size, int framesPerPicture)
    {
        var others = Scene.FindAll<Camera>(includeInactive: true).Count;
        var studio = place.SceneObject.AddChild("Studio", new Vector3(others * StudioSpacing, 0, 0));
        studio.Layer = StudioLayer;

        var camera = studio.AddChild("Camera", new Vector3(0, 1.15f, 5.2f));
        camera.Transform.LocalRotation = Rotations.Euler(2.6f, 180, 0);
        var lens = camera.Add(new Camera
        {
            FieldOfView = 24,
            FarClip = StudioSpacing / 4,
            CullingMask = LayerMask.Of(StudioLayer),
            ClearMode = ClearMode.SolidColor,
            Background = Rgba.Clear,
            FramesPerPicture = framesPerPicture,
        });
        camera.Add(new Film { Camera = lens, Picture = place.Picture(), Size = size });
        studio.AddChild("Rim light", new Vector3(-1.8f, 1.8f, -0.6f))
            .Add(new Light { Kind = LightKind.Point, Color = Theme.Blue, Intensity = 1.6f, Range = 5 });
        return studio;
    }

    /// <summary>Gives a camera and a picture one texture, with as many pixels as the window shows of it.</summary>
    private sealed class Film : Component
    {
        public required Camera Camera { get; init; }

        public required Picture Picture { get; init; }

        /// <summary>In canvas units.</summary>
        public required Vector2 Size { get; init; }

        protected override void OnEnable() => FitWindow();

        protected override void OnLateUpdate() => FitWindow();

        private void FitWindow()
        {
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * WidgetSystem.Current.PixelsPerUnit));
            if (Camera.Target?.Height == (int)pixels.Y)
                return;

            Camera.Target?.Release();
            Picture.Texture = Camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        }
    }

    /// <summary>Turns its object round and round from the moment it is shown, lingering on the front.</summary>
    private sealed class Turntable : Component
    {
        private const float SecondsPerTurn = 12;
        private const float Lingering = 0.75f;

        private float shownAt;

        protected override void OnEnable() => shownAt = Clock.RealTime;

        protected override void OnUpdate()
        {
            var angle = (Clock.RealTime - shownAt) / SecondsPerTurn * MathF.Tau;
            Transform.LocalRotation = Rotations.Yaw((angle - Lingering * MathF.Sin(angle)) * Scalar.RadiansToDegrees);
        }
    }
}
