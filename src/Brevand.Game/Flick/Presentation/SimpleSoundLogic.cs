/*
 * Listens to the static events of the shot, the keeper and the goal, and plays effects through
 * SoundManagerFlick and spoken lines through SoundManager. Subscriptions last from OnStart to
 * OnDestroy; a handler left on would go on playing after the component is gone.
 */
using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.FrontEnd.Stadium;

namespace Brevand.Flick.Presentation;

/// <summary>Turns the course of a shot into sounds and commentary.</summary>
public sealed class SimpleSoundLogic : Component
{
    protected override void OnStart()
    {
        Shoot.EventShoot += OnKick;
        GoalKeeper.EventBallHitGK += OnSave;
        GoalDetermine.EventFinishShoot += OnOutcome;
    }

    protected override void OnDestroy()
    {
        Shoot.EventShoot -= OnKick;
        GoalKeeper.EventBallHitGK -= OnSave;
        GoalDetermine.EventFinishShoot -= OnOutcome;
    }

    private static void OnKick() => Play(SOUND_NAME.Shoot);

    private static void OnSave()
    {
        Play(SOUND_NAME.GoalKeeper_Catch);
        SoundManager.Instance?.PlayCommentaryImmediate("savegoal");
    }

    /// <summary>
    /// A miss gets the crowd's sound alone. A goal gets a signal chosen by the area, then the crowd
    /// and the commentary, even if the keeper's touch has already sounded as a save.
    /// </summary>
    private static void OnOutcome(bool isGoal, Area area)
    {
        if (!isGoal)
        {
            Play(SOUND_NAME.Crowd_Out);
            return;
        }

        Play(area.IsCritical() ? SOUND_NAME.Ball_Hit_Goal_Extra : SOUND_NAME.Ball_Hit_Goal);
        Play(SOUND_NAME.Crowd_Goal);
        SoundManager.Instance?.PlayCommentaryImmediate("goal");
    }

    private static void Play(SOUND_NAME sound) => SoundManagerFlick.share.playSoundSFX(sound);
}
