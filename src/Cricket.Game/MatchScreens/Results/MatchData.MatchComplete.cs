/*
 * Fills the full result screen of a finished match and decides when to ask for a rating.
 * MatchCompleteUpdates drives the work in a fixed order: it settles the match if need be, ranks
 * both sides' players, picks the man of the match from those rankings, and hands innings, verdict
 * and rematch choice to the ResultView of the mode. It shares margin, IsSettled and isResultFilled
 * with the settlement and reward code; cutting a match short sets both flags, so nothing is filled
 * after a forfeit.
 */
namespace Cricket.Game.MatchScreens;

// The result screen, the top performers and the man of the match.
public sealed partial class MatchData
{
    const int MatchesBeforeRating = 2;

    bool isResultFilled;

    public QV_Player? ManofTheMatch_player { get; private set; }

    public SceneObject MatchCompleteBG_SingleDay => Screens.MatchComplete.LimitedOvers;

    public SceneObject MatchCompleteBG_TestMatch => Screens.MatchComplete.Test;

    public required SceneObject RateUsPanelGO { get; init; }

    ResultView Result => Mode.IsTest ? Screens.MatchComplete.Test : Screens.MatchComplete.LimitedOvers;

    /// <summary>Settles the match and fills the result screen, once, however many paths lead here.</summary>
    public void MatchCompleteUpdates()
    {
        if (isResultFilled)
            return;
        isResultFilled = true;

        // Returns at once if LateUpdate has settled the match already. It must come first, as it
        // fixes the margin and may declare a knock-out's winner, and the verdict and man of the
        // match depend on both.
        MatchCompleteSummaryUpdates();
        TheMatch.CompleteMatch();
        CloseTheInningsOrders();
        RankPlayers(TheMatch.myTeam);
        RankPlayers(TheMatch.enemyTeam);
        Fill_ManoftheMatch_Stats();

        Result.ShowInnings(Mode.IsTest ? TestInnings() : LimitedOversInnings());
        Result.ShowVerdict(TheMatch, ResultLine());
        Result.Actions.AllowRematch(!IsOnline && !Mode.IsTour);

        TheMatch.MatchCompleteData();
        AnalyticsController.MatchEnded();
    }

    public void ActivateManOfTheMatchCutscene() =>
        Cutscenes.EnableCutScene(CutSceneManager.CutSceneStyle.cs_ManOfTheMatch);

    public void UpdateCoinsNeeded() =>
        Result.Actions.ShowFee(GUIManager.RematchFee, isAffordable: Wallet.GetBalls() >= GUIManager.RematchFee);

    /// <summary>Counts a decided match, and asks a player who has just won at least his second for a rating.</summary>
    public void ShowRatePanelOnMatchComplete()
    {
        var decided = Store.GetInt(RatePanelManager.CounterKey);
        if (decided == RatePanelManager.NeverAskAgain || TheMatch.WinningTeam is null)
            return;
        // Stored before the result is looked at, so defeats count too: a loss and then a win bring
        // it to 2, and the panel opens.
        Store.SetInt(RatePanelManager.CounterKey, ++decided);
        if (UsersResult != MatchResult.k_Win || decided < MatchesBeforeRating)
            return;
        Time.Scale = 0;
        RateUsPanelGO.SetActive(true);
    }

    static void RankPlayers(CurrentMatchTeam side)
    {
        Rank(new(side));
        if (TheMatch.IsInSecondHalf)
            Rank(new(side, IsFiled: true));

        static void Rank(SideInnings innings)
        {
            TopThree.UpdateTopThreeBatsmen(innings);
            TopThree.UpdateTopThreeBowlers(innings);
        }
    }

    /// <summary>
    /// Takes place 0 of the rankings, so it must follow RankPlayers. If nobody qualifies, the first
    /// of the winners' eleven is named, or of the user's eleven without a winner, and his figures
    /// stay blank.
    /// </summary>
    void Fill_ManoftheMatch_Stats()
    {
        var chosen = IsTwoPhone ? ManOfTheMatch.OfTwoPhoneMatch(TheMatch) : ManOfTheMatch.Of(TheMatch);
        var player = ManofTheMatch_player = chosen?.Player ?? (TheMatch.WinningTeam ?? TheMatch.myTeam).Playing11[0];
        Result.ManOfTheMatch.Text = $"{player.DisplayThisName} ({player.teamName})";
        Screens.ManOfTheMatch.Show(player.teamName, player.DisplayThisName, $"{chosen?.Figures} {chosen?.Length}");
    }

    /// <summary>
    /// Without a winner this sentence has no name in it, but ShowVerdict then leaves the line
    /// empty.
    /// </summary>
    string ResultLine() =>
        Mode.IsTest
            ? TestMatchCompleteSummary
            : $"{TheMatch.WinningTeam?.TeamName.ToUpperInvariant()} WON BY {margin.Text}";

    static IEnumerable<InningsBlock> LimitedOversInnings() =>
        from side in new[] { TheMatch.myTeam, TheMatch.enemyTeam }
        select new InningsBlock(
            SheetOf(side, TheMatch.GetOppositionTeam(side), isFirstInnings: true),
            $"{ScoreText.Total(side)} IN {ScoreText.Overs(side.BallsFaced)} OVERS.",
            IsFirstInnings: true
        );

    /// <summary>
    /// Stops at the current innings, so those never begun get no block: a CurrentInning of 2 yields
    /// three, the third marked as a second innings.
    /// </summary>
    static IEnumerable<InningsBlock> TestInnings()
    {
        CurrentMatchTeam[] order =
        [
            TheMatch.FirstInningsTeam,
            TheMatch.SecondInningsTeam,
            TheMatch.ThirdInningsTeam,
            TheMatch.FourthInningsTeam,
        ];
        for (var i = 0; i <= (int)TheMatch.CurrentInning; i++)
        {
            var (side, isFirst) = (order[i], i < 2);
            var sheet = SheetOf(side, TheMatch.GetOppositionTeam(side), isFirst);
            var declared = (isFirst ? side.Inn1Declare : side.Inn2Declare) ? " (dec)" : "";
            var followedOn = isFirst && side.FollowOn ? " (f/o)" : "";
            yield return new(sheet, sheet.Batting.Total + declared + followedOn, isFirst);
        }
    }
}
