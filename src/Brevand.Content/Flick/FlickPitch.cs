/*
 * Assembles the world that the flick scenes share, with the attacked goal at the origin and the
 * pitch running toward negative z. The constructor's order matters: the wall needs the goal's
 * posts, and the cameras need the keeper's materials and the net's. Ball and shooter hang under
 * one shot frame, so moving or turning the frame carries both. Callers reach the shot through
 * Shooting and ShotTuning, and add a shooter themselves.
 */
using Brevand.Content.Balls;
using Brevand.Content.Sound;
using Brevand.Content.Stadium;
using Brevand.Data;
using Brevand.Database;
using Brevand.Flick;
using Brevand.Flick.Development;
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Flick;

/// <summary>
/// What every flick scene holds: the stadium with one goal at the origin, the ball, the defence and the cameras.
/// </summary>
internal sealed class FlickPitch
{
    /// <summary>
    /// Collider and model both use this radius. FlickGoal's OverTheLine, 0.18, has to stay above
    /// it, or a ball would count with its back edge still at the line.
    /// </summary>
    private const float BallRadius = 0.12f;
    private const int BoardsLayer = 3;

    private readonly FlickTuning tuning = AssetLibrary.Current.Get<FlickTuning>(FlickTuning.AssetPath);
    private readonly SceneObject shotFrame = new("Shot frame");

    public FlickPitch()
    {
        var net = BuildStadium();
        Shooting = BuildBall();
        var goal = FlickGoal.Build();
        var keeper = FlickFigures.Keeper(tuning);
        FlickFigures.BuildWall(goal);
        BuildCameras(keeper, net);

        var sound = new SceneObject("Flick sound");
        sound.Add(new SoundManagerFlick());
        sound.Add(new SimpleSoundLogic());
        ShotTuning = sound.Add(new ShootDebug());
    }

    public ShootAI Shooting { get; }

    public ShootDebug ShotTuning { get; }

    /// <summary>A shooter, who turns with the shot frame and so always faces the ball.</summary>
    public SoccerPlayerController AddShooter(Country uniform, TeamEntry? club, KitEntry? kit = null) =>
        FlickFigures.Shooter(shotFrame, uniform, club, kit);

    /// <summary>Returns the material of the nets.</summary>
    private static Material BuildStadium()
    {
        // The stadium's x runs from its home goal to its away goal; here that way is z, and the away goal is the origin.
        var stadium =
            new SceneObject("Stadium") { Transform = { Rotation = Rotations.Yaw(-90), Position = new(Width / 2, 0, -Length) } };
        var scenery = StadiumScenery.Build(stadium.Transform, DayTimes.Night);
        // The player's supporters are dressed as the away side, whose goal is the one at the
        // origin. Where a club kit is missing, that side falls back to its country's colours.
        scenery.Crowd.Dress(
            home: ClubKits.Computer ?? Supporters(SimpleMatchLogic.ComputerUniform),
            away: ClubKits.Player ?? Supporters(SimpleMatchLogic.PlayerUniform));
        DimBoards(stadium);
        stadium.Add(new GoalReactions { Crowd = scenery.Crowd });
        StadiumSound.Build(new Vector3(0, 0, -Length), Vector3.Zero);

        var turf = new SurfaceMaterial(Friction: 0.5f, Bounciness: 0.6f);
        // Four metres thick and centred 2 below zero, so its top is exactly at y = 0.
        Solid("Ground", "", new(0, -2, -Length / 2), new(400, 4, 400), turf);
        var padding = new SurfaceMaterial(Friction: 0.6f, Bounciness: 0.2f, SurfaceMix.Least);
        var boards = new Vector3(Width + 10, BoardHeight, 0.5f);
        // Half the thickness is added so that the front face, and not the middle, lies at
        // BoardsBehindGoalLine.
        Solid("Boards", FlickTags.Obstacle, new(0, boards.Y / 2, BoardsBehindGoalLine + boards.Z / 2), boards, padding);
        // Stops balls that clear the boards: it is 60 high, and its front is 6 metres behind
        // theirs.
        Solid("Stand", FlickTags.Obstacle, new(0, 30, BoardsBehindGoalLine + 7), new(200, 60, 2), padding);
        return scenery.Net;
    }

    private static KitEntry Supporters(Country country)
    {
        var uniform = AssetLibrary.Current.Get<Uniform>(Uniform.PathOf(country));
        return new KitEntry { Color1 = uniform.SecondColor, Color2 = uniform.FirstColor };
    }

