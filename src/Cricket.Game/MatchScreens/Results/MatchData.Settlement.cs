namespace Cricket.Game.MatchScreens;

// Settling a match: its result, its reward and what it means for the mode being played. This happens once.
public sealed partial class MatchData
{
    WinMargin margin = WinMargin.None;

    public bool IsSettled { get; private set; }

    /// <summary>The result sentence of a Test, written by the rules before the match ends.</summary>
    public string TestMatchCompleteSummary { get; set; } = "";

    /// <summary>The margin alone, for a Test Tour's list of fixtures.</summary>
    public string TestTourSummary { get; set; } = "";

    public int rewardGoldBalls { get; private set; }

    public int rewardGoldTrophies { get; private set; }

    static MatchResult UsersResult =>
        TheMatch.WinningTeam is null ? MatchResult.k_Tie
        : TheMatch.WinningTeam == TheMatch.myTeam ? MatchResult.k_Win
        : MatchResult.k_Lose;

    string Verdict =>
        margin.IsTieBreak ? "MATCH TIED!"
        : UsersResult == MatchResult.k_Win ? "VICTORY!"
        : UsersResult == MatchResult.k_Lose ? "YOU LOST!"
        : Mode.IsTest ? "DRAWN!"
        : "MATCH TIED!";

    public void MatchCompleteSummaryUpdates()
    {
        if (IsSettled)
            return;
        IsSettled = true;

        // A knock-out that ends level pays as a tie, whoever goes through.
        (rewardGoldBalls, rewardGoldTrophies) = RewardFor(UsersResult);
        if (Mode.IsLimitedOvers)
            FindMargin();
        ShowResultSummary();

        ModeProgress.Record(TheMatch, margin, Mode.IsTest ? TestTourSummary : margin.Text);
        UpdateBowlingOrder(TheMatch.BowlingTeam);

        // The saved match goes in this frame, so all that it earned must be entered in this frame too.
        Credit(rewardGoldBalls, rewardGoldTrophies);
        if (Mode.IsTest)
            TheMatch.WinningTeamRecordManage();
        Hud.CallToDeleteTheGame();
    }

    /// <summary>Gives up a tour's fixture as lost, without a reward.</summary>
    public void SkipTourMatch()
    {
        ModeProgress.SkipTourFixture(TheMatch);
        Hud.CallToDeleteTheGame();
        Hud.EndMatchAndLeave();
        AdsManagerWX.Current?.HideAllBanners();
    }

    /// <summary>A match is settled in the frame that wins it: closing the game during the celebrations changes nothing.</summary>
    protected override void LateUpdate()
    {
        if (!IsSettled && MatchController.Current is { isMatchComplete: true, IsDecided: true })
            MatchCompleteSummaryUpdates();
    }

    static (int GoldBalls, int Trophies) RewardFor(MatchResult result)
    {
        return (Amount(GameCurrency.GoldBalls), Amount(GameCurrency.Trophies));

        int Amount(GameCurrency currency) =>
            QV_BackendData.Economy.GetRewardsValue(
                MenuModesController.gameMode,
                Mode,
                TheMatch.totalOvers,
                result,
                currency
            );
    }

    void FindMargin()
    {
        var (chasing, defending) = (TheMatch.BattingTeam, TheMatch.BowlingTeam);
        if (TheMatch.WinningTeam is not null)
        {
            margin = WinMargin.Of(chasing, defending);
        }
        else if (WorldCup.Of(Mode) is { IsKnockOut: true })
        {
            (var winners, margin) = WinMargin.BreakTie(chasing, defending);
            TheMatch.DeclareResult(winners, winners == chasing ? Winner.BattingSide : Winner.BowlingSide);
        }
    }

    void ShowResultSummary()
    {
        var winner = TheMatch.WinningTeam;
        var (summary, details) = (winner, Mode) switch
        {
            (null, _) => (
                $"This match has been {WinMargin.NoWinner(Mode.IsTest).ToLowerInvariant()}.",
                $"MATCH {WinMargin.NoWinner(Mode.IsTest)}"
            ),
            (_, MatchMode.TestMatch) => (TestMatchCompleteSummary, TestMatchCompleteSummary),
            (_, MatchMode.TestTourMatch) => (TestMatchCompleteSummary, $"WON BY {TestTourSummary}"),
            _ => ($"{winner.TeamName.ToUpperInvariant()} WON BY {margin.Text}", $"WON BY {margin.Text}"),
        };
        Screens.MatchComplete.Summary.Show(TheMatch, Verdict, summary);
        Fill_WinningTeam_Stats(details);
        ShowReward();
    }

    void Fill_WinningTeam_Stats(string details)
    {
        var winner = TheMatch.WinningTeam;
        Screens.WinningTeam.Show(
            winner?.TeamName,
            winner?.TeamName.ToUpperInvariant() ?? (Mode.IsTest ? "DRAW!" : "TIE!"),
            details.ToUpperInvariant()
        );
        if (winner is null)
            return;
        Screens.CupWinner.Show(winner.TeamName, winner.TeamName.ToUpperInvariant(), "WORLD CHAMPIONS");
        if (WorldCup.Of(Mode) is { } cup)
            Screens.CupWinner.Honour(cup.Rules.Title, cup.Rules.Trophy);
    }
}
