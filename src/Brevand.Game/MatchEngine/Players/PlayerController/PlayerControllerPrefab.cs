using Brevand.Utilities;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>The template from which every person's body is made.</summary>
public sealed class PlayerControllerPrefab : SerializedSingletonScriptable<PlayerControllerPrefab>
{
    public required ObjectTemplate PlayerController { get; init; }

    public IPlayerController CreateBody() => PlayerController.Instantiate<IPlayerController>();
}
