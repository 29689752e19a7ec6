namespace Cricket.Game.FrontEnd;

/// <summary>
/// What the two-step set-up screens share: the fee and its waivers, the steps, the match card and the hand-off. A
/// screen says which mode and overs it offers and who the opponent is. Put it on the panel that holds its view.
/// </summary>
public abstract class MatchSetUpScreen(SetUpView view) : Component
{
    // A waiver lasts for the visit to the menu, and only for the format it was earned in.
    readonly Dictionary<MatchMode, MatchFees> feesByMode = [];
    List<QV_Player> myTeam = [];
    List<QV_Player> enemyTeam = [];

    /// <summary>The set-up screen that is open, if any.</summary>
    public static MatchSetUpScreen? Shown { get; private set; }

    public MatchFees Fees => feesByMode.TryGetValue(Mode, out var fees) ? fees : feesByMode[Mode] = new();

    protected static GameMenuManager Menu => GameMenuManager.Instance;

    /// <summary>Those the player can meet: all on offer but his own.</summary>
    protected static IEnumerable<string> OtherTeams =>
        Menu._availableTeams.Where(team => team != Menu.SelectedTeamName);

    protected SetUpView View => view;

    protected abstract GameMode Game { get; }

    protected abstract MatchMode Mode { get; }

    protected abstract IReadOnlyList<int> OversOffered { get; }

    /// <summary>What is chosen whenever the screen opens.</summary>
    protected virtual int OversAtOpening => OversOffered[0];

    /// <summary>The analytics names of reaching the second step and the match card.</summary>
    protected abstract (string Stadium, string Final) StepEvents { get; }

    /// <summary>The state by which the team screen finds its way back here.</summary>
    protected abstract GameMenuManager.MenuState ReturnState { get; }

    static int Balance => CurrencyManager.Wallet.GetBalls();

    bool OnOversStep => view.FirstStep.ActiveSelf;

    public bool EnoughCoinsForOvers() => Balance >= Fees.OversPrice;

    public bool EnoughCoinsForMatch() => Balance >= Fees.Matchfees;

    /// <summary>Prices the grounds for the overs now chosen.</summary>
    public void SetStadiumBlockView()
    {
        view.Stadiums.SetStadiumBlockView(QV_BackendData.Economy.GetStadiumFee(Game, Mode, view.Overs.Value));
        UpdateMatchFees();
    }

    public void UpdateMatchFees()
    {
        Fees.TempOverFee = MatchFee(view.Overs.Value);
        Fees.TempStadiumFee = view.Stadiums.Price;

        var due = OnOversStep ? Fees.OversPrice : Fees.StadiumPrice;
        view.Fee.Amount.Text = $"{due}";
        view.Fee.SetActive(due != 0);
        view.WatchVideo.SetActive(due != 0);
    }

    /// <summary>The player is back from the store: tells him again if he still cannot pay for this step.</summary>
    public void RecheckBalance()
    {
        SetStadiumBlockView();
        if (OnOversStep ? EnoughCoinsForOvers() : EnoughCoinsForMatch())
            PopUpsManager.Instance.CloseNotEnoughBallsToPlayPanel();
        else
            OpenNotEnoughCoins();
    }

    /// <summary>On to the grounds, or from there to the match card, if the player can pay.</summary>
    public void Next()
    {
        UpdateMatchFees();
        if (OnOversStep && EnoughCoinsForOvers())
        {
            ShowStep(first: false);
            AnalyticsController.OnButtonClickAnalytics(StepEvents.Stadium);
        }
        else if (!OnOversStep && (EnoughCoinsForMatch() || Fees.watchedVideoForStadium))
            OpenMatchPanel();
        else
            OpenNotEnoughCoins();
    }

    public void Close()
    {
        Object.SetActive(false);
        Leave();
    }

    /// <summary>Where the menu goes when the screen is closed.</summary>
    protected abstract void Leave();

