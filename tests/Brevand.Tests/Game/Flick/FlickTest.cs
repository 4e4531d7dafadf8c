using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Physics;

namespace Brevand.Tests.Game.Flick;

/// <summary>Base of tests that play in a real flick scene.</summary>
public abstract class FlickTest : GameTest
{
    protected static BallBody Ball => Shoot.share._ball;

    protected static SimpleMatchLogic Match => SimpleMatchLogic.Instance;

    /// <summary>Starts a contest, and moves the first shot to a spot of the test's choosing.</summary>
    protected void StartFrom(float x, float z, bool freeKicks = false)
    {
        Game.StartFlick(freeKicks);
        MoveSpot(x, z);
    }

    protected void MoveSpot(float x, float z)
    {
        Shoot.share.reset(x, z);
        Wall.share.setWall(Ball.Position);
        GoalKeeper.share.reset();
        CameraManager.share.reset();
        Game.Step();
    }

    /// <summary>Plays on until the shot is called, after whatever the player does about it.</summary>
    protected (bool IsGoal, Area Area) Outcome(Action? play = null)
    {
        (bool, Area)? outcome = null;
        void Note(bool isGoal, Area area) => outcome = (isGoal, area);
        GoalDetermine.EventFinishShoot += Note;
        play?.Invoke();
        Game.TryRunUntil(() => outcome is not null);
        GoalDetermine.EventFinishShoot -= Note;
        return Assert.NotNull(outcome);
    }

    protected void WaitForKick() => Game.RunUntil(() => GoalDetermine.share._goalCheck);
}
