using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine;

// The two sides walking out of the tunnel in two files, and lining up.
public sealed partial class MatchManager
{
    private const string WalkAnimation = "Walk";
    private const float WalkSeconds = 10;
    private const float OfficialsHeadStart = 1.5f;
    private const float WalkBeforeTheCut = 2;
    private const float SecondsBetweenWalkers = 1;
    private const float LongestWalk = 20;
    private const float GapInFile = 0.6f;
    private const float LineUpCut = 0.5f;
    private const float LineUpSeconds = 10;
    private const float GapInLineUp = 0.75f;

    /// <summary>
    /// A walker used to be moved both by his walk and by the frame loop. He keeps that brisk pace, now in one step a frame
    /// that covers the frame's time twice over.
    /// </summary>
    private const float WalkStepsAFrame = 2;

    private static readonly Vector3 WaitingRoom = new(0, 0, -20);
    private static readonly Vector3 OfficialsStart = new(0, 0, -0.5f);
    private static readonly Vector3 LeadOfficialsStop = new(0, 0, -1.4f);
    private static readonly Vector3 AwayLane = new(2, 0, 0);

    private bool stopmove;

    public required Transform tunnelEntryPoint { get; init; }

    /// <summary>Where the walk out of the tunnel heads.</summary>
    public required Transform WalkEndPoint { get; init; }

    /// <summary>The twenty-two players, then the referees.</summary>
    private IEnumerable<PlayerBase> Everyone() => AllPlayers.Concat(Referees ?? []);

    /// <summary>Keeps everyone out of sight until it is his turn to walk.</summary>
    private void WaitInTheTunnel()
    {
        foreach (var person in Everyone())
            Place(person, tunnelEntryPoint.Position + WaitingRoom, Vector3.UnitZ);
    }

    private IEnumerator<Wait> WalkInPlayers()
    {
        stopmove = false;
        var target = WalkEndPoint.Position;
        foreach (var referee in Referees!)
            StandReadyToWalk(referee.PlayerController, tunnelEntryPoint.Position + OfficialsStart);
        StartRoutine(WalkWhileTime(Referees[NearLinesman].PlayerController, target + LeadOfficialsStop));
        yield return Wait.Seconds(OfficialsHeadStart);

        StartRoutine(WalkGroupDuringTime(GameTeam1, target - AwayLane));
        StartRoutine(WalkGroupDuringTime(GameTeam2, target + AwayLane));
        yield return Wait.Seconds(WalkBeforeTheCut);

        ScreenFader.Instance?.Flash(ShortFlash);
        BeginShot(MatchState.WalkIn, tunnelEntryPoint, "WalkInPlayers");
        yield return Wait.Seconds(WalkSeconds - WalkBeforeTheCut);

        stopmove = true;
        foreach (var player in AllPlayers)
            player.Stop(Clock.DeltaTime);
    }

    /// <summary>The last of a side comes out just as the walk ends; a skip brings out no one more.</summary>
    private IEnumerator<Wait> WalkGroupDuringTime(GameTeam side, Vector3 target)
    {
        for (var i = 0; i < side.GamePlayers.Length && cinematic is { IsRunning: true }; i++)
        {
            var body = side.GamePlayers[i].PlayerController;
            StandReadyToWalk(body, tunnelEntryPoint.Position);
            StartRoutine(WalkWhileTime(body, target - Vector3.UnitZ * (GapInFile * i)));
            yield return Wait.Seconds(SecondsBetweenWalkers);
        }
    }

    private static void StandReadyToWalk(IPlayerController body, Vector3 spot)
    {
        body.SetInstantPosition(spot);
        body.Animator.PlayAnimation(WalkAnimation);
    }

    /// <summary>Steers and moves the body; the frame loop leaves him alone meanwhile.</summary>
    private IEnumerator<Wait> WalkWhileTime(IPlayerController body, Vector3 target)
    {
        body.BasePlayer.IsLedOut = true;
        for (var walked = 0f; walked < LongestWalk && !stopmove; walked += Clock.DeltaTime)
        {
            body.MoveTo(Clock.DeltaTime, target, faceTowards: true, MovementType.Relax);
            body.ProcessMovement(walked, Clock.DeltaTime * WalkStepsAFrame);
            yield return Wait.NextFrame;
        }

        body.BasePlayer.IsLedOut = false;
        body.Stop(Clock.DeltaTime);
    }

    private IEnumerator<Wait> LineUpPlayers()
    {
        ScreenFader.Instance?.Flash(ShortFlash);
        yield return Wait.Seconds(LineUpCut);
        OriginateAll();
        yield return Wait.Seconds(LineUpSeconds);
    }

    /// <summary>The players are centred on the halfway line and face the main stand; the referees extend the row.</summary>
    private void OriginateAll()
    {
        var x = fieldEndX / 2 - AllPlayers.Length * GapInLineUp * 0.5f;
        foreach (var person in Everyone())
        {
            x += GapInLineUp;
            Place(person, new Vector3(x, 0, fieldEndY / 3f), -Vector3.UnitZ);
        }
    }
}
