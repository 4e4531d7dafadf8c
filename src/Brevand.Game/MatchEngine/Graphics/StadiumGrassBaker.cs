using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics;

/// <summary>A development tool: writes an enlarged picture of the screen into the data folder, soon after it starts.</summary>
public sealed class StadiumGrassBaker : Component
{
    private const int SettleMilliseconds = 100;

    /// <summary>Within the data folder.</summary>
    public string savePath { get; init; } = "Arts/";

    /// <summary>The picture's size as a multiple of the screen's.</summary>
    public int textureQuality { get; init; } = 2;

    protected override void OnStart() => Bake().Forget();

    private async Task Bake()
    {
        await Delay(Wait.RealMilliseconds(SettleMilliseconds));
        ScreenCapture.Save(Path.Join(Engine.Current.Setup.DataFolder, savePath + "screen.png"), textureQuality);
        await Delay(Wait.RealMilliseconds(SettleMilliseconds));
    }
}