    /// <summary>At full brightness the ball and the keeper are lost against the lettering behind the goal.</summary>
    private static void DimBoards(SceneObject stadium)
    {
        // A copy, since a change to the shared advertising material would dim it wherever else it
        // is used.
        var dimmed = Advertising.Material.Copy();
        dimmed.SetFloat("_Brightness", 0.5f);
        // The boards are found by name among the stadium's children, so the scenery has to be
        // built first; First throws when there are none. Their layer is what lets the back camera
        // leave them out.
        var boards = stadium.FindAllInChildren<Renderer>().First(part => part.SceneObject.Name == Advertising.BoardsName);
        (boards.Material, boards.SceneObject.Layer) = (dimmed, BoardsLayer);
    }

    private static void Solid(string name, string tag, Vector3 centre, Vector3 size, SurfaceMaterial material) =>
        new SceneObject(name) { Tag = tag }.Add(new BoxCollider { Centre = centre, Size = size, Material = material });

    private static void BuildCameras(GoalKeeper keeper, Material net)
    {
        var front = new SceneObject("Front camera").Add(new Camera());

        // It stands behind the boards, among the first rows of the stand, and must draw neither.
        var back = new SceneObject("Back camera").Add(new Camera { FieldOfView = 36, NearClip = 5 });
        // The mask takes out the boards, and the near clip of 5 takes out the rows of the stand
        // close to the lens.
        back.CullingMask = LayerMask.Everything.Without(BoardsLayer);
        back.SceneObject.SetActive(false);

        var director = new SceneObject("Cameras");
        director.Add(new CameraManager
        {
            _cameraMainComponent = front,
            MainLookAt = front.SceneObject.Add(new SmoothLookAt { Damping = 4 }),
            _cameraBack = back.SceneObject,
            _camerasMain = [front],
            yBackCamera = 2.05f,

            // Far enough back to show the shooter from head to foot, in a 4:3 window too.
            cameraMainDistanceToBall = -7.2f,
        });
        // The keeper's materials are gathered once, here, so he has to be fully built by now.
        // Distinct keeps a material that several renderers share from being listed twice.
        director.Add(new SwitchCamera
        {
            _cameraFront = front.SceneObject,
            _cameraBack = back.SceneObject,
            KeeperMaterials = [.. keeper.SceneObject.FindAllInChildren<Renderer>().SelectMany(part => part.Materials).Distinct()],
            _matNetGoal = net,
        });
        director.Add(new SlowMotion());
    }

    private ShootAI BuildBall()
    {
        var ball = shotFrame.AddChild("Ball");
        ball.Tag = FlickTags.Ball;
        var body = ball.Add(new BallBody
        {
            Mass = 0.43f,
            Curl = tuning.BallCurl,
            Lift = tuning.BallLift,
            RollingResistance = 1.4f,
            SpinDamping = 0.2f,
        });
        ball.Add(new SphereCollider { Radius = BallRadius, Material = new SurfaceMaterial(0.5f, Bounciness: 0.6f) });
        BallModels.Template(0, BallRadius).Instantiate(ball.Transform);

        // A separate object and not a child of the ball, so that it does not inherit the ball's
        // spin and height; ShootAI gets its transform.
        var shadow = new SceneObject("Ball shadow").Add(new BlobShadow { Radius = 0.2f, Height = 0 });
        return ball.Add(new ShootAI
        {
            _ball = body,
            _ballShadow = shadow.Transform,
            _ballTarget = BuildTarget(body)._ballTarget,
            _ballControlLimit = tuning.BallControlLimit,
            _effect = ball.Add(FlickArt.Trail()),
            predictionLine = ball.Add(FlickArt.SwipeLine()),
            _multiSelection = ball.Add(new MyMultiSelection()),
            dataShootAI = tuning.FreeKickHeights,
            _animationCurve = tuning.BendAllowance,
        });
    }

    /// <summary>
    /// The caller keeps just the marker's transform, while the BallTarget lives on in its scene
    /// object. It holds the ball's body, which therefore has to exist first.
    /// </summary>
    private static BallTarget BuildTarget(BallBody ball)
    {
        var root = new SceneObject("Ball target");

        // The plane lies just before the keeper, where his gloves meet the ball.
        var plane = root.AddChild("Goal plane", new Vector3(0, 0, -0.7f)).Transform;
        // Lays the plane's y axis along the pitch, so that its face stands upright, parallel to
        // the goal mouth.
        plane.Rotation = Rotations.Euler(90, 0, 0);
        return root.Add(new BallTarget
        {
            _ball = ball,
            _ballTarget = root.AddChild("Marker").Transform,
            _ballTargetPrevious = root.AddChild("Follower").Transform,
            _endPoint = plane,
        });
    }
}
