using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Menu;

// The last step before any eleven-a-side match: the ball chooser, with the match length and the shared Play button.
public sealed partial class MenueScreensController
{
    /// <summary>The length that needs no advertisement, and that every visit to the menu starts with.</summary>
    public const int FreeMatchMinutes = 6;

    private const float GameMinutes = 90;
    private const int SecondsPerMinute = 60;

    /// <summary>Belongs to no mode: whichever leads to the ball chooser makes its own start the only listener.</summary>
    public required Button Playbtn { get; init; }

    /// <summary>The ball chooser, which is hidden once a match has been created.</summary>
    public required SceneObject Footballselection { get; init; }

    public required IReadOnlyList<LengthButton> lengthButtons { get; init; }

    /// <summary>Game minutes per second.</summary>
    public float matchSpeed { get; set; }

    /// <summary>Opens the ball chooser, whose Play button will run <paramref name="play"/>.</summary>
    public void OpenBallChooser(Action play)
    {
        OpenNewScreen(MenueScreenType.ChooseFootball);
        Playbtn.SceneObject.SetActive(true);
        Playbtn.Clicked = play;
    }

    /// <summary>Clears the way for the upcoming-match screen.</summary>
    public void HideBallChooser()
    {
        Footballselection.SetActive(false);
        Playbtn.SceneObject.SetActive(false);
    }

    /// <summary>Chooses a length. Any but the free one must be earned by a rewarded advertisement.</summary>
    public void SetMatchLength(int realMinutes)
    {
        if (realMinutes == FreeMatchMinutes)
            SetDefaultMatchLength(realMinutes);
        else
            GameUtils.ShowRewrdedAd(() => SetDefaultMatchLength(realMinutes));
    }

    public void SetDefaultMatchLength(int realMinutes)
    {
        if (realMinutes <= 0)
        {
            Log.Warning("Invalid match length");
            return;
        }

        GameUtils.MatchLength = matchSpeed = GameMinutes / (realMinutes * SecondsPerMinute);
        Log.Info($"[MatchLengthManager] Match length set to {realMinutes} minutes → matchSpeed = {matchSpeed}");
        HighlightButtonWithMinutes(realMinutes);
    }

    public void HighlightButtonWithMinutes(int realMinutes)
    {
        foreach (var button in lengthButtons)
            button.Highlight.SetActive(button.Minutes == realMinutes);
    }

    /// <summary>A match length on offer, and what marks its button as the chosen one.</summary>
    public sealed record LengthButton(int Minutes, SceneObject Highlight);
}
