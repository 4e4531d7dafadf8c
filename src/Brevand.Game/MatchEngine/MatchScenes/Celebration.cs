/*
 * Moves the players through a goal celebration in fixed steps. The constructor picks the spot and
 * the companions and sets the moods; RunToTheSpot is then called once a frame until the scorer
 * arrives or the caller stops waiting; Perform starts the routines, and End clears up. Bodies and
 * animated models are separate: from Perform on, the models may leave their bodies, and End puts
 * them back. The weights of the mood and routine layers decide which animation shows.
 */
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.MatchScenes;

/// <summary>The players' part in a goal: the scorer and a few team-mates run to a spot and perform; the rest stand.</summary>
internal sealed class Celebration
{
    private const int FewestCompanions = 3;
    private const int MostCompanions = 5;
    private const float CompanionSpacing = 3;
    private const float CompanionRowZ = -0.5f;
    /// <summary>
    /// The least sideways distance between two models that are less than RoomAhead apart along the
    /// spot's forward axis.
    /// </summary>
    private const float ElbowRoom = 1.4f;
    private const float RoomAhead = 8;
    private const string RoutineState = "CeleberateIndex";
    private const int Routines = 4;
    private const int MoodLayer = 1;
    private const int RoutineLayer = 2;

    private readonly PlayerBase celebrator;
    private readonly PlayerBase[] celebrators;

    public Celebration(PlayerBase scorer, GameTeam conceders, Transform[] spots)
    {
        celebrator = scorer;
        Conceders = conceders;
        // At least one spot is needed, since the choice of companions measures from it.
        Spot = spots.MinBy(spot => Vector3.Distance(spot.Position, scorer.Position))!;
        // Companions are the team-mates nearest to the spot, not to the scorer. The + 1 lets the
        // draw reach MostCompanions, and a shorter team simply yields fewer.
        celebrators =
        [
            .. scorer.GameTeam.GamePlayers
                .Where(player => player != scorer)
                .OrderBy(player => Vector3.Distance(player.Position, Spot.Position))
                .Take(Dice.Game.Range(FewestCompanions, MostCompanions + 1)),
        ];

        // Both fields behind Performers must be set before this line. Everyone else loses physics,
        // the conceding side included; GoToDressingRoomScene switches it on again for the walk
        // off.
        foreach (var bystander in MatchManager.AllPlayers.Except(Performers))
            bystander.PlayerController.IsPhysicsEnabled = false;

        ShowMood(scorer, isHappy: true);
        foreach (var player in conceders.GamePlayers)
            ShowMood(player, isHappy: false);
    }

    public Transform Spot { get; }

    public GameTeam Conceders { get; }

    private IEnumerable<PlayerBase> Performers => celebrators.Prepend(celebrator);

    /// <summary>One frame of the run; true once the scorer is there.</summary>
    public bool RunToTheSpot()
    {
        // On the frame the scorer arrives, the companions are not moved any more; Perform stops
        // them wherever they have got to.
        if (celebrator.MoveTo(Clock.DeltaTime, Spot.Position))
            return true;

        for (var k = 0; k < celebrators.Length; k++)
        {
            // They fan out from the middle: 0, 1, -1, 2, -2.
            var place = k % 2 == 1 ? (k + 1) / 2 : -k / 2;
            // With a spacing of 3 the companions aim at X offsets 0, 3, -3, 6 and -6 from the
            // spot. The offsets follow the world axes, whichever way the spot faces.
            celebrators[k].MoveTo(Clock.DeltaTime, Spot.Position + new Vector3(CompanionSpacing * place, 0, CompanionRowZ));
        }

        return false;
    }

    /// <summary>Starts each one's routine. The first four all differ.</summary>
    public void Perform()
    {
        int[] routines = [.. Enumerable.Range(1, Routines)];
        Dice.Cosmetic.Shuffle(routines);
        // Has to come before the loop turns on root motion, so that each routine starts from its
        // cleared place.
        StandApart();
        foreach (var (order, player) in Performers.Index())
        {
            var animator = player.PlayerController.Animator;
            player.Stop(Clock.DeltaTime);
            animator.SetBool(PlayerAnimatorVariable.IsHappy, false);
            // Up to six perform: orders 0 to 3 take the shuffled numbers 1 to 4 without repeats,
            // and orders 4 and 5 draw any of them again.
            animator.Play(RoutineState, order < Routines ? routines[order] : Dice.Cosmetic.Pick(routines));
            animator.SetLayerWeight(RoutineLayer, 1);
            animator.SetLayerWeight(MoodLayer, 0);
            animator.SetRootMotion(true);

            // As the picture cuts, the model turns to the stand that it celebrates with.
            var isFarSide = player.Position.Z > MatchManager.Required.fieldEndY / 2f;
            animator.Transform.Rotation = Rotations.Look(isFarSide ? Vectors.Forward : -Vectors.Forward);
        }
    }

    public void End()
    {
        // These are the players whose layers the constructor or Perform changed; the scorer's
        // other team-mates were never given a mood.
        foreach (var player in Performers.Concat(Conceders.GamePlayers))
        {
            var animator = player.PlayerController.Animator;
            animator.SetLayerWeight(MoodLayer, 0);
            animator.SetLayerWeight(RoutineLayer, 0);
            animator.SetRootMotion(false);

            // Root motion has carried the model away from its body.
            animator.Transform.LocalPosition = Vector3.Zero;
            // A zero local pose sets the model on its body again, which undoes the step aside and
            // the turn to the stand as well.
            animator.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>The camera's cut hides a step aside, which gives each model room for his routine. The bodies stay.</summary>
    private void StandApart()
    {
        List<Vector3> taken = [celebrator.Position];
        foreach (var companion in celebrators)
        {
            var place = companion.Position;
            // Half an elbow room, 0.7, towards the side of the scorer on which he already is.
            // Someone 0.5 to the right goes to 1.2, still under 1.4, and then to 1.9, which is
            // clear.
            var step = Spot.Right * float.CopySign(ElbowRoom / 2, Vector3.Dot(place - celebrator.Position, Spot.Right));
            // The step keeps one direction and the list is finite, so he ends up beyond everyone
            // placed before him at the latest. The scorer is first in the list and never gives
            // way.
            while (taken.Exists(other => IsInTheWay(other - place)))
                place += step;

            taken.Add(place);
            companion.PlayerController.Animator.Transform.Position += place - companion.Position;
        }
    }

    private bool IsInTheWay(Vector3 offset) =>
        MathF.Abs(Vector3.Dot(offset, Spot.Right)) < ElbowRoom && MathF.Abs(Vector3.Dot(offset, Spot.Forward)) < RoomAhead;

    private static void ShowMood(PlayerBase player, bool isHappy)
    {
        player.PlayerController.Animator.SetBool(PlayerAnimatorVariable.IsHappy, isHappy);
        player.PlayerController.Animator.SetLayerWeight(MoodLayer, 1);
    }
}
