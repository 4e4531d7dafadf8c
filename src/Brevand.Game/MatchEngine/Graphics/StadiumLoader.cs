using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Replaces the menu with a stadium, and the stadium with the menu.</summary>
public sealed class StadiumLoader(SerializableSceneCollection<StadiumType> stadiums)
{
    public Task LoadStadium(StadiumType stadiumType)
    {
        Log.Info($"Load Stadium type {stadiumType}");
        return stadiums.Load(stadiumType);
    }

    /// <summary>Starts the return to the menu without waiting for it.</summary>
    public void Unload() => stadiums.Unload();
}
