/*
 * Runs the match clock and ends the match. While play is on, the frame update calls AdvanceClock,
 * which at 90 minutes either winds a level cup tie back or blows the final whistle. The whistle
 * sets matchEnded, after which ResumePlay does nothing, so a late kick cannot set the clock going
 * again; the result is then announced from the scores.
 */
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Stadium;
using Brevand.Input;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    public const float FullTime = 90;
    public const float ExtraTimeMinutes = 15;

    // The middle of the pitch reaches this fraction of its length from each goal line.
    private const float MidfieldDivisor = 2.25f;

    /// <summary>
    /// Match minutes for each second of play: at 0.5, the 90 minutes last 180 seconds.
    /// </summary>
    private float matchSpeed = 0.5f;

    /// <summary>The clock, in match minutes.</summary>
    public float minutes
    {
        get;
        // Every assignment raises the event, even when the value is unchanged.
        set
        {
            field = value;
            EventManager.Trigger(new GameTimeEvent(value));
        }
    }

    public bool matchEnded { get; private set; }

    /// <summary>Sets the clock running: every kick does, until the final whistle.</summary>
    public void ResumePlay()
    {
        if (!matchEnded)
            MatchFlags = MatchStatus.Playing;
    }

    private static string AnalyticsName(string what) =>
        GameUtils.IsLeaguematch ? $"LeagueMatch{what}_LeagueID_{GameUtils.CurrentLeagueID}"
        : GameUtils.Istournament ? $"TournamentMatch{what}"
        : $"FriendlyMatch{what}";

    /// <summary>Returns false when time ran out in this frame.</summary>
    private bool AdvanceClock(float deltaTime)
    {
        // Capped, so the clock shows exactly 90 at the end, however long the last frame was.
        minutes = MathF.Min(FullTime, minutes + deltaTime * matchSpeed);
        if (minutes < FullTime)
            return true;

        // A level cup tie drops from 90 to 75 and meets this same test when it reaches 90 again;
        // any other match ends here.
        if (GameUtils.Istournament && homeTeamScore == awayTeamScore)
        {
            minutes -= ExtraTimeMinutes;
            ExtraTimeAdd();
        }
        else
        {
            BlowFinalWhistle();
        }

        return false;
    }

    private void BlowFinalWhistle()
    {
        matchEnded = true;
        // On a pitch 90 long this is 40, so the ball counts as in midfield between 40 and 50.
        // Elsewhere a warning is logged, and the whistle goes all the same.
        var midfieldStart = fieldEndX / MidfieldDivisor;
        if (ball.Position.X <= midfieldStart || ball.Position.X >= fieldEndX - midfieldStart)
            Log.Warning("[MatchManager] Ball out of range, forcing final whistle!");

        minutes = FullTime;
        EventManager.Trigger(new FinalWhistleEvent(GameTeam1.Team.Team, GameTeam2.Team.Team));
        MatchFlags = MatchStatus.Special;
        InputMobile.Instance?.DisableGameplay();
        foreach (var person in Everyone())
        {
            person.PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Horizontal, 0);
            person.PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Vertical, 0);
        }

        CameraSystem.Required.target = null;
        Log.Info("[MatchManager] FinalWhistle");
        AnnounceResult();
    }

    /// <summary>The result is told from the user's side; without one, from the away side.</summary>
    private void AnnounceResult()
    {
        // Positive means a win for the side it is told from: a user playing away at 1-2 gets 2 - 1
        // = 1.
        var lead = UserTeam == GameTeam1 ? homeTeamScore - awayTeamScore : awayTeamScore - homeTeamScore;
        var (commentary, message, result) = lead switch
        {
            > 0 => ("win", WinMessage, "Win"),
            < 0 => ("loose", LossMessage, "Loose"),
            _ => ("draw", DrawMessage, "Draw"),
        };

        SoundManager.Instance?.PlayCommentaryImmediate(commentary);
        if (GameUtils.Istournament)
        {
            GameUtils.IstournamentMatchwin = lead > 0;
            GameUtils.openSpecialScreenRequest = true;
        }

        ShowMessageFinishMessge(message);
        GameUtils.LogEvent(AnalyticsName(result));
    }
}
