using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;
using Brevand.Utilities;

namespace Brevand.Services;

/// <summary>Switches scenes behind the loading screen. It outlives them all.</summary>
public sealed class LoadingSceneLoader : SceneObjectSingleton<LoadingSceneLoader>
{
    private Routine? loading;
    private Tween? fade;
    private Tween? progress;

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

    /// <summary>Puts the screen up without a fade, for a load that will be asked for after that many seconds.</summary>
    public void CoverAtOnce(float seconds)
    {
        Cover.Alpha = 1;
        PutUp(seconds + FadeSeconds);
    }

    private void PutUp(float seconds)
    {
        Cover.SceneObject.SetActive(true);
        Cover.BlocksPointer = true;
        progress?.Stop();
        progress = this.TweenValue(ProgressBar.FillAmount, 1, seconds, done => ProgressBar.FillAmount = done).OnRealTime();
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        PutUp(FadeSeconds);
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
