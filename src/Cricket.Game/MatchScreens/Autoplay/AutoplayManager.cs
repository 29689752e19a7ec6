namespace Cricket.Game.MatchScreens;

/// <summary>
/// The offer to let the computer play on for both sides, for gold balls or a video. The left choice is a block of
/// overs or, in a Test, the day; the right one is the rest of the innings or of the session.
/// </summary>
public sealed class AutoplayManager : MatchScreen<AutoplayManager>
{
    const int SessionsInADay = 3;
    const float LoadingSeconds = 1;

    float LeftSidePrice;
    float FullInningPrice;
    bool fullInningsAutoplay;
    bool fullDayAutoplay;
    int ThreeSessionAPCounter;

    public required AutoplayView View { get; init; }

    public AutoplayPrices Prices { get; init; } = new();

    public int NumOfOversPerAutoplay => TheMatch.totalOvers == 2 ? 2 : 5;

    public void AutoplayCalculations()
    {
        if (Mode.IsTest)
            OfferTestStretches();
        else
            OfferOvers();
        View.LeftChoice.Price.Text = $"{LeftSidePrice} Gold Balls";
        View.RightChoice.Price.Text = $"{FullInningPrice} Gold Balls";
    }

    public void CrossClicked()
    {
        EndDayAutoplay();
        View.Offer.SetActive(false);
    }

    /// <summary>Starts a stretch that has been paid for, in gold or with a video.</summary>
    public void Grant(bool fullinnings)
    {
        fullDayAutoplay = Mode.IsTest && !fullinnings;
        ThreeSessionAPCounter = 0;
        AutoplayContinue(fullinnings);
    }

    /// <summary>Counts a session of a day that was bought whole, and asks whether to go on with the next.</summary>
    public void SessionPlayed(bool inningsGoesOn)
    {
        if (fullDayAutoplay && inningsGoesOn && ++ThreeSessionAPCounter < SessionsInADay)
            View.DayContinue.SetActive(true);
        else
            EndDayAutoplay();
    }

    public void EndDayAutoplay()
    {
        (ThreeSessionAPCounter, fullDayAutoplay) = (0, false);
        View.DayContinue.SetActive(false);
    }

    public void EndStretch()
    {
        View.Loading.SetActive(false);
        Hud.AutoPlayStop();
    }

    protected override void OnCreate()
    {
        Breaks.View.OverSummary.Autoplay.Clicked += AutoplayDialogueShow;
        View.Close.Clicked += CrossClicked;
        View.LeftChoice.Clicked += () => AutoplayStart(fullinnings: false);
        View.RightChoice.Clicked += () => AutoplayStart(fullinnings: true);
        View.NotEnough.Accept.Clicked += () => View.Consent.SetActive(true);
        View.Consent.Accept.Clicked += () => AdsPackagesController.Instance.WatchAdToAutoPlay();
        View.DayContinue.Accept.Clicked += () => AutoplayContinue(fullinnings: false);
        View.DayContinue.Decline.Clicked += CrossClicked;
    }

    void AutoplayDialogueShow()
    {
        AutoplayCalculations();
        View.Offer.SetActive(true);
    }

    void OfferOvers()
    {
        var batting = TheMatch.BattingTeam;
        LeftSidePrice = Prices.FIXED_AUTOPLAY_PRICE;
        FullInningPrice = Prices.RestOfInnings(TheMatch.totalOvers, batting.OversFaced, NumOfOversPerAutoplay);
        View.LeftChoice.Heading.Text = TheMatch.totalOvers is 2 or 5 ? "2 Overs" : "5 Overs";
        View.RightChoice.Heading.Text = "Complete Innings";

        var battedFirst = TheMatch.lastInnings ? TheMatch.BowlingTeam : batting;
        ShowSides(battedFirst, $"({TheMatch.totalOvers})");
        View.Summary.Text = "";
    }

    void OfferTestStretches()
    {
        LeftSidePrice = Prices.Day(TheMatch.currentDay);
        FullInningPrice = Prices.Session(TheMatch.currentDay);
        View.LeftChoice.Heading.Text = "Complete Day";
        View.RightChoice.Heading.Text = "Complete Session";

        ShowSides(TheMatch.BattingTeam, "");
        View.Summary.Text = Hud.UpdateTargetScore() is { Length: > 0 } standing
            ? $"{TheMatch.BattingTeam.TeamShortName} {standing}"
            : "";
        Hud.UpdateInningBasicDetailEverywhere();
    }

    void ShowSides(CurrentMatchTeam first, string oversSuffix)
    {
        Show(View.FirstSide, first);
        Show(View.SecondSide, TheMatch.GetOppositionTeam(first));

        void Show(SideScoreRow row, CurrentMatchTeam side) =>
            row.Show(
                side,
                side.TeamShortName,
                $"{ScoreText.Total(side)} - {ScoreText.Overs(side.BallsFaced)}{oversSuffix}",
                isBatting: side == TheMatch.BattingTeam
            );
    }

    void AutoplayStart(bool fullinnings)
    {
        var price = fullinnings ? FullInningPrice : LeftSidePrice;
        if (Wallet.GetBalls() < price)
        {
            AdsPackagesController.Instance.SetCurrentRewardType(fullinnings);
            View.NotEnough.SetActive(true);
            return;
        }
        Deposit.Pay((int)price);
        Grant(fullinnings);
    }

    void AutoplayContinue(bool fullinnings)
    {
        fullInningsAutoplay = fullinnings;
        View.ShowLoading();
        Run(WaitAndStartAutoplay());
    }

    /// <summary>The over summary holds the match at a standstill, so the ball spins by the real clock.</summary>
    IEnumerator<Wait> WaitAndStartAutoplay()
    {
        yield return Wait.RealSeconds(LoadingSeconds);
        TheMatch.AutoPlaySystem(fullInningsAutoplay);
    }
}
