using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>Sets the quality level, and stores it as the settings screen would.</summary>
    public void ChooseQuality(int level)
    {
        Engine.Settings.SetInt("SETTING_QUALITY", level);
        RenderSettings.Current.Quality = level;
    }
}
