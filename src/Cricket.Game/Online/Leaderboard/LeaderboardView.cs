/*
 * Builds the leaderboard screen and the popup of the local game service. One row type serves both
 * the ranking table and the single row below it for the player himself; the controller fills both
 * and switches the loading panel. The popup works alone: it listens to the service, opens when
 * asked to and refills when a score is posted. Category buttons and popup rows both follow the
 * order of RankedStatistic.All.
 */
namespace Cricket.Game.Online;

public sealed class LeaderBoardItemModel : TableRow
{
    /// <summary>
    /// In order of place, as the row's index picks the picture directly.
    /// </summary>
    static readonly Sprite[] trophies = [Pictures.MedalGold, Pictures.MedalSilver, Pictures.MedalBronze];

    readonly Label positionIndexTxt;
    readonly Image medal;
    readonly TeamImage flag;
    readonly Label nameTxt;
    readonly Label countryName;
    readonly Label scoreText;

    public LeaderBoardItemModel()
    {
        positionIndexTxt = NumberColumn("#", 40, strong: true);
        medal = Column("", Make.Picture(size: 34));
        nameTxt = TextColumn("Player");
        flag = Column("", new TeamImage(TeamMark.RoundFlag, 30));
        countryName = TextColumn("Team");
        scoreText = NumberColumn("Total", 90, strong: true);
    }

    public void PopulateLeaderBoardItemModel(LeaderBoardController.LeaderboardModel model)
    {
        positionIndexTxt.Text = (model.index + 1).ToString();
        // Indexes 0 to 2 get gold, silver and bronze; from index 3 on the lookup gives null
        // instead of throwing, which also clears a medal left from an earlier filling.
        medal.Sprite = trophies.ElementAtOrDefault(model.index);
        // A country without team data gets the flag of NoCountry, while its name is still written
        // out as received.
        flag.Team = QV_BackendData.Instance.GetTeamData(model.country) is null
            ? LeaderBoardController.NoCountry
            : model.country;
        (nameTxt.Text, countryName.Text, scoreText.Text) = (model.userName, model.country, model.score);
        Look = model.iAmInside ? RowLook.Chosen : RowLook.Plain;
    }
}

public sealed class LeaderboardView : ScreenFrame
{
    public LeaderboardView()
        : base("Leaderboard")
    {
        var own = new Table<LeaderBoardItemModel>(rows: 1, rowHeight: 48);
        own.Headings.SetActive(false);
        // Hidden until the controller has an entry for the player; the table around it keeps its
        // height of 48 meanwhile.
        myLeaderboardRank = own.Rows[0].Hidden();
        loadingScreen = new Panel(Make.Spinner()).On(Theme.Scrim.Rounded(12)).Floating().Hidden();

        // Categories, Players and GameServices already exist here, because property initializers
        // run before the constructor's body.
        var categories = new Column(Theme.SmallGap).With(Categories.Select(button => button.Grow()));
        Body.With(
            new Row(
                24,
                categories.Wide(280),
                new Card(Players.Grow(), Make.Divider(), own.Tall(48), loadingScreen).Grow()
            )
        );
        HeaderEnd.With(GameServices);
    }

    /// <summary>
    /// Keep the order of the list: the controller uses a button's index to find its statistic.
    /// </summary>
    public IReadOnlyList<TextButton> Categories { get; } =
    [.. RankedStatistic.All.Select(statistic => Make.Choice(statistic.Title))];
    public Table<LeaderBoardItemModel> Players { get; } = new(rowHeight: 42, scrolls: true);
    public LeaderBoardItemModel myLeaderboardRank { get; }
    public Widget loadingScreen { get; }
    public TextButton GameServices { get; } = Make.Button("Game services", Icons.Gamepad);
}

/// <summary>The local game service's own screen: the best score posted to each of its boards.</summary>
public sealed class GameServiceBoards(LocalGameService service) : Component
{
    readonly Popup popup = new Popup("Game services", width: 560, hasClose: true).Hidden();
    /// <summary>
    /// One row per statistic, so that the Zip in Fill leaves none out.
    /// </summary>
    readonly Table<BoardRow> boards = new(rows: RankedStatistic.All.Count);

    protected override void OnCreate()
    {
        popup.Body.With(boards);
        popup.Close.Clicked += () => popup.SetActive(false);
        new Canvas(UiLayer.Popups, popup).In(Object);
    }

    protected override void OnEnable()
    {
        service.ShowRequested += Show;
        // Refills the rows when a score arrives, so a popup that is already open shows the new
        // best.
        service.ScorePosted += Fill;
    }

    protected override void OnDisable()
    {
        service.ShowRequested -= Show;
        service.ScorePosted -= Fill;
    }

    void Show()
    {
        Fill();
        popup.SetActive(true);
    }

    void Fill()
    {
        // Pairs rows and statistics by position; a board without a best score shows "-".
        foreach (var (row, statistic) in boards.Rows.Zip(RankedStatistic.All))
            (row.Board.Text, row.Score.Text) = (
                statistic.Title,
                service.BestScore(statistic.GameServiceBoard)?.ToString() ?? "-"
            );
    }

    sealed class BoardRow : TableRow
    {
        public BoardRow() => (Board, Score) = (TextColumn("Board"), NumberColumn("Your best", 120, strong: true));

        public Label Board { get; }
        public Label Score { get; }
    }
}
