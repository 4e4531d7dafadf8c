/*
 * Builds the cup's club choice, bracket, match preview and win panel on the canvas, then hands
 * their widgets to one TournamentManager, which is added to the menu object. The widgets come
 * first because the manager takes them in its initializer, and the Play and Continue buttons come
 * last because they call its methods. Stage, Tie and Entrant nest to form the bracket: a column
 * for each stage, a card for each tie, a row for each club. Stages are known by their index, from
 * 0 for the groups to the grand final.
 */
using Brevand.Content.Artwork;
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.FrontEnd.Tournaments;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using static Brevand.Content.Screens.Menu.MenuParts;

namespace Brevand.Content.Screens.Menu;

/// <summary>The tournament: the choice of a club, the bracket, the preview of a tie, and the cup itself.</summary>
internal static class CupScreens
{
    private const string Name = "Brevand Cup";
    /// <summary>
    /// Sizes are in canvas units. Four columns and three gaps make the bracket 4 * 384 + 3 * 64 =
    /// 1728 wide, and the connectors are drawn in the gaps, so their lengths follow ColumnGap.
    /// </summary>
    private const float ColumnWidth = 384;
    private const float ColumnGap = 64;
    private const float TieHeight = 136;
    private const float TiesHeight = 648;
    private const float LineWidth = 3;

    private static readonly string[] Stages = ["Group Stage", "Quarter Final", "Semi Final", "Grand Final"];
    /// <summary>
    /// Runs parallel to Stages, so a stage added to one needs an entry in the other. The counts
    /// halve down to the semi-final, which is one tie because only one half of the draw is shown;
    /// its winner then meets the other half's in the final.
    /// </summary>
    private static readonly int[] TiesInStage = [4, 2, 1, 1];
    private static readonly Rgba Connector = Rgba.Hex(0x3A5188);
    private static readonly Texture Emblem =
        CrestArt.Paint(new CrestDesign(CrestShape.Roundel, CrestField.Rays, "star", Rgba.Hex(0x5B2A9D), Theme.Gold), Name, "CUP");

    public static Texture Trophy { get; } = TrophyArt.Paint(TrophyShape.Cup, Theme.Accent);

    /// <summary>Builds the screens and their manager; returns the win panel.</summary>
    public static SceneObject Build(Widget canvas, SceneObject menu, ItemSelection balls)
    {
        var choice = canvas.MenuScreen(MenueScreenType.ChooseTournamentTeam).AsScreen("Choose your club", GoBack, Name);
        var grid = choice.Body.Grid(8, 16);
        choice.MatchBall(balls);
        var bracket = canvas.MenuScreen(MenueScreenType.TournamentScreen).AsScreen("Road to the final", GoBack, Name);
        var preview = canvas.MenuScreen(MenueScreenType.MatchPreviewScreen).AsScreen("", BackToBracket, Name);
        // The preview takes this title as its stageText, so the frame's own title stays empty and
        // the text is trimmed when it is set in type.
        preview.Title.Style = Theme.Title with { Typeset = stage => stage.Trim() };
        var stages = Enumerable.Range(0, Stages.Length).Select(stage => Stage(bracket.Body, stage)).ToArray();
        var podium = WinPanel(canvas);

        // One card is made per loaded team, in the order of LoadTeams, whose last entry also
        // serves as the dummy finalist; an empty list would fail there. The four tie arrays are
        // picked by stage index.
        var manager = menu.Add(new TournamentManager
        {
            chooseTeamButtons = Array.ConvertAll(DatabaseService.LoadTeams(), _ => ClubCard(grid)),
            teamBrackitUI = bracket.Body.SceneObject,
            groupMatches = stages[0].Ties,
            quarterMatches = stages[1].Ties,
            semiMatches = stages[2].Ties,
            finalMatch = stages[3].Ties,
            stageMarkerImages = Array.ConvertAll(stages, stage => stage.Marker),
            questionMarkTexture = MenuArt.UnknownCrest,
            previewPanel = FaceOff.Preview(preview),
            Champion = podium.Winner,
            TournamentWin = podium.Confetti.Hidden().SceneObject,
            dummyFinalist = DatabaseService.LoadTeams()[^1],
        });
        bracket.Actions.MainButton("Play", manager.PreviewMatch, Icons.Play);
        preview.Actions.MainButton("Continue", manager.OpenFootBallScreen);
        return podium.Root;
    }

    private static void BackToBracket()
    {
        // The instance is looked up at each press, and without one both calls are skipped. Quit
        // runs before the preview is closed.
        TournamentManager.instance?.Quit();
        TournamentManager.instance?.ClosePreview();
    }

