/*
 * Plays the crowd on five emitters: a background bed, two stands and two goals. OnStart begins the
 * routine that keeps the bed going, while PlayCheer sends one clip to the four zones together and
 * SetCrowdIntensity sets the volume of those zones from the ball's position. The volumes change
 * only when a caller passes in a position, and the bed's volume is not touched by it.
 */
using Brevand.Runtime.Audio;

namespace Brevand.FrontEnd.Stadium;

/// <summary>The sound of the stadium: the crowd, in an endless bed and four zones, and the commentator.</summary>
public sealed partial class SoundManager : SoleComponent<SoundManager>
{
    /// <summary>
    /// The stands are taken to lie along x = -30 and x = 30, wherever their emitters are placed.
    /// </summary>
    private const float StandOffset = 30;
    private const float StandRange = 60;
    private const float GoalZoneRange = 50;

    public required IReadOnlyList<SoundClip> backgroundCheeringClips { get; init; }

    public required SoundEmitter backgroundSource { get; init; }

    public required SoundEmitter leftStandSource { get; init; }

    public required SoundEmitter rightStandSource { get; init; }

    public required SoundEmitter homeGoalSource { get; init; }

    public required SoundEmitter awayGoalSource { get; init; }

    public required IReadOnlyList<CheerClipGroup> cheerClipGroups { get; init; }

    public void PlayCheer(string categoryName)
    {
        // An unknown category or an empty group plays nothing.
        if (cheerClipGroups.FirstOrDefault(group => group.categoryName == categoryName) is { audioClips.Count: > 0 } cheers)
            PlayClipFromAllZones(Dice.Cosmetic.Pick(cheers.audioClips));
    }

    public void PlayClipFromAllZones(SoundClip? clip)
    {
        leftStandSource.PlayOnce(clip);
        rightStandSource.PlayOnce(clip);
        homeGoalSource.PlayOnce(clip);
        awayGoalSource.PlayOnce(clip);
    }

    public void SetCrowdIntensity(Vector3 ballPosition) =>
        SetCrowdIntensity(ballPosition, homeGoalSource.Transform.Position, awayGoalSource.Transform.Position);

    /// <summary>Makes each zone the louder the nearer the ball is to it.</summary>
    public void SetCrowdIntensity(Vector3 ballPosition, Vector3 homeGoalPosition, Vector3 awayGoalPosition)
    {
        // With the ball at x = 0 each stand gets 1 - 30 / 60 = 0.5; at x = -30 the left gets 1 and
        // the right 0.
        leftStandSource.Volume = Nearness(MathF.Abs(ballPosition.X + StandOffset), StandRange);
        rightStandSource.Volume = Nearness(MathF.Abs(ballPosition.X - StandOffset), StandRange);
        homeGoalSource.Volume = Nearness(Vector3.Distance(ballPosition, homeGoalPosition), GoalZoneRange);
        awayGoalSource.Volume = Nearness(Vector3.Distance(ballPosition, awayGoalPosition), GoalZoneRange);
    }

    protected override void OnStart() => StartRoutine(CrowdLoop());

    private static float Nearness(float distance, float range) => Scalar.Clamp01(1 - distance / range);

    private IEnumerator<Wait> CrowdLoop()
    {
        // An empty list ends the routine at once; otherwise a new clip is picked whenever the last
        // one stops.
        while (backgroundCheeringClips.Count > 0)
        {
            backgroundSource.Clip = Dice.Cosmetic.Pick(backgroundCheeringClips);
            backgroundSource.Play();
            yield return Wait.Until(() => !backgroundSource.IsPlaying);
        }
    }
}
