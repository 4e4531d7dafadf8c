/*
 * Adds crests and a scorer list per side to the base board, which keeps names, score and clock. An
 * upcoming match creates the two pools if they are missing and unflags their lines; each goal then
 * fills a line and flags it. A non-null info board request reveals the flagged lines one after
 * another, and a null one hides them but leaves the flags set.
 */
using Brevand.Database;
using Brevand.Loaders;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.UI.Events;
using Brevand.UI.Graphics;

namespace Brevand.UI.MatchThemes;

/// <summary>The big board with crests and scorers: at every kick-off, after every goal and from full time on.</summary>
public sealed class BigScorePanel : ScoreboardPanel
{
    public const int MAX_GOAL_PER_TEAM = 50;

    private const int KickOffMilliseconds = 3000;
    private const int MillisecondsBetweenScorers = 200;

    private StaticPool<ScoreboardScorerMember, PlayerEntry>? homeScorersPool;
    private StaticPool<ScoreboardScorerMember, PlayerEntry>? awayScorersPool;

    public required Transform homeScorerHolder { get; init; }
    public required Transform awayScorerHolder { get; init; }
    public required ObjectTemplate scorerElementAsset { get; init; }
    public required Picture homeTeamLogo { get; init; }
    public required Picture awayTeamLogo { get; init; }

    /// <summary>
    /// Built afresh at each read. The pools are null until a match has been announced, and then
    /// this is simply empty.
    /// </summary>
    private IEnumerable<ScoreboardScorerMember> AllLines =>
        [.. homeScorersPool?.Members ?? [], .. awayScorersPool?.Members ?? []];

    public static Material GetLogo(LogoEntry logo) => TeamLogoMaterial.Current.GetColoredMaterial(logo);

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<GoalScoredEvent>(OnGoalScored);
        Hear<InfoboardEvent?>(OnInfoBoard);
        Hear<KickOffEvent>(Kickoff);
    }

    /// <summary>
    /// A null event returns before the base call, so names, score and clock text stay as they were.
    /// </summary>
    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        if (eventObject is null)
            return;

        base.OnEventCalled(eventObject);
        homeTeamLogo.ShowCrest(eventObject.details.homeTeam.TeamLogo);
        awayTeamLogo.ShowCrest(eventObject.details.awayTeam.TeamLogo);
        // The pools outlive a match, so their lines are reused; clearing the flags below keeps the
        // last match's goals out of the next reveal.
        homeScorersPool ??= InitScorerBoard(homeScorerHolder);
        awayScorersPool ??= InitScorerBoard(awayScorerHolder);
        foreach (var line in AllLines)
            line.IsActive = false;
    }

    /// <summary>
    /// The wait comes before each line, so three scorers show after about 200, 400 and 600
    /// milliseconds. The flag is tested only when the loop reaches a line.
    /// </summary>
    private static IEnumerator<Wait> Reveal(IEnumerable<ScoreboardScorerMember> lines)
    {
        foreach (var line in lines.Where(line => line.IsActive))
        {
            yield return Wait.RealMilliseconds(MillisecondsBetweenScorers);
            line.MarkAsActive();
        }
    }

    private StaticPool<ScoreboardScorerMember, PlayerEntry> InitScorerBoard(Transform holder)
    {
        var pool = new StaticPool<ScoreboardScorerMember, PlayerEntry>(scorerElementAsset, holder);
        for (var i = 0; i < MAX_GOAL_PER_TEAM; i++)
        {
            var line = scorerElementAsset.Instantiate<ScoreboardScorerMember>(holder);
            line.SceneObject.SetActive(false);
            pool.Add(line);
        }

        return pool;
    }

    private void OnGoalScored(GoalScoredEvent goal)
    {
        // Side is true for the away team. Without a pool or a line the goal is not listed, but the
        // base class still counts it in its own handler.
        if ((goal.Side ? awayScorersPool : homeScorersPool)?.Get() is not { } line)
            return;

        // The member must be set before the minute, because SetMinute also writes the name, which
        // it takes from the member.
        line.SetMember(goal.Scorer).Forget();
        line.SetMinute(goal.Minute);
        line.IsActive = true;
    }

    private void Kickoff(KickOffEvent _)
    {
        Appear();
        DisappearAfter(KickOffMilliseconds);
    }

    private void OnInfoBoard(InfoboardEvent? request)
    {
        if (request is null)
        {
            Clear();
            Disappear();
            return;
        }

        // Two separate routines let both sides reveal at the same time instead of the away list
        // waiting for the home list.
        StartRoutine(Reveal(homeScorersPool?.Members ?? []));
        StartRoutine(Reveal(awayScorersPool?.Members ?? []));
        Appear();
    }

    /// <summary>Hides the scorers; they keep their goals for the next showing.</summary>
    private void Clear()
    {
        foreach (var line in AllLines)
            line.MarkAsDeactive();
    }
}
