namespace Brevand.Services.Analytics;

/// <summary>Starts analytics and sends the game's named events to it.</summary>
public sealed class FirebaseInit : Component
{
    public const int kMaxLogSize = 16382;

    static FirebaseInit() => FreshStart.Register(() => Instance = null);

    /// <summary>The last one that woke. It goes on sending events after its object is gone.</summary>
    public static FirebaseInit? Instance { get; private set; }

    /// <summary>The analytics application.</summary>
    public required IAnalytics app { get; init; }

    /// <summary>The latest lines given to <see cref="DebugLog"/>.</summary>
    public string logText { get; private set; } = "";

    public void LogEvent(string name) => app.LogEvent(name);

    public void LogEvent(string name, string param, int value) => app.LogEvent(name, (param, value));

    public void DebugLog(string s)
    {
        Log.Info(s);
        logText += s + '\n';
        while (logText.Length > kMaxLogSize)
            logText = logText[(logText.IndexOf('\n') + 1)..];
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => StartCollecting().Forget();

    private async Task StartCollecting()
    {
        var status = await app.CheckDependencies();
        if (status == AnalyticsStatus.Available)
            app.EnableCollection();
        else
            Log.Error($"Not all analytics dependencies were resolved: {status}");
    }
}
