/*
 * Sets up one league season fixture and hands it to the launcher as a match plan. OnCreate wires
 * the buttons, the overs picker and the video reward; each OnEnable draws new conditions, refills
 * both elevens from the fixture and refreshes the fee. Next and the video reward both lead to
 * CreateLeagueSeasonMatch, which checks the elevens and the balance, then shows either the
 * shortage pop-up or the match summary that starts the plan. The view and the plan read the same
 * drawn fields and team lists, so what is shown is what is played.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>
/// The set-up of a season's fixture. The player picks his side, the overs and the difficulty; the ground and the
/// conditions are drawn each time the screen opens.
/// </summary>
public sealed class LeagueSeasonMatchSettings(SeasonSetUpView view) : Component
{
    List<QV_Player> myTeam = [];
    List<QV_Player> enemyTeam = [];
    Stadium StadiumSelected;
    PitchCondition PitchSelected;
    DayTime DayTimeSelected;

    /// <summary>A video has waived the fee, of every fixture, for this visit to the menu.</summary>
    bool watchedVideoForStadium;

    /// <summary>Set it before the screen opens.</summary>
    public LeagueFixture? Fixture { get; set; }

    /// <summary>
    /// Worked out on each read, so a waiver or a new choice of overs reaches the label, the balance
    /// check and the plan without being stored.
    /// </summary>
    int MatchPrice => watchedVideoForStadium ? 0 : FeeOf(view.Overs.Value);

    protected override void OnCreate()
    {
        view.Overs.Offer(LeagueSeason.OversOffered, overs => Pickers.OversButton(overs, FeeOf(overs))).Value =
            LeagueSeason.OversOffered[0];
        // Hooked after the first value is set; OnEnable shows the opening fee itself.
        view.Overs.Changed += UpdateMatchFees;
        view.Back.Does(GameMenuManager.Instance.LeaguePanelBackClicked);
        view.SwitchSides.Does(SwitchMyTeam);
        view.WatchVideo.Does(WatchRewardedVideo);
        view.Next.Does(CreateLeagueSeasonMatch);
        AdRewards.Register(this, AdRewardType.SingleUsePassForPlayingSeasonLeagueMatch, WaiveFee);
    }

    protected override void OnEnable()
    {
        view.Title.Text = Fixture?.Name ?? "";
        PitchSelected = Rng.Pick(Enum.GetValues<PitchCondition>());
        DayTimeSelected = Rng.Pick(Enum.GetValues<DayTime>());
        StadiumSelected = Rng.Pick(Enum.GetValues<Stadium>());
        view.ShowConditions(PitchSelected, DayTimeSelected);
        // Must follow the draws, because FillTeamData passes the drawn ground and time on to the
        // view.
        FillTeamData(Lineup.Of(Fixture?.Team1 ?? ""), Lineup.Of(Fixture?.Team2 ?? ""));
        view.Difficulty.Value = MatchDifficulty.Hard;
        UpdateMatchFees();
    }

    static int FeeOf(int overs) =>
        QV_BackendData.Economy.GetMatchFee(GameMode.LeagueSeasonMatch, MatchMode.LeagueT20, overs);

    static void WatchRewardedVideo()
    {
        AnalyticsController.CustomAnalytics("LowCurrencyPopup_WatchVDO");
        PopUpsManager.WatchVideo(AdRewardType.SingleUsePassForPlayingSeasonLeagueMatch);
    }

    /// <summary>
    /// Hands the two lists over crosswise, so a second press restores the first choice; the ground
    /// and conditions stay as drawn.
    /// </summary>
    void SwitchMyTeam() => FillTeamData(enemyTeam, myTeam);

    void FillTeamData(List<QV_Player> mine, List<QV_Player> theirs)
    {
        (myTeam, enemyTeam) = (mine, theirs);
        view.ShowSides(myTeam, enemyTeam, StadiumSelected, DayTimeSelected);
    }

    void UpdateMatchFees()
    {
        view.Fee.Amount.Text = $"{MatchPrice}";
        view.Fee.SetActive(MatchPrice != 0);
        view.WatchVideo.SetActive(MatchPrice != 0);
    }

    void WaiveFee()
    {
        if (!IsLive)
            return;
        // Set before the next two calls, which read MatchPrice: the fee chip disappears and the
        // balance is compared with 0.
        watchedVideoForStadium = true;
        UpdateMatchFees();
        CreateLeagueSeasonMatch();
    }

    void CreateLeagueSeasonMatch()
    {
        // Without a fixture, or with a side missing from the plan, the press does nothing, and the
        // balance is not looked at.
        if (Fixture is null || Plan(Fixture) is not { HasBothSides: true } plan)
            return;
        // A balance equal to the fee is enough.
        if (CurrencyManager.Wallet.GetBalls() < MatchPrice)
            PopUpsManager.Instance.OpenNotEnoughCoins(MatchPrice, WatchRewardedVideo);
        else
            PopUpsManager.Instance.OpenMatchInfoPopPanel(
                MatchSummary.Of(plan),
                () => MatchLauncher.Instance.Start(plan)
            );
    }

    MatchPlan Plan(LeagueFixture fixture) =>
        new(GameMode.LeagueSeasonMatch, MatchMode.LeagueT20, myTeam, enemyTeam)
        {
            Overs = view.Overs.Value,
            Difficulty = view.Difficulty.Value,
            Stadium = StadiumSelected,
            Pitch = PitchSelected,
            DayTime = DayTimeSelected,
            Fees = new() { matchFee = MatchPrice, watchVideoForStadium = watchedVideoForStadium },
            WriteModeDetails = fixture.WriteTo,
        };
}
