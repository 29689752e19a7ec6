/*
 * Drives one match screen as a small state machine over the panels in AllUIPanels. OnStart fills
 * the screen from the local team and then tells the other side that it is ready. From there the
 * user confirms the overs, then a bowler and a side, and then bowls. The static events of
 * CricketCommunicationsManager bring totals back, which are stored in fields and written out by
 * UpdateScoreCard. Show is the one place that changes activePanel, and ShowUnlessOver guards it so
 * that an ending is not replaced by a later event.
 */
using static Cricket.Game.Multiplayer.CricketCommunicationsManager;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// The phone's side of a match against a headset. It simulates nothing: it sends the player's choices and shows the
/// score that comes back.
/// </summary>
public sealed partial class VR_GamePlayManager(ConsoleView view, BallPointerManager ballPointer)
    : Singleton<VR_GamePlayManager>
{
    /// <summary>How far to either side of the stumps the diagram shows the bowler.</summary>
    const float DotOffset = 35;

    /// <summary>
    /// The order carries meaning twice: Show uses each value as an index into its panel array, and
    /// ShowUnlessOver treats everything from matchComplete_Panel on as final. A new panel must go
    /// in the same place in both lists, and on the right side of that boundary.
    /// </summary>
    public enum AllUIPanels
    {
        setOvers_panel,
        selectBowler_panel,
        gamePlay_panel,
        matchComplete_Panel,
        opponentLeft_Panel,
        connectionError_Panel,
        loading_Panel,
    }

    /// <summary>
    /// Indexed by the numeric value of bowlerType, so the order must follow that enum. A value
    /// beyond the list gives an empty text instead of an exception.
    /// </summary>
    static readonly string[] bowlerTypeNames =
    [
        "RIGHT ARM FAST",
        "LEFT ARM FAST",
        "RIGHT ARM MEDIUM FAST",
        "LEFT ARM MEDIUM FAST",
        "RIGHT ARM OFF SPIN",
        "LEFT ARM OFF SPIN",
        "RIGHT ARM LEG SPIN",
        "LEFT ARM LEG SPIN",
    ];

    List<QV_Player> bowlers = [];
    QV_Player NextBowlerSelected = new();
    BowlingSide bowling_Side;
    int totalOvers = 2;
    int total_score;
    int total_outs;
    int overs_passed;
    int total_balls;

    public AllUIPanels activePanel { get; private set; }

    /// <summary>
    /// Looked up on each use, not cached, and null while there is no communication script, in which
    /// case the ?. calls send nothing.
    /// </summary>
    static CricketCommunicationsManager? Link => QV_NetworkController.Instance.GetCricketCommScript();

    QV_PlayerBowlingData Bowling => NextBowlerSelected.playerBowlingData;

    public void ShowOpponentLeftPanel() => ShowUnlessOver(AllUIPanels.opponentLeft_Panel);

    public void ShowConnectionErrorPanel() => ShowUnlessOver(AllUIPanels.connectionError_Panel);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        // Lets messages through again after OnlineMatchStart.Commit held them for the change of
        // scene.
        QV_NetworkController.ResumeMessages();
        QV_NetworkController.Instance.InstantiateCommunicationPrefab();

        view.Back.Clicked += LoadMenu;
        view.Overs.Chosen += SetOvers;
        view.ConfirmOvers.Clicked += SendOversSettings;
        view.Bowlers.RowClicked += row => SelectBowler(row.SiblingIndex);
        view.Side.Chosen += side => SetBowlingSide((BowlingSide)side);
        view.ConfirmBowler.Clicked += SendBowlerData;
        view.bowlButton.Clicked += BowlNow;
        foreach (var (direction, button) in view.Directions.Index())
            button.Clicked += () => SetBall((BallDirection)direction);
    }

    /// <summary>
    /// These events are static and so outlive this object. Each handler added here needs its
    /// counterpart in OnDisable, or it would go on being called after the screen is gone.
    /// </summary>
    protected override void OnEnable()
    {
        OnStreamURLReceived += OnRecieveStreamURL;
        OnBatsmanHandednessReceived += OnBatsmanHandednessRPC;
        OnRunsDataReceived += OnReceiveRunsData;
        OnOutDataReceived += OnReceiveOutData;
        OnOversDataReceived += OnReceiveOversData;
        OnNextBall += OnNextBallRPC;
        OnMatchEnd += ShowMatchCompletePanel;
    }

    protected override void OnDisable()
    {
        OnStreamURLReceived -= OnRecieveStreamURL;
        OnBatsmanHandednessReceived -= OnBatsmanHandednessRPC;
        OnRunsDataReceived -= OnReceiveRunsData;
        OnOutDataReceived -= OnReceiveOutData;
        OnOversDataReceived -= OnReceiveOversData;
        OnNextBall -= OnNextBallRPC;
        OnMatchEnd -= ShowMatchCompletePanel;
    }

    /// <summary>
    /// Ready is sent last, when overs, bowler, side and score already have their starting values,
    /// so that no answer meets a half-filled screen.
    /// </summary>
    protected override void OnStart()
    {
        Show(AllUIPanels.setOvers_panel);
        SetOvers(0);
        OnBatsmanHandednessRPC(BatsmanHandedness.RightHanded);
        FillPlayerBowlingTeam(QV_NetworkController.Instance.my_team);
        SetBowlingSide(Rng.Value < 0.5f ? BowlingSide.AroundTheWicket : BowlingSide.OverTheWicket);
        UpdateScoreCard();
        Link?.TriggerReadyToExchangeData();
    }

    static void OnRecieveStreamURL(string url) => CustomLogs.Log(url);

    static string ReturnBowlerTypeAbbrev(QV_Player player) =>
        bowlerTypeNames.ElementAtOrDefault((int)player.playerBowlingData.bowlerType) ?? "";

    void SetOvers(int index) => (view.Overs.Selected, totalOvers) = (index, ChallengeTerms.OverCounts[index]);

    void SendOversSettings()
    {
        Link?.SendOversSettings(totalOvers);
        Link?.RequestMatchStartData();
        UpdateScoreCard();
        Show(AllUIPanels.selectBowler_panel);
    }

    /// <summary>From the tail upward: first the specialists, then the all-rounders.</summary>
    void FillPlayerBowlingTeam(List<QV_Player> eleven)
    {
        // False sorts before true, and OrderBy is stable, so the reversed order survives within
        // each group. If 8, 9, 10 and 11 bowl and 9 also bats, the list is 11, 10, 8, 9.
        // SelectBowler(0) below needs at least one bowler.
        bowlers = [.. Enumerable.Reverse(eleven).Where(player => player.isBowler).OrderBy(player => player.isBatsman)];
        view.Team.Team = eleven[0].teamName;
        view.Bowlers.Fill(
            bowlers,
            (row, player) =>
                (row.Bowler.Text, row.Style.Text) = (player.DisplayThisName, ReturnBowlerTypeAbbrev(player))
        );
        SelectBowler(0);
    }

    /// <summary>
    /// The index serves both as the place in bowlers and as the row's SiblingIndex, so rows and
    /// list must stay in the same order.
    /// </summary>
    void SelectBowler(int index)
    {
        NextBowlerSelected = bowlers[index];
        foreach (var row in view.Bowlers.Rows)
            row.Look = row.SiblingIndex == index ? RowLook.Chosen : RowLook.Plain;
        UpdateUIDotPosition();
    }

    void SetBowlingSide(BowlingSide side)
    {
        (bowling_Side, view.Side.Selected) = (side, (int)side);
        UpdateUIDotPosition();
    }

    void UpdateUIDotPosition()
    {
        // Changing either the side or the bowling hand flips the sign. Over the wicket, a
        // left-hander stands at 35 and a right-hander at -35; around the wicket it is the reverse.
        // The non-striker goes to the other side, one and a half times as far out: -52.5 for a
        // bowler at 35.
        var x = (bowling_Side == BowlingSide.OverTheWicket) == Bowling.IsLeftHanded() ? DotOffset : -DotOffset;
        (view.bowlerPositionDot.Offset, view.NonStriker.Offset) = (new(x, 0), new(-x * 1.5f, 0));
    }

    void SendBowlerData()
    {
        Link?.SendBowlerStance(ConsoleDelivery.StanceOf(Bowling));
        Link?.SendBowlerType(ConsoleDelivery.KindOf(Bowling));
        Link?.SendBowlingSide(bowling_Side);
        ShowGamePlayPanel();
    }

    void OnBatsmanHandednessRPC(BatsmanHandedness hand)
    {
        view.lhb.SetActive(hand == BatsmanHandedness.LeftHanded);
        view.rhb.SetActive(hand != BatsmanHandedness.LeftHanded);
    }

    /// <summary>
    /// The total is taken as sent, not added up from runsTaken, so a message that arrives twice
    /// does not count twice.
    /// </summary>
    void OnReceiveRunsData(int runsTaken, int totalRuns)
    {
        total_score = totalRuns;
        UpdateScoreCard();
    }

    void OnReceiveOutData(OutType outType, int totalOuts)
    {
        total_outs = totalOuts;
        UpdateScoreCard();
    }

    void OnReceiveOversData(int overPassed, int ballsPlayedInOver)
    {
        (overs_passed, total_balls) = (overPassed, ballsPlayedInOver);
        UpdateScoreCard();
        // No balls in the current over means that a new one begins, so a bowler has to be chosen
        // again.
        if (ballsPlayedInOver == 0)
            ShowUnlessOver(AllUIPanels.selectBowler_panel);
    }

    void OnNextBallRPC()
    {
        // While a bowler is being chosen the panel stays, and SendBowlerData moves on once the
        // choice is confirmed.
        if (activePanel != AllUIPanels.selectBowler_panel)
            ShowGamePlayPanel();
    }

    void ShowMatchCompletePanel(MatchOverType reason) => ShowUnlessOver(AllUIPanels.matchComplete_Panel);

    void UpdateScoreCard()
    {
        // Worked out in long so that large received numbers don't overflow. With six balls to the
        // over, 3.2 overs are 20 balls, and 47 runs give 47 * 6 / 20 = 14, the fraction dropped.
        // Before the first ball the rate is null, which adds nothing to the text.
        var balls = (long)overs_passed * MatchController.ballsInOver + total_balls;
        view.batScoreText.Text = $"{total_score}/{total_outs}";
        view.oversText.Text = $"{overs_passed}.{total_balls}({totalOvers})";
        view.runrateText.Text =
            "Run Rate: " + (balls > 0 ? (long)total_score * MatchController.ballsInOver / balls : null);
    }

    /// <summary>
    /// The first ending wins: when the opponent leaves after the match is complete, the result
    /// stays on screen.
    /// </summary>
    void ShowUnlessOver(AllUIPanels panel)
    {
        if (activePanel < AllUIPanels.matchComplete_Panel)
            Show(panel);
    }

    void Show(AllUIPanels panel)
    {
        activePanel = panel;
        Widget[] panels =
        [
            view.setOversPanel,
            view.selectBowlerPanel,
            view.gamePlayPanel,
            view.matchCompletePanel,
            view.opponentLeftPanel,
            view.connectionErrorPanel,
            view.loadingPanel,
        ];
        foreach (var (index, widget) in panels.Index())
            widget.SetActive(index == (int)panel);
    }

    void LoadMenu()
    {
        // Shown before disconnecting, because loading_Panel counts as final: a connection error
        // raised by the disconnect can then no longer cover it.
        Show(AllUIPanels.loading_Panel);
        QV_NetworkController.DisconnectRoomService();
        Run(view.loadingPanel.Follow(Stage.LoadInBackground(SceneNames.Menu)));
    }
}
