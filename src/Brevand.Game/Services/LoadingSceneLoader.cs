using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;
using Brevand.Utilities;

namespace Brevand.Services;

/// <summary>Switches scenes behind the loading screen. It outlives them all, and its screen starts out shown.</summary>
public sealed class LoadingSceneLoader : SceneObjectSingleton<LoadingSceneLoader>
{
    private Routine? loading;
    private Tween? fade;

    public required WidgetGroup Cover { get; init; }

    public required Box ProgressBar { get; init; }

    public required float FadeSeconds { get; init; }

    /// <summary>True from a request until its scene is up.</summary>
    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>A request made while another is under way is ignored.</summary>
    public void LoadScene(string sceneName)
    {
        if (!IsLoading)
            loading = StartRoutine(Load(sceneName));
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        Cover.SceneObject.SetActive(true);
        Cover.BlocksPointer = true;
        this.TweenValue(ProgressBar.FillAmount, 1, FadeSeconds, done => ProgressBar.FillAmount = done).OnRealTime();
        yield return FadeTo(1).End;
        try
        {
            yield return Wait.For(Scene.Load(sceneName));
        }
        finally
        {
            Cover.BlocksPointer = false;
            FadeTo(0).Then(PutAway);
        }
    }

    private Tween FadeTo(float alpha)
    {
        fade?.Stop();
        return fade = this.TweenValue(Cover.Alpha, alpha, FadeSeconds, value => Cover.Alpha = value).OnRealTime();
    }

    private void PutAway()
    {
        ProgressBar.FillAmount = 0;
        Cover.SceneObject.SetActive(false);
    }
}