    private static TeamButton ClubCard(Widget grid)
    {
        var card = grid.Card().Padded(new Insets(12, 8)).AsColumn(6, along: Align.Centre);
        var crest = card.Picture(size: 112);
        var name = card.Text(style: Theme.Display(28)).Centred();
        var rating = card.Text(style: Theme.Display(28), color: Theme.Gold).At(Anchor.TopLeft, 14, -12);
        return card.AsTeamButton(new TeamBadge(name, crest, Rating: rating));
    }

    private static Podium WinPanel(Widget canvas)
    {
        var podium = Podium.Build(canvas, "Tournament win");
        (podium.Trophy.Texture, podium.Emblem.Texture, podium.Competition.Text) = (Trophy, Emblem, Name);
        podium.Actions.Button("Close", () => Controller.CLoseWinPanel(), Icons.Home).Cancels();
        podium.Actions.MainButton("Play again", () => Controller.ContinueWinpanel());
        return podium;
    }

    private static (SceneObject Marker, MatchUI[] Ties) Stage(Widget body, int stage)
    {
        // Columns start every 384 + 64 = 448 units: at 0, 448, 896 and 1344.
        var column = body.Holder().Sized(ColumnWidth).At(Anchor.LeftEdge, stage * (ColumnWidth + ColumnGap));
        var heading = column.Slab(Theme.Raised).Sized(height: 56).At(Anchor.TopEdge);
        heading.Text(Stages[stage], Theme.Display(36), Theme.Muted).Centred();
        // The marker covers the heading with the same words in other colours, so the look of the
        // stage changes by showing or hiding this one object.
        var marker = heading.Slab(Theme.Accent);
        marker.Text(Stages[stage], Theme.Display(36), Theme.Ground).Centred();

        var ties = column.Column().Sized(height: TiesHeight).At(Anchor.BottomEdge);
        if (stage == Tournament.GrandFinalStage)
        {
            // The trophy and the note are placed by anchor in the free space above and below the
            // only tie of this column.
            var prize = ties.Holder().Sized(216, 216).At(Anchor.Top, 0, -20);
            prize.Burst(Theme.Gold.WithAlpha(0.5f), 340);
            prize.Picture(Trophy);
            ties.Paragraph("Against the winner of the other half of the draw", Theme.Small).Centred().Sized(320)
                .At(Anchor.Centre, 0, -120);
        }

        // Ties share the column's height equally, which lines up each stage with the one before.
        // Leaving any default spacing aside, four ties get 162 units each, with the first two
        // centred at 81 and 243; two ties get 324 each, and 81 and 243 are a quarter and three
        // quarters of that.
        return (marker.SceneObject, [.. Enumerable.Range(0, TiesInStage[stage]).Select(_ => Tie(ties.Holder().Grows(), stage))]);
    }

    private static MatchUI Tie(Widget place, int stage)
    {
        // The group stage has nothing before it to join. The grand final follows a single
        // semi-final, so it gets one straight line.
        if (stage > 0)
            Connect(place, joinsTwo: stage < Tournament.GrandFinalStage);

        var card = place.Card(8).Sized(height: TieHeight).AsColumn();
        var first = Entrant(card);
        card.Rule();
        var second = Entrant(card);
        return new MatchUI(first.Badge, second.Badge, card.Highlight().SceneObject, first.Beaten, second.Beaten);
    }

    /// <summary>Draws the lines that lead to a tie from those before it.</summary>
    private static void Connect(Widget place, bool joinsTwo)
    {
        // With two feeders the gap of 64 is split in half: 32 units from the tie back to the
        // upright, and 32 from the upright back to the earlier column. With one feeder a single
        // line spans the whole gap.
        var stub = joinsTwo ? ColumnGap / 2 : ColumnGap;
        place.Box(Connector).Sized(stub, LineWidth).At(Anchor.Left, -stub);
        if (!joinsTwo)
            return;

        // The upright runs between a quarter and three quarters of the place's height, where the
        // feeders' lines arrive. It sits at -35 to -32, just under the ends of those lines, so the
        // corners close.
        place.Box(Connector).Sized(LineWidth).At(new Anchor(new(0, 0.25f), new(0, 0.75f)), -stub - LineWidth);
        foreach (var height in (float[])[0.25f, 0.75f])
            place.Box(Connector).Sized(stub, LineWidth).At(Anchor.Point(0, height), -ColumnGap);
    }

    private static (TeamBadge Badge, SceneObject Beaten) Entrant(Box card)
    {
        var row = card.Row(16).Grows().Padded(new Insets(12, 0));
        var crest = row.Picture(size: 52);
        var name = row.Text(style: Theme.Display(36)).Grows();
        // Added after the crest and name and stretched over the row, so that it dims both when
        // shown. The cross is its child and comes and goes with it.
        var beaten = row.Box(Theme.Card.WithAlpha(0.55f), Theme.SmallRadius).At(Anchor.Fill);
        beaten.Icon(Icons.Close, 28, Theme.Danger).At(Anchor.Right, -12);
        return (new TeamBadge(name, crest), beaten.SceneObject);
    }
}
