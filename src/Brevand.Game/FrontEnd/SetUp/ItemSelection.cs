using Brevand.FrontEnd.Menu;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Storage;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.SetUp;

/// <summary>The ball chooser. A locked ball can be looked at; a rewarded advertisement unlocks it for good.</summary>
public sealed class ItemSelection : SoleComponent<ItemSelection>
{
    /// <summary>The stored number of the ball that matches are played with.</summary>
    public const string SelectedKey = BallLoader.SelectedBallKey;

    private const int FirstBall = 0;

    public static ItemSelection? instance => Instance;

    /// <summary>A ball's number is its place here.</summary>
    public required IReadOnlyList<FootballItem> footballs { get; init; }

    /// <summary>Every picture in the menu that shows the ball being looked at.</summary>
    public List<Picture> previews { get; } = [];

    /// <summary>Labels beside some of those pictures, which name the ball.</summary>
    public List<Label> previewNames { get; } = [];

    /// <summary>Takes the Play button's place while the ball being looked at is locked.</summary>
    public required SceneObject lockPlaceholder { get; init; }

    public required SceneObject Playbtn { get; init; }

    /// <summary>The ball being looked at, which a reward would unlock.</summary>
    public int CurrentFootball { get; private set; }

    private static SettingsStore Store => SettingsStore.Current;

    public static bool IsUnlocked(int index) => Store.GetInt(UnlockedKey(index)) == 1;

    public void PreviewFootball(int index) => ChooseFootball(index);

    /// <summary>Shows a ball and, if it is unlocked, makes it the match ball.</summary>
    public void ChooseFootball(int index)
    {
        CurrentFootball = index;
        foreach (var preview in previews)
            preview.Texture = footballs[index].icon;
        foreach (var name in previewNames)
            name.Text = footballs[index].name;
        RefreshUI(index);

        if (!IsUnlocked(index))
            return;

        Store.SetInt(SelectedKey, index);
        Store.Save();
    }

    /// <summary>Goes back to the match ball from any locked one that was being looked at.</summary>
    public void ChooseStoredFootball()
    {
        var stored = Store.GetInt(SelectedKey, FirstBall);
        ChooseFootball(stored >= 0 && stored < footballs.Count && IsUnlocked(stored) ? stored : FirstBall);
    }

    /// <summary>Chooses the ball being looked at, first offering an advertisement for it if it is locked.</summary>
    public void OnFootballClick()
    {
        if (IsUnlocked(CurrentFootball))
        {
            ChooseFootball(CurrentFootball);
            return;
        }

        Log.Info($"Football {CurrentFootball} is locked! Show rewarded ad...");
        GameUtils.ShowRewrdedAd(() =>
        {
            UnlockFootball(CurrentFootball);
            ChooseFootball(CurrentFootball);
            GameUtils.IscanShowInter = false;
        });
    }

    public void UnlockFootball(int index)
    {
        Store.SetInt(UnlockedKey(index), 1);
        Store.Save();
        RefreshUI(index);
    }

    public void RefreshUI(int current)
    {
        foreach (var (index, ball) in footballs.Index())
        {
            ball.iconImage.Texture = ball.icon;
            ball.nameText.Text = IsUnlocked(index) ? ball.name : "Locked";
            ball.padlock.SetActive(!IsUnlocked(index));
            ball.highlight.SetActive(index == current);
        }

        Playbtn.SetActive(IsUnlocked(current));
        lockPlaceholder.SetActive(!IsUnlocked(current));
    }

    public void ResetAdShowstatus() => GameUtils.IscanShowInter = true;

    /// <summary>Opens the chooser only to pick a ball, with no match to follow.</summary>
    public void Openfootballselectio() => MenueScreensController.instance.OpenBallChooser(Close);

    public void Close() => MenueScreensController.instance.OpenLastScreen();

    protected override void OnStart()
    {
        Store.SetInt(UnlockedKey(FirstBall), 1);
        ChooseStoredFootball();
    }

    private static string UnlockedKey(int index) => $"Unlocked_{index}";
}
