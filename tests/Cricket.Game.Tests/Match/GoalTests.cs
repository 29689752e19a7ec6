/*
 * Checks what a World Tour match pays in points and goals, by bowling short scripts of balls and
 * then reading the running totals. Points and goal states outlast the match that earned them, so
 * the table of cases empties the store before each row. The later tests show that a resume or a
 * repeated call pays nothing twice, and that an unlocked goal is claimed for currency once.
 */
using Cricket.Tools;
using static Cricket.Game.Modes.TourGoals;

namespace Cricket.Game.Tests;

public class GoalTests
{
    static readonly MatchSetup Tour = new() { Mode = MatchMode.WorldTourMatch, Overs = 20 };

    static int Points => TourDetails.WorldTourDetails.Points;

    /// <summary>
    /// Claimed goals count too, and names come in the order of All, so an expected string with
    /// several goals must follow that order.
    /// </summary>
    static string Unlocked =>
        string.Join(", ", All.Select(goal => goal.Name).Where(goal => StateOf(goal) != GoalState.Locked));

    [GameFact]
    public void FeatsEarnTheirPointsAndGoals()
    {
        // The runs come to 53 and no two neighbouring balls score the same, so the streaks of
        // fours or sixes in the rows above cannot add to the points.
        const string Fifty = "6 4 6 4 6 1 6 4 6 4 6";
        (bool UserBats, string Balls, int Points, string Goals)[] cases =
        [
            (true, "4 4 4 4", 16 + 10 + 10, MasterClass),
            (true, "6 6 6 5", 18 + 15, ExtremeSlogger),
            (true, "ct 2 ct", -20 - 25 + 2 - 20, ""),
            (true, "nb+ct bowled", 0, ""),
            (true, Fifty, 53 + 25, MilkTheBowling),
            (false, Fifty, 3, ""),
            (false, "wd wd+1 4 4 4", 2 - 1 - 5, ""),
            // The third victim had made two, so the three wickets in a row are no hat-trick.
            (false, "2 1 2 ro-ns ro-ns ct", 3 * 27 + 30 + 3, ""),
            (false, "2 1 2 ro-ns ct ro-ns", 3 * 27 + 30 + 50 + 3, BowlingWizard),
            (false, "0 0 b1 wd 0 0 0", 14 + 15, ChokeTheBatsman),
            (
                false,
                "ct ct ct ct ct ct",
                6 * 57 + 4 * 50 + 15 + 3,
                $"{ChokeTheBatsman}, {RhythmAndGlory}, {BowlingWizard}, {BatsmansNightmare}"
            ),
        ];
        foreach (var expected in cases)
        {
            Store.DeleteAll();
            Tour.Begin(expected.UserBats).Bowl(expected.Balls).Unattended.ReadyNextBall();
            Assert.Equal(expected, (expected.UserBats, expected.Balls, Points, Unlocked));
        }
    }

    [GameFact]
    public void AnOverOrAnInningsIsRewardedOnceEvenAcrossAResume()
    {
        (Tour with { Overs = 2 }).Begin(userBatsFirst: false).Bowl("0", 6);
        GameSaveLoadSystem.Instance.SaveGame();
        Assert.Equal(12 + 15 + 3, Points);

        var match = SnapshotTests.Resume();
        match.Unattended.ReadyNextBall();
        Achievements_Goals.PerOver_Achievement();
        Assert.Equal(12 + 15 + 3, Points);

        match.Bowl("6", 6).Bowl("6", 6);
        // Six sixes to each side leave the scores level at 36, so the single that follows wins the
        // chase with 37.
        var before = Points;
        match.Bowl("1");
        Achievements_Goals.InningsEnd_Achievements(match.myTeam);
        Assert.Equal(before + 1 + 100, Points);
        Assert.Equal(GoalState.Unlocked, StateOf(SlogFest));
    }

    [GameFact]
    public void AGoalPaysOnceAndOnlyInATour()
    {
        new MatchSetup().Begin().Bowl("4 4 4");
        Assert.Equal("", Unlocked);

        Tour.Begin().Bowl("4 4 4");
        // Read after the goal is unlocked but before the click, so the 300 below can come only
        // from claiming.
        var balance = CurrencyManager.Wallet.GetBalls();
        var list = Stage.Assemble(() => new GoalListView());
        new Canvas(UiLayer.Screens, list);
        var row = Assert.Single(list.Rows, each => each.ClaimBtn.ActiveSelf);
        row.ClaimBtn.Click();
        Assert.Equal((false, true), (row.ClaimBtn.ActiveSelf, row.ClaimedBtn.ActiveSelf));
        // The first is already claimed and the second still locked; both must be refused.
        Assert.False(Claim(MasterClass) || Claim(Centurion));
        Tour.Begin().Bowl("4 4 4");

        Assert.Equal(balance + 300, CurrencyManager.Wallet.GetBalls());
        Assert.Equal((GoalState.Claimed, 1), (StateOf(MasterClass), TourDetails.WorldTourDetails.GoalsCompleted));
    }
}