    protected void SetOpponent(string team) => view.Opponent.Show(enemyTeam = Lineup.Of(team));

    protected virtual MatchPlan Plan() =>
        new(Game, Mode, myTeam, enemyTeam)
        {
            Overs = view.Overs.Value,
            Difficulty = view.Difficulty.Value,
            Stadium = view.Stadiums.Value,
            Pitch = view.Pitch.Value,
            DayTime = TimeOfDay,
            Fees = Fees.ToDetails(),
        };

    protected override void OnCreate()
    {
        view.Overs.Changed += UpdateMatchFees;
        view.Stadiums.Changed += UpdateMatchFees;
        view.DayTime.Changed += ShowGroundsAtTimeOfDay;
        view.Next.Does(Next);
        view.Back.Does(BackToMainMenu);
        view.ChangeTeam.Does(ChangeDefaultTeam);
        view.WatchVideo.Does(WatchRewardedVideo);
        AdRewards.Register(this, AdRewardType.SingleUsePassForOvers, () => GrantPass(forOvers: true));
        AdRewards.Register(this, AdRewardType.SingleUsePassForStadiums, () => GrantPass(forOvers: false));
    }

    protected override void OnEnable()
    {
        Shown = this;
        view.MySide.Show(myTeam = Lineup.Own());
        view.Overs.Offer(OversOffered, overs => Pickers.OversButton(overs, MatchFee(overs))).Value = OversAtOpening;
        view.DayTimeCard.SetActive(!Mode.IsTest);
        ShowGroundsAtTimeOfDay();
        ShowStep(first: true);
        SetStadiumBlockView();
    }

    protected override void OnDisable()
    {
        if (Shown == this)
            Shown = null;
    }

    /// <summary>A Test is always played by day.</summary>
    MatchController.DayTime TimeOfDay => Mode.IsTest ? MatchController.DayTime.Day : view.DayTime.Value;

    void ShowGroundsAtTimeOfDay() => view.Stadiums.TimeOfDay = TimeOfDay;

    int MatchFee(int overs) => QV_BackendData.Economy.GetMatchFee(Game, Mode, overs);

    void ShowStep(bool first)
    {
        view.FirstStep.SetActive(first);
        view.ChangeTeam.SetActive(first);
        view.SecondStep.SetActive(!first);
        view.Subtitle.Text = first ? "Opponent and overs" : "Ground and conditions";
        UpdateMatchFees();
    }

    void OpenMatchPanel()
    {
        var plan = Plan();
        if (!plan.HasBothSides)
            return;

        MenuModesController.Set(Game, Mode);
        PopUpsManager.Instance.OpenMatchInfoPopPanel(MatchSummary.Of(plan), () => MatchLauncher.Instance.Start(plan));
        AnalyticsController.OnButtonClickAnalytics(StepEvents.Final);
    }

    void OpenNotEnoughCoins() =>
        PopUpsManager.Instance.OpenNotEnoughCoins(OnOversStep ? Fees.Matchfees : Fees.StadiumPrice, WatchRewardedVideo);

    void WatchRewardedVideo()
    {
        AnalyticsController.CustomAnalytics("LowCurrencyPopup_WatchVDO");
        PopUpsManager.WatchVideo(
            OnOversStep ? AdRewardType.SingleUsePassForOvers : AdRewardType.SingleUsePassForStadiums
        );
    }

    void GrantPass(bool forOvers)
    {
        if (!IsLive || forOvers != OnOversStep)
            return;
        if (forOvers)
            Fees.watchedVideoForOvers = true;
        else
            Fees.watchedVideoForStadium = true;
        Next();
    }

    void BackToMainMenu()
    {
        if (OnOversStep)
            Close();
        else
            ShowStep(first: true);
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void ChangeDefaultTeam()
    {
        Object.SetActive(false);
        Menu.OpenTeamScreen(ReturnState);
    }
}
