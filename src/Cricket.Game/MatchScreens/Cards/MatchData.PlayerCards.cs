namespace Cricket.Game.MatchScreens;

// The small cards that introduce a player, or mark what he has just done, while the scene plays on.
public sealed partial class MatchData
{
    /// <summary>
    /// His career as he walks out: the innings he has begun is counted as he is sent in, but the card speaks of those
    /// before it, and a man who has never batted has no average yet.
    /// </summary>
    public void BatsmandStatsCard(QV_Player player)
    {
        var (runs, dismissals) = (Career(StatKeys.RunsScored), Career(StatKeys.PlayerDismissals));
        var innings = Math.Max(
            Career(StatKeys.InningsPlayed) - (player.currentMatchBattingStats.isOnCrease ? 1 : 0),
            0
        );
        Screens.NewBatsman.Show(
            player,
            PlayerLabels.HandInFull(player),
            $"{innings}",
            $"{runs}",
            innings == 0 ? ScoreText.Dash : ScoreText.Rate(runs, Math.Max(dismissals, 1)),
            ScoreText.StrikeRate(runs, Career(StatKeys.PlayerBallsFaced)),
            $"{Career(StatKeys.Thirties)}",
            $"{Career(StatKeys.Fifties)}",
            $"{Career(StatKeys.PlayerHundreds)}",
            innings == 0 ? ScoreText.Dash : $"{Career(StatKeys.PlayerBestScore)}"
        );

        int Career(string key) => BatsmanData.GetKeyValue<int>(key, player.playerName);
    }

    public void BowlerStatsCard(QV_Player player)
    {
        var (runs, wickets) = (Career(StatKeys.PlayerRunsGiven), Career(StatKeys.PlayerWickets));
        Screens.NewBowler.Show(
            player,
            PlayerLabels.ReturnBowlerTypeAbbrev(player.playerBowlingData.bowlerType),
            $"{Career(StatKeys.MatchesPlayed)}",
            $"{wickets}",
            ScoreText.Rate(runs, wickets),
            ScoreText.RunsPerOver(runs, Career(StatKeys.BallsDelivered)),
            $"{Career(StatKeys.PlayerFiveWicketHauls)}",
            wickets == 0
                ? ScoreText.Dash
                : BowlerData.GetBestBowlingFigures(StatKeys.PlayerBestBowling, player.playerName)
        );

        int Career(string key) => BowlerData.GetKeyValue<int>(key, player.playerName);
    }

    public void WicketBatsmandStatsCard(QV_Player player) =>
        Screens.Dismissal.Show(
            player,
            ScoreText.BatsmanScoreCard_WicketDetail(player.currentMatchBattingStats, TheMatch.BowlingTeam)
        );

    public void Fill_PlayerMilestoneAchieved(QV_Player player, string milestoneName) =>
        Screens.Milestone.Show(player, $"{milestoneName}!");

    public void FillStriker_NonStrikerData_TeamEntrance() =>
        Screens.Openers.Show(TheMatch.Striker, TheMatch.NonStriker);
}
