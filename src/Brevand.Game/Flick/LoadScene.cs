namespace Brevand.Flick;

/// <summary>Lets a control replace the scene with another, by name.</summary>
public sealed class LoadScene : Component
{
    public void LoadSceneName(string sceneName) => Engine.Current.Scenes.Load(sceneName).Forget();
}
