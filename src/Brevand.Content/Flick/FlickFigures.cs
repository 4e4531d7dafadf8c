/*
 * Builds the shooter, the goalkeeper and the men of the wall, each with an animation graph,
 * clothes and colliders or scripts for the role. Dressed does the part they share, and the callers
 * add the rest. The keeper also gets a twin, a second rig whose graphs run parallel to his own,
 * one pair for each level. Keeper and wall take the computer's club from MatchData as they are
 * built, so a team chosen later does not change their looks.
 */
using Brevand.Content.Characters;
using Brevand.Content.Characters.Modelling;
using Brevand.Content.Flick.Motions;
using Brevand.Database;
using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.FrontEnd;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Flick;

/// <summary>The people of a flick scene, with what the ball can hit of them.</summary>
internal static class FlickFigures
{
    private static readonly SurfaceMaterial Flesh = new(Friction: 0.6f, Bounciness: 0.25f, SurfaceMix.Least);

    /// <summary>
    /// Without both a club and a kit he keeps the country's uniform and DressAs stays null, so he
    /// cannot be dressed again as another taker.
    /// </summary>
    public static SoccerPlayerController Shooter(SceneObject shotFrame, Country uniform, TeamEntry? club, KitEntry? kit)
    {
        const int StrikersNumber = 9;
        var shooter = shotFrame.AddChild("Shooter");
        shooter.Transform.LocalRotation = Rotations.Yaw(RunUp.Approach);
        var figure = Dressed(shooter.AddChild("Model"), FlickGraphs.Shooter, uniform, club, StrikersNumber, Detail.Portrait);
        if (club is not null && kit is not null)
            figure.Dress(kit, club.Players[StrikersNumber - 1], StrikersNumber);
        figure.Rig.RootMotion = true;
        figure.Rig.Footing = new Footing(figure.Rig.Skeleton);
        figure.SceneObject.Add(new BlobShadow());
        return shooter.Add(new SoccerPlayerController
        {
            Animator = figure.Rig,
            DressAs = club is not null && kit is not null ? taker => DressAsTaker(figure, kit, club, taker) : null,
        });
    }

    /// <summary>A club's players are listed in the order of their shirt numbers.</summary>
    private static void DressAsTaker(Figure figure, KitEntry kit, TeamEntry club, string taker)
    {
        // Names must match exactly and the first match wins. An unknown name gives -1 and leaves
        // him dressed as he was; index 8 is shirt number 9.
        var index = Array.FindIndex(club.Players, player => player.Name == taker);
        if (index >= 0)
            figure.Dress(kit, club.Players[index], index + 1);
    }

    public static GoalKeeper Keeper(FlickTuning tuning)
    {
        var keeper = new SceneObject("Keeper") { Transform = { Rotation = Rotations.Yaw(180) } };
        // The levels come first because the figure starts with the first level's graph, so the
        // table needs at least one row.
        var levels = AddLevels(keeper, tuning);
        var figure =
            Dressed(keeper, levels._animatorControllers[0], SimpleMatchLogic.ComputerUniform, MatchData.AITeam?.Club, number: 1);
        var rig = figure.Rig;
        figure.Graphic.SetGKGloves(true);
        figure.Body.LocalBounds = Bounds.Around(Vectors.Up, new Vector3(6, 3.4f, 2.4f));

        foreach (var hair in figure.Graphic.hairRenderers)
            ((MeshRenderer)hair).LocalBounds = figure.Body.LocalBounds;

        // Curve times are shares of the dive's flight, and Contact is the share at which the
        // gloves arrive. The sideways flight has covered 94% of its way at 0.9 of Contact, so he
        // is nearly there when he meets the ball, and it ends at 1.4. In the same measure,
        // freeHitWeight is full from 0.7 to 2.
        const float Contact = SaveClips.ContactSeconds / SaveClips.FlightSeconds;
        keeper.Add(new GoalKeeperRootMotion { Animator = rig });
        keeper.Add(new GoalKeeperHorizontalFly
        {
            _animator = rig,
            _curve = KeyCurve.Linear((0, 0), (0.2f * Contact, 0.05f), (0.9f * Contact, 0.94f), (1.4f * Contact, 1)),
        });
        return keeper.Add(new GoalKeeper
        {
            _animator = rig,
            _matGK = figure.Kit,
            Limbs = Limbs(rig),
            freeHitWeight = KeyCurve.Smooth((0.3f * Contact, 0), (0.7f * Contact, 1), (2 * Contact, 1), (2.6f * Contact, 0)),
            distanceWeight = KeyCurve.Smooth((1.5f, 1), (6, 0)),
        });
    }

