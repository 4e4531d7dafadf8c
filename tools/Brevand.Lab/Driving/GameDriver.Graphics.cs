using Brevand.Runtime.Rendering;
using Brevand.UI.Panels;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>Sets the quality level, and stores it as the pause menu would.</summary>
    public void ChooseQuality(int level)
    {
        Engine.Settings.SetInt(MatchPausePanel.SETTING_QUALITY, level);
        RenderSettings.Current.Quality = level;
    }
}
