/*
 * Waits for the final whistle or half time, then walks every player towards one point outside the
 * pitch. Both events set the same flag, which nothing here clears, so from then on each Update
 * moves the players and answers BlockLogic.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.MatchScenes;

/// <summary>From the final whistle on, everyone walks off down the tunnel.</summary>
public sealed class GoToDressingRoomScene : IMatchScene
{
    private const float DressingRoomZ = -50;

    private readonly MatchManager match;
    private bool isMatchCompleted;

    public GoToDressingRoomScene(MatchManager match)
    {
        this.match = match;
        // Dispose must unsubscribe these same two handlers, or the event manager would go on
        // calling a finished scene.
        EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);
        EventManager.Subscribe<HalfTimeEvent>(HalfTime);
    }

    public ESceneResult Update()
    {
        if (!isMatchCompleted)
            return ESceneResult.Failed;

        GoToDressingRoom();
        return ESceneResult.BlockLogic;
    }

    public void Dispose()
    {
        EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
        EventManager.UnSubscribe<HalfTimeEvent>(HalfTime);
    }

    private void FinalWhistle(FinalWhistleEvent _) => isMatchCompleted = true;

    private void HalfTime(HalfTimeEvent _) => isMatchCompleted = true;

    private void GoToDressingRoom()
    {
        match.ball.Release();
        var dressingRoom = match.CentreSpot with { Z = DressingRoomZ };
        foreach (var player in MatchManager.AllPlayers)
        {
            // A celebration may have left bystanders without physics, so it is switched on before
            // they move.
            player.PlayerController.IsPhysicsEnabled = true;
            // BlockLogic keeps the match from stepping the players, so the scene runs
            // ProcessMovement itself for those still on their way.
            if (!player.MoveTo(Clock.DeltaTime, dressingRoom, faceTowards: true, MovementType.Relax))
                player.ProcessMovement(Clock.Time, Clock.DeltaTime);
        }
    }
}
