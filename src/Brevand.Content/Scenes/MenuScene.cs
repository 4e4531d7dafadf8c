/*
 * Registers the menu's assets and builds the scene with all its screens. Register must have run
 * before Build, which fetches the leagues from the library by key. Build creates the screens
 * first, passing the ball selection and the flick set-up to those that need them, and then a
 * MenueScreensController that receives the screens and the parts it works with.
 */
using Brevand.Content.Clubs;
using Brevand.Content.Screens;
using Brevand.Content.Screens.Friendly;
using Brevand.Content.Screens.Menu;
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.Loaders;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Rendering;
using Brevand.UI.Graphics;

namespace Brevand.Content.Scenes;

/// <summary>The menu scene: every screen between the start of the game and a match.</summary>
public static class MenuScene
{
    private const string Leagues = "Leagues";
    private const float MusicVolume = 0.5f;

    /// <summary>
    /// Each name is loaded as a clip when the scene is built, and the controller gets the clips in
    /// this order.
    /// </summary>
    private static readonly string[] Tunes = ["Music/menu_1", "Music/menu_2", "Music/menu_3"];

    public static SceneDefinition Definition { get; } = new(SceneLoader.DEFAULT_SCENE_NAME, Build);

    public static void Register(AssetLibrary library)
    {
        library.Add(Definition);
        library.Add(Leagues, LeagueFile.Load);
        // The team logos and the scoreboard get separate materials, so a change to one does not
        // show on the other.
        library.Add(TeamLogoMaterial.AssetPath, () => new TeamLogoMaterial
        {
            mainMaterial = Material.Decal(Rgba.White),
            ScoreboardMaterial = new AssetReference<Material>("Scoreboard", () => Material.Decal(Rgba.White)),
        });
    }

    private static void Build()
    {
        var menu = new SceneObject("Menu");
        menu.Add(new LeagueDatabase { leagues = AssetLibrary.Current.Get<League[]>(Leagues) });
        KitStand.Light(menu);

        var canvas = menu.AddChild("Screens").Canvas(Layers.Screen);
        var backdrop = canvas.Backdrop();
        // Built ahead of the home screen, which takes both results. The one ball selection is
        // shared by the home, quick match, league and cup screens.
        var balls = BallChooserScreen.Build(canvas, menu);
        var flickSetUp = FlickSetUpScreen.Build(canvas, menu);
        HomeScreen.Build(canvas, balls.Selection, flickSetUp);
        TutorialScreen.Build(canvas);
        QuickMatchScreen.Build(canvas.MenuScreen(MenueScreenType.FriendlyMatchScreen), MenuParts.GoBack, balls.Selection);
        SettingsScreen.Build(canvas.MenuScreen(MenueScreenType.Setting), MenuParts.GoBack);
        var leagues = LeagueScreens.Build(canvas, menu, balls.Selection);
        var cupWin = CupScreens.Build(canvas, menu, balls.Selection);

        // The music emitter is given no clip of its own; the tunes go to the controller as
        // bgclips.
        var controller = menu.Add(new MenueScreensController
        {
            exitScreen = MenuDialogs.Exit(canvas),
            TournamentWin = cupWin,
            LoadingScreen = MenuDialogs.LoadingCover(canvas),
            audiosource = menu.Add(new SoundEmitter { Clip = SoundClip.Load("Interface/click") }),
            bgaudiosource = menu.Add(new SoundEmitter { Loop = true, Volume = MusicVolume }),
            bgclips = Array.ConvertAll(Tunes, SoundClip.Load),
            AddLeaguePanel = leagues.AddLeague,
            ChooseLeagueTeamPanel = leagues.TeamList,
            LeagueTableUI = leagues.Table,
            Playbtn = balls.Play,
            Footballselection = balls.Root,
            lengthButtons = balls.Lengths,
        });
        // Has to follow the building of the screens, since it collects those that exist at this
        // moment. Inactive ones are included, because a screen that is not showing would otherwise
        // be missing from the list.
        controller.availableScreens.AddRange(canvas.SceneObject.FindAllInChildren<MenueScreen>(includeInactive: true));
        // Relies on the home screen having been collected just above; if it were not found, this
        // would throw.
        controller.GetScreen(MenueScreenType.HomeScreen)!.SceneObject.Add(new Covering { Covered = backdrop.SceneObject });
        MenuDialogs.Notices(canvas);
    }
}
