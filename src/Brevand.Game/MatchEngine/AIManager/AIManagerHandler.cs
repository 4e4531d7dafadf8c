/*
 * Chooses a tactic preset for one team by averaging three opinions on how offensive it should be.
 * Run may be called every frame but does its work at most once per interval. PresetFor turns the
 * average into a preset, and the team is changed and an event sent only if that differs from the
 * present one.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.AIManager;

/// <summary>The computer's manager: once a second he picks a preset from possession, strength and the score.</summary>
public sealed class AIManagerHandler : IManager
{
    private const float UPDATE_TIME_OFFSET = 1f;
    private const int PresetCount = (int)TacticPresetTypes.ParameterCount;

    private readonly IManagerBehaviour[] managerBehaviours;
    private float nextChange;

    public AIManagerHandler(bool homeOrAway, GameTeam gameTeam, GameTeam opponent)
    {
        this.homeOrAway = homeOrAway;
        this.gameTeam = gameTeam;
        this.opponent = opponent;
        managerBehaviours = [new ConsiderPossessioning(this), new OverallCheck(this), new ScoreCheck(this)];
    }

    /// <summary>True for the away side.</summary>
    public bool homeOrAway { get; }

    public GameTeam gameTeam { get; }
    public GameTeam opponent { get; }

    /// <summary>
    /// The clamp is needed because opinions can fall below 0 or exceed 1, and because 1 itself
    /// rounds to PresetCount, one past the last preset.
    /// </summary>
    public static TacticPresetTypes PresetFor(float offensiveness) =>
        (TacticPresetTypes)Math.Clamp((int)MathF.Round(offensiveness * PresetCount), 0, PresetCount - 1);

    public void Run()
    {
        if (Clock.Time < nextChange)
            return;
        nextChange = Clock.Time + UPDATE_TIME_OFFSET;

        var sum = 0f;
        foreach (var behaviour in managerBehaviours)
            sum += behaviour.GetOffensiveness();

        // With 50% possession, a rating 10 points higher and a level score, the opinions are 0.5,
        // 0.1 and 1, which average about 0.53.
        var offensiveness = sum / managerBehaviours.Length;
        PlayWatch.Current?.Weighed(gameTeam, offensiveness);
        var preset = PresetFor(offensiveness);
        if (preset == gameTeam.Team.TacticPresetType)
            return;

        gameTeam.Team.TacticPresetType = preset;
        EventManager.Trigger(new TeamChangedTactic(gameTeam, preset));
    }
}
