/*
 * Sets a match up and takes it down again. The static CreateMatch needs the manager loaded; it
 * lines up both teams, binds the input, fills the pitch, plays the cinematic and then gives the
 * user control, each step waiting for the one before. ClearMatch undoes this, and also runs after
 * a load that failed half-way, so it has to cope with input or referees that were never made.
 */
using Brevand.Data;
using Brevand.Database;
using Brevand.Events;
using Brevand.Input;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Input;
using Brevand.MatchEngine.MatchScenes;
using Brevand.MatchEngine.Players.Referee;
using Brevand.MatchEngine.Statistics;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;
using Side = Brevand.Data.MatchCreateRequest.UserTeam;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    private const string MatchActionMap = "MatchEngine";
    private const int LocalPlayer = 0;

    private GeneralUserInput? generalInput;

    /// <summary>Builds the match in the loaded manager. Completes when the cinematic is over and the user has control.</summary>
    public static async Task CreateMatch(MatchDetails matchDetails)
    {
        var match = Required;
        var request = matchDetails.matchEvent.details;
        CurrentMatchDetails = matchDetails;

        // The level only ever weakens the computer: the user's team-mates always play their best.
        AILevel LevelOf(Side side) => request.userTeam == side ? AILevel.Legendary : request.aiLevel;
        // With the user at home, the home side gets Legendary and the away side the requested
        // level; with no user side, both get the requested level.
        var home = MatchTeam.LineUp(matchDetails.homeTeam, matchDetails.homeKitSelection, LevelOf(Side.Home));
        var away = MatchTeam.LineUp(matchDetails.awayTeam, matchDetails.awayKitSelection, LevelOf(Side.Away));
        EventManager.Trigger(new MatchDetailsEvent(matchDetails));

        // Comes before the sides are filled, so UserTeam is already set when the initialization
        // event goes out.
        match.BindInput(request.userTeam);
        await match.CreateMatch(home, away);
        await match.PreMatchSequence();
        match.HandOverToTheUser();
    }

    /// <summary>Empties the match. The manager is released right after, so scores and statistics are left as they are.</summary>
    public void ClearMatch()
    {
        MatchFlags = MatchStatus.None;
        StopCinematic();
        generalInput?.Clear();
        GameTeam1.ClearAllInputListeners();
        GameTeam2.ClearAllInputListeners();

        // The rig outlives the match, and the next one must find it on the user's camera.
        RestoreCamera();
        ClearMatchAssets();
        ResetMatchState();
    }

    /// <summary>
    /// Without a user side UserTeam is null and no listener is added, but the general input is
    /// still made.
    /// </summary>
    private void BindInput(Side side)
    {
        generalInput = new GeneralUserInput(MatchActionMap, LocalPlayer);
        UserTeam = side switch
        {
            Side.Home => GameTeam1,
            Side.Away => GameTeam2,
            _ => null,
        };
        UserTeam?.AddInputListener(LocalPlayer);
    }

    private async Task CreateMatch(MatchTeam team1, MatchTeam team2)
    {
        minutes = 0;
        GameTeam1.SetTeam(team1);
        GameTeam2.SetTeam(team2);
        // Needs both SetTeam calls done, since it copies the players of each side into one list,
        // home first.
        AllPlayers = [.. GameTeam1.GamePlayers, .. GameTeam2.GamePlayers];
        await CreateReferees();
        ball.ResetBall(CentreSpot);

        Statistics = new StatisticsManager([.. team1.Players.Concat(team2.Players).Select(player => player.Player.id)], ball);
        matchSceneManager = new MatchSceneManager(this);
        EventManager.Trigger(new MatchInitializationCompletedEvent());
    }

    private async Task CreateReferees()
    {
        var kit = await InGameKitMaterial.Current.GetRefereeMaterial();
        // The index in this array goes to SetOfficial, so the order matters: a linesman, the
        // middle referee, then the linesman with Side set.
        Referees =
        [
            new LinemanReferee(Official(), null, kit),
            new MiddleReferee(Official(), null, kit),
            new LinemanReferee(Official(), null, kit) { Side = true },
        ];
        for (var i = 0; i < Referees.Length; i++)
            Referees[i].PlayerController.Animator.playerGraphic.SetOfficial(i);

        // Builds a new entry at each call, so the officials have the same figures but do not share
        // the object.
        static MatchPlayer Official() =>
            new(0, new PlayerEntry { agility = 50, acceleration = 70, topSpeed = 70, height = 188, weight = 80 }, Positions.ST);
    }

    private void HandOverToTheUser()
    {
        InputMobile.Load();
        if (UserTeam is not null)
        {
            UserTeam.Team.TacticPresetType = TacticPresetTypes.Balanced;
            EventManager.Trigger(new TeamChangedTactic(UserTeam, TacticPresetTypes.Balanced));

            // Whoever was chosen while the sides stood in the tunnel is now a full-back, out of the picture.
            UserTeam.SteerNearestTheBall(LocalPlayer);
        }

        CameraSystem.Required.FocusToBall();
        // Comes last, so that the match controls take over only once the steered player and the
        // camera are set.
        GameInput.SwitchToMatchEngine();
    }

    private void ClearMatchAssets()
    {
        foreach (var referee in Referees ?? [])
            referee.Dispose();
        // With null here, the frame update finds no referees to move.
        Referees = null;
    }

    private void ResetMatchState()
    {
        Log.Info("[MatchManager] ResetMatchState ()");
        GameTeam1.Clear();
        GameTeam2.Clear();
        AllPlayers = [];
        ball.ResetBall(CentreSpot);
        // The frame update stops early at this flag, so the emptied sides are not stepped.
        MatchFlags = MatchStatus.NotPlaying;
    }
}
