/*
 * Restarts the engine with known deployment settings before each test and records the links it is
 * asked to open. The constructor deploys the defaults, and a test may call Deploy again for other
 * units or another time limit. Links is not emptied by that, so it spans all deployments of a
 * test.
 */
using System.Text.Json.Nodes;
using Brevand.Services;

namespace Brevand.Tests.Game.Services;

/// <summary>Base of tests that need deployment settings with every format on and a key that must stay secret.</summary>
public abstract class ServicesTest : EngineTest
{
    protected const string OwnId = "com.brevand.soccer";
    protected const string Secret = "top-secret-key";

    protected ServicesTest() => Deploy();

    protected List<string> Links { get; } = [];

    protected void Deploy(string interstitialUnit = "inter", string bannerUnit = "banner", float timeLimit = 20)
    {
        // The restart comes first because the link handler and the settings asset must be
        // registered with the engine that the test goes on to use.
        Restart();
        Engine.Links.Requested += Links.Add;
        Engine.Assets.Add(DeploymentSettings.AssetPath, () => new DeploymentSettings
        {
            ApplicationId = OwnId,
            AttributionKey = Secret,
            Promotion = new() { TimeLimitSeconds = timeLimit },
            Advertising = new()
            {
                Key = Secret,
                PlatformName = "platform",
                MediationName = "mediation",
                InterstitialUnit = interstitialUnit,
                RewardedUnit = "reward",
                BannerUnit = bannerUnit,
                RectangleUnit = "rectangle",
                AppOpenUnit = "open",
            },
        });
    }

    protected string InData(string file) => Path.Combine(DataFolder, file);

    /// <summary>
    /// Expects one JSON value on each line; a blank line would fail to parse.
    /// </summary>
    protected JsonNode[] ReadLines(string file) => [.. File.ReadLines(InData(file)).Select(line => JsonNode.Parse(line)!)];
}
