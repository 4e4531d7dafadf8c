namespace Brevand.Content.Screens;

/// <summary>
/// What lies over what. A number serves both as a canvas's sort order and as a layer of the focus navigation,
/// so whatever is on top also has the focus.
/// </summary>
public static class Layers
{
    public const int Hud = 1;
    public const int Screen = 4;
    public const int Popup = 8;
    public const int MatchScreen = 12;
    public const int Dialog = 16;
    public const int CornerCard = 18;
    public const int Cover = 20;
    public const int Alert = 28;

    // Only sort orders. The last two hide the focus cursor along with everything else.
    public const int Cursor = 100;
    public const int SceneCover = 101;
    public const int FullScreenCard = 102;
}
