/*
 * Starts attribution as the component starts: OnStart calls InitSDK, which passes the deployment's
 * key to the IAttribution it was given. The outcome comes back through two static callbacks, which
 * only log it.
 */
namespace Brevand.Services.Analytics;

/// <summary>Starts attribution.</summary>
public sealed class SolarEnginManager : Component
{
    public required IAttribution Attribution { get; init; }

    public void InitSDK()
    {
        Log.Info("Attribution is starting");
        var key = DeploymentSettings.Current.AttributionKey;
        var options = new AttributionOptions(initSuccessCallback, attSuccessCallback)
        {
            LogsOn = true,
            RemoteConfigurationOn = true,
        };
        // Must precede Initialize and the reading of DistinctId below, since LocalAttribution may
        // replace its id here with the stored one.
        Attribution.PreInitialize(key);
        Attribution.Initialize(key, options);
        Log.Info($"Attribution distinct id: {Attribution.DistinctId}");
    }

    protected override void OnStart() => InitSDK();

    private static void initSuccessCallback(int code) => Log.Info($"Attribution started with code {code}");

    private static void attSuccessCallback(int errorCode, IReadOnlyDictionary<string, string> attribution)
    {
        if (errorCode != 0)
            Log.Info($"Attribution failed with code {errorCode}");
        else
            Log.Info($"Attributed to {string.Join(", ", attribution)}");
    }
}
