using Brevand.Data;
using Brevand.Events;
using Brevand.MatchEngine.AIManager;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Teams;

/// <summary>One side on the pitch: its players, its manager and the humans who steer it.</summary>
public sealed partial class GameTeam : Component
{
    public const int HomeId = 0;
    public const int AwayId = 1;

    private const float KeepBehaviourSeconds = 0.1f;

    private IManager tacticManager = new UserManager();

    /// <summary><see cref="HomeId"/> or <see cref="AwayId"/>; it indexes the statistics.</summary>
    public required int TeamId { get; init; }

    /// <summary>In the formation's order; empty before <see cref="SetTeam"/> and after <see cref="Clear"/>.</summary>
    public PlayerBase[] GamePlayers { get; private set; } = [];

    /// <summary>The club and its tactics, from <see cref="SetTeam"/> on.</summary>
    public MatchTeam Team { get; private set; } = null!;

    public void SetTeam(MatchTeam team)
    {
        Log.Info($"[GameTeam] Set Team to {team.Team.TeamName}");
        Team = team;
        var match = MatchManager.Required;
        tacticManager = match.UserTeam == this
            ? new UserManager()
            : new AIManagerHandler(TeamId == AwayId, this, match.OpponentOf(this));

        Clear();
        MakeKits(team);
        GamePlayers = [.. CreatePlayers(team)];
    }

    public void Clear()
    {
        foreach (var player in GamePlayers)
            player.Dispose();
        GamePlayers = [];
    }

    /// <summary>Holds everyone to what he is doing while a team-mate shapes to play the ball.</summary>
    public void KeepPlayerBehavioursForAShortTime()
    {
        foreach (var player in GamePlayers)
            player.NextBehaviour = Clock.Time + KeepBehaviourSeconds;
    }

    /// <summary>The player nearest to a point who does not play in the excluded position; the lower slot of equals.</summary>
    public PlayerBase? NearestTo(Vector3 point, Positions excluded = Positions.ParametersCount) => GamePlayers
        .Where(player => (player.MatchPlayer.Position & excluded) == 0)
        .MinBy(player => Vector3.Distance(player.Position, point));

    protected override void OnEnable() => EventManager.Subscribe<PlayerControlBallEvent>(OnBallHold);

    protected override void OnDisable() => EventManager.UnSubscribe<PlayerControlBallEvent>(OnBallHold);

    /// <summary>When either keeper has the ball safe in his hands, both sides think again.</summary>
    private void OnBallHold(PlayerControlBallEvent _)
    {
        if (Ball.Required.HolderPlayer is not { IsGK: true, IsGKUntouchable: true })
            return;

        foreach (var player in GamePlayers)
            player.ResetBehaviours();
    }
}
