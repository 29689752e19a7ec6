/*
 * Compares figures from the current match with the stored career bests and overwrites a best only
 * when it is beaten. Scores and sixes go through Raise, bowling spells through KeepBestSpell,
 * while fastest milestones and team totals have comparisons of their own. Milestones and
 * five-wicket hauls are counts, not bests, and go to BatsmanData, BowlerData and Player_Stats. The
 * batting and bowling figures are read from the players' match statistics, so a ball must be in
 * those figures before its records are entered.
 */
namespace Cricket.Game.Match;

/// <summary>The bests of the user's career and of each player's. Batting records can be taken by either side.</summary>
static class CareerRecords
{
    /// <summary>As the owner of a statistic: the user, not one of the players.</summary>
    const string User = "";
    const int Haul = 5;

    public static void EnterScore(QV_Player batsman)
    {
        var runs = batsman._currentMatchBattingStats.runScored;
        Raise("_highestRunsScored", User, runs);
        Raise(StatKeys.BestBatting, User, runs);
        Raise(StatKeys.PlayerBestScore, batsman.playerName, runs);
    }

    public static void EnterSix(int metres) => Raise(StatKeys.LongestSix, User, metres);

    /// <summary>An innings counts once, under the highest milestone it reached.</summary>
    public static void CountMilestone(Milestone milestone, QV_Player batsman, bool forUser)
    {
        // Reaching fifty adds one to the fifties and takes one from the thirties, so an innings of
        // 56 ends up as a single fifty. Only the milestone directly below is taken back, because
        // that one removed its own predecessor when it was counted. Milestones must therefore be
        // counted in ascending order.
        Count(milestone, +1);
        if (milestone.Below is { } replaced)
            Count(replaced, -1);

        void Count(Milestone counted, int change)
        {
            BatsmanData.Add(counted.PlayerKey, batsman.playerName, change);
            if (forUser)
                Player_Stats.Add(counted.UserKey, change);
        }
    }

    public static void EnterFastest(Milestone milestone, QV_Player batsman)
    {
        var key = milestone.FastestKey;
        var balls = batsman._currentMatchBattingStats.BallsFaced;
        // A stored count of zero or less means no record yet, so the first entry is accepted.
        // Equalling the record does not replace it: against a record of 20 balls, 20 returns here
        // and 19 goes on.
        if (Player_Stats.GetKeyValue<int>($"{key}Balls") is var record and > 0 && balls >= record)
            return;
        // The joined text and the separate name and ball count describe one record and must change
        // together; the ball count is what the next attempt is compared with.
        Player_Stats.SetKeyValue(key, $"{balls}+{batsman.playerName}+{batsman.teamName}");
        Player_Stats.SetKeyValue($"{key}PlName", batsman.playerName);
        Player_Stats.SetKeyValue($"{key}Balls", balls);
    }

    public static void EnterSpell(QV_Player bowler, bool forUser)
    {
        var spell = bowler._currentMatchBowlingStats;
        KeepBestSpell(StatKeys.PlayerBestBowling, bowler.playerName, spell);
        if (forUser)
            KeepBestSpell(StatKeys.BestBowling, User, spell);
        // Matches while the figures stand at exactly five wickets. The flag stops a second count
        // when the bowler's next balls bring him here still on five.
        if (spell is { wicketsScored: Haul, HasTakenFiveWickets: false })
        {
            spell.HasTakenFiveWickets = true;
            BowlerData.Add(StatKeys.PlayerFiveWicketHauls, bowler.playerName);
        }
    }

    public static void EnterTotal(CurrentMatchTeam side)
    {
        var runs = Player_Stats.GetRunsofHighestRunsWRTTeam(StatKeys.TeamHighestTotal, side.TeamName);
        // On equal runs the side that lost fewer wickets has the better total, so 250/6 replaces
        // 250/8.
        var isBetter =
            side.RunsScored == runs
                ? side.WicketsLost
                    < Player_Stats.GetWicketsofHighestRunsWRTTeam(StatKeys.TeamHighestTotal, side.TeamName)
                : side.RunsScored > runs;
        if (isBetter)
            Player_Stats.SetHighestRunsWRTTeam(
                StatKeys.TeamHighestTotal,
                side.TeamName,
                $"{side.RunsScored}/{side.WicketsLost}"
            );
    }

    static void KeepBestSpell(string key, string owner, CM_BowlingStats spell)
    {
        var wickets = Player_Stats.GetKeyValue<int>($"{key}Wickets", owner);
        // Wickets come first and runs only break a tie: three for 20 beats three for 25, but four
        // for 60 beats both.
        var isBetter =
            spell.wicketsScored == wickets
                ? spell.runsGiven < Player_Stats.GetKeyValue<int>($"{key}Runs", owner)
                : spell.wicketsScored > wickets;
        if (!isBetter)
            return;
        // The text puts runs before wickets, as in 20/3. Comparisons use the two numeric entries
        // below, so all three are written together.
        Player_Stats.SetKeyValue(key, owner, $"{spell.runsGiven}/{spell.wicketsScored}");
        Player_Stats.SetKeyValue($"{key}Wickets", owner, spell.wicketsScored);
        Player_Stats.SetKeyValue($"{key}Runs", owner, spell.runsGiven);
    }

    static void Raise(string key, string owner, int value)
    {
        if (value > Player_Stats.GetKeyValue<int>(key, owner))
            Player_Stats.SetKeyValue(key, owner, value);
    }
}
