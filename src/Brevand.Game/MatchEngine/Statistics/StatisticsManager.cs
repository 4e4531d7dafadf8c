namespace Brevand.MatchEngine.Statistics;

/// <summary>The statistics of one match. Sides are indexed by their team id, players by the id of their record.</summary>
public sealed class StatisticsManager : IDisposable
{
    // What one of each is worth in a player's rating.
    private const float PerMetreRun = 0.01f;
    private const float PerPass = 1.05f;
    private const float PerCompletedPass = 0.2f;
    private const float PerShot = 1.1f;
    private const float PerShotOnTarget = 0.25f;
    private const float PerGoal = 2;
    private const float PerMetreDribbled = 0.05f;
    private const float PerBallWon = 0.5f;
    private const float PerBallLost = -0.1f;
    private const float PerSave = 2;

    static StatisticsManager() => FreshStart.Register(() => HasInstance = false);

    public StatisticsManager(int[] players, Ball ball)
    {
        if (HasInstance)
            Log.Error("The last one is not disposed.");

        runningDistance = new RunningDistance(players);
        possesioning = new Possesioning(ball);
        passing = new Passing(players);
        shooting = new Shooting(players);
        dribbling = new Dribbling(players);
        corners = new Corners();
        ballWinning = new BallWinning(players);
        ballLosing = new BallLosing(players);
        saves = new Saves(players);
        HasInstance = true;
    }

    public static bool HasInstance { get; private set; }

    public Dribbling dribbling { get; }

    public RunningDistance runningDistance { get; }

    public Possesioning possesioning { get; }

    public Passing passing { get; }

    public Shooting shooting { get; }

    public Corners corners { get; }

    public BallWinning ballWinning { get; }

    public BallLosing ballLosing { get; }

    public Saves saves { get; }

    /// <summary>Adds one physics step of open play to the running totals.</summary>
    public void Update()
    {
        dribbling.Update();
        runningDistance.Update();
        possesioning.Update(Clock.PhysicsStep);
    }

    /// <summary>Call after the match has placed players, so that the jump is not counted as running.</summary>
    public void ResetPositions()
    {
        runningDistance.ResetPositions();
        dribbling.ResetPositions();
    }

    /// <summary>A player's contribution so far, to one decimal. It ranks players and has no upper limit.</summary>
    public float PlayerRating(int playerId)
    {
        var rating = PerMetreRun * runningDistance.PlayerDistances[playerId]
            + PerPass * passing.PlayerPassing[playerId]
            + PerCompletedPass * passing.PlayerSuccesfulPasses[playerId]
            + PerShot * shooting.PlayerAttempt[playerId]
            + PerShotOnTarget * shooting.PlayerAttemptOnTarget[playerId]
            + PerGoal * shooting.PlayerGoal[playerId]
            + PerMetreDribbled * dribbling.PlayerDribbling[playerId]
            + PerBallWon * ballWinning.PlayerBallWinning[playerId]
            + PerBallLost * ballLosing.PlayerBallLosing[playerId]
            + PerSave * saves.PlayerBallSave[playerId];
        return MathF.Round(rating, 1);
    }

    public void Dispose()
    {
        foreach (var collector in (Collector[])[passing, shooting, corners, ballWinning, ballLosing, saves])
            collector.Dispose();
        HasInstance = false;
    }
}
