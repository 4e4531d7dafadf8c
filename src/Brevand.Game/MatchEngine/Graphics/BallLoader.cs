using Brevand.Runtime.Storage;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Puts a ball model on the match ball.</summary>
public sealed class BallLoader(SerializableAssetCollection<int, ObjectTemplate> balls)
{
    /// <summary>The stored setting that holds the index of the player's ball.</summary>
    public const string SelectedBallKey = "SelectedFootball";

    private SceneObject? activeBall;
    private int activeBallType;

    public async Task LoadBall(int ballType, Transform holder)
    {
        activeBallType = ballType;
        activeBall = await balls.Instantiate(ballType, holder);
    }

    /// <summary>Loads the ball that the player chose, or the first if the stored choice names none.</summary>
    public Task LoadRandomBall()
    {
        var chosen = SettingsStore.Current.GetInt(SelectedBallKey);
        return LoadBall(Array.Exists(balls.Entries, row => row.Id == chosen) ? chosen : 0, Ball.Required.ballAssetPoint);
    }

    public void UnloadBall()
    {
        if (activeBall.IsAlive())
            balls.ReleaseInstantiated(activeBallType, activeBall);
    }
}