    public static void BuildWall(GoalDetermine goal)
    {
        // Keeper wears 1, so the wall starts at 2; four men would be 2 to 5, and the club needs a
        // player for each number.
        const int FirstDefender = 2;
        var wall = new SceneObject("Wall");
        wall.Add(new Wall
        {
            Pool = [.. Enumerable.Range(FirstDefender, Wall.MostMen).Select(number => WallMan(wall, number))],
            _poleLeft = goal._poleLeft,
            _poleRight = goal._poleRight,
        });
    }

    /// <summary>
    /// The computer's twins all hold the dive for the same lead, so that a level's delay factor alone makes him late.
    /// The player's keeper, the last level, dives later and less far, so that his steps decide the save.
    /// </summary>
    private static GoalKeeperLevel AddLevels(SceneObject keeper, FlickTuning tuning)
    {
        var levels = tuning.KeeperLevels;
        // With three levels, 0 and 1 dive far with the full lead and 2 does not. A row added at
        // the end of the table therefore changes which keeper is the player's.
        bool DivesFar(int level) => level < levels.Length - 1;
        float Lead(int level) => DivesFar(level) ? SaveClips.LeadSeconds : tuning.PlayersDiveLead;

        // Levels, twins and keeper graphs are matched by index, and each pair has to share its
        // DivesFar, or the twin would reach for a save that the keeper does not make.
        var twins = levels.Select((_, level) => FlickGraphs.Twin(DivesFar(level), Lead(level))).ToArray();
        var twin = new SceneObject("Keeper's twin");
        twin.Add(new GoalKeeperClone { Animator = twin.Add(new Rig { Graph = twins[0], Skeleton = Physique.Skeleton }) });
        return keeper.Add(new GoalKeeperLevel
        {
            _levels = levels,
            _animatorControllers =
                [.. levels.Select((row, level) =>
                    FlickGraphs.Keeper(DivesFar(level), row._moveSpeed * GoalKeeperRootMotion.ShareOfMoveSpeed))],
            _animatorControllerClones = twins,
        });
    }

    private static (SceneObject, Material) WallMan(SceneObject wall, int number)
    {
        const float Height = 1.8f;
        var man = wall.AddChild("Defender");
        var bulk = man.AddChild("Bulk");
        bulk.Tag = FlickTags.Wall;
        bulk.Add(new CapsuleCollider { Radius = 0.24f, Height = Height, Centre = Vectors.Up * Height / 2, Material = Flesh });
        man.Add(new BlobShadow());
        var figure = Dressed(man, FlickGraphs.WallMan, SimpleMatchLogic.ComputerUniform, MatchData.AITeam?.Club, number);
        // Each man moves at his own rate, 0.86 for number 2 and 1.1 for number 5, so the wall does
        // not sway in step.
        figure.Rig.Speed = 0.7f + 0.08f * number;
        return (man, figure.Kit);
    }

    /// <summary>A figure with the looks of the club's player of that number.</summary>
    private static Figure Dressed(
        SceneObject model, MotionGraph graph, Country uniform, TeamEntry? club, int number, Detail detail = Detail.Near)
    {
        var figure = Figure.Build(model, graph, detail);
        figure.Rig.Temperament = Dice.Cosmetic.Range(0f, 1f);
        Uniform.Dress(figure.Kit, uniform);
        // Numbers start at 1 and the array at 0. Without a club the looks come from the database's
        // first team, while the uniform stays as it was put on above.
        figure.Graphic.SetPlayer(number, figure.Kit, (club ?? DatabaseService.LoadTeams()[0]).Players[number - 1]);
        return figure;
    }

    private static Collider[] Limbs(Rig rig)
    {
        // The shadow hangs on the trunk and not on the keeper's root, so it goes with the body in
        // a dive.
        var trunk = Limb(rig, Bone.Hips, Bone.Head, 0.19f);
        trunk.SceneObject.Add(new BlobShadow { Radius = 0.55f });
        return [trunk, .. Enum.GetValues<BodySide>().SelectMany(side => new[]
        {
            Limb(rig, side.Of(Bone.LeftUpperArm), side.Of(Bone.LeftForearm), 0.09f),
            Limb(rig, side.Of(Bone.LeftForearm), side.Of(Bone.LeftHand), 0.11f, overhang: 0.1f),
            Limb(rig, side.Of(Bone.LeftThigh), side.Of(Bone.LeftShin), 0.12f),
            Limb(rig, side.Of(Bone.LeftShin), side.Of(Bone.LeftFoot), 0.1f),
        })];
    }

    private static Collider Limb(Rig rig, Bone from, Bone to, float radius, float overhang = 0)
    {
        var limb = rig.SceneObject.AddChild(from.ToString());
        limb.Tag = FlickTags.Keeper;
        var capsule = limb.Add(new CapsuleCollider { Radius = radius, Material = Flesh });
        limb.Add(new LimbCollider { Figure = rig, Capsule = capsule, From = from, To = to, Overhang = overhang });
        return capsule;
    }
}
