/*
 * Checks the rules of the cups on records built by hand, on simulated fixtures and on whole cups
 * settled without playing a ball. The table and result-line tests need only such records, while
 * the tests of progress register a cup and settle its fixtures one by one until it stops running.
 * In the winning records built here, and in the simulator's results, Team1 is the winner, whatever
 * the order of the fixture.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

/// <summary>The cups' arithmetic and progress, without their screens.</summary>
public class CupRulesTests
{
    [Fact]
    public void A_table_goes_by_points_then_margins_then_the_draw_and_skips_what_is_not_its_own()
    {
        // The last two records must not count: one has a team from outside the table, the other
        // belongs to group 0. If they did, A would show four matches instead of two and D two
        // instead of one.
        WCMatchData[] records =
        [
            Won("B", "A", WinCondition.k_Runs, 25),
            Won("B", "C", WinCondition.k_Wickets, 4),
            Won("D", "B", WinCondition.k_Runs, 10),
            new()
            {
                groupNo = 1,
                Team1 = "C",
                Team2 = "A",
                winBy = -1,
                wicketsLostTeam1 = 6,
                wicketsLostTeam2 = 10,
            },
            Won("A", "Outsider", WinCondition.k_Runs, 99),
            Won("A", "D", WinCondition.k_Runs, 99, group: 0),
        ];

        var table = new T20WCResults(
            [
                ["A", "F", "B", "C", "E", "D"],
            ],
            records
        ).Tables[0];

        // A win is worth two points and a tie one, so B has 2 x 2 = 4. C and A are level on one
        // point and are split by margin, 0 against -0.25. F and E are level on everything and keep
        // the order of the draw, where F comes before E.
        Assert.Equal(
            [
                "B 3 2 1 0 4 0.25",
                "D 1 1 0 0 2 0.1",
                "C 2 0 1 1 1 0",
                "A 2 0 1 1 1 -0.25",
                "F 0 0 0 0 0 0",
                "E 0 0 0 0 0 0",
            ],
            table.Select(row =>
                FormattableString.Invariant(
                    $"{row.team} {row.matchesPlayed} {row.winCount} {row.loseCount} {row.TieCount} {row.points} {row.netRunRate}"
                )
            )
        );
    }

    [Fact]
    public void Two_groups_cross_over_and_one_table_pairs_first_with_fourth()
    {
        // With no records the tables stay in the order of the draw, so A and B are first and
        // second of one group, X and Y of the other. Each winner meets the other group's
        // runner-up.
        Assert.Equal(
            [("A", "Y"), ("X", "B")],
            new T20WCResults(
                [
                    ["A", "B", "C"],
                    ["X", "Y", "Z"],
                ],
                []
            ).CalculateSemiFinalMatches()
        );
        Assert.Equal(
            [("A", "D"), ("B", "C")],
            new T20WCResults(
                [
                    ["A", "B", "C", "D", "E"],
                ],
                []
            ).CalculateSemiFinalMatches()
        );
    }

    [GameFact]
    public void Simulated_fixtures_follow_the_ranks()
    {
        // With this many trials the standard deviation of an even meeting is about 0.35 points, so
        // a tolerance of one point is nearly three deviations. Even Scotland's one per cent
        // against Australia yields about 200 wins, enough to reach its widest margins.
        const int Trials = 20_000;
        (string First, string Second, int Chance, (int, int) FirstsWidest, (int, int) SecondsWidest)[] meetings =
        [
            ("Australia", "India", 52, (10, 39), (10, 39)),
            ("India", "Pakistan", 61, (10, 39), (3, 9)),
            ("Australia", "Scotland", 99, (10, 39), (3, 9)),
            ("Bangladesh", "Ireland", 90, (5, 9), (3, 9)),
            ("Canada", "Scotland", 50, (4, 9), (4, 9)),
        ];
        foreach (var (first, second, chance, firstsWidest, secondsWidest) in meetings)
        {
            // Results are grouped by Team1, which holds the winner, so each group is the set of
            // wins for that side.
            var wins = Enumerable
                .Range(0, Trials)
                .Select(_ => CupSimulator.SimulateT20WorldCupMatch(new(0, "1", 1, first, second)))
                .ToLookup(result => result.Team1);
            Assert.InRange(100.0 * wins[first].Count() / Trials, chance - 1, chance + 1);
            Assert.Equal((firstsWidest, secondsWidest), (Widest(wins[first]), Widest(wins[second])));
            Assert.Equal(1, wins[first].Min(result => result.winBy));
        }

        // Gives the widest win by wickets and then by runs, so (10, 39) means ten wickets and 39
        // runs.
        static (int, int) Widest(IEnumerable<WCMatchData> results) =>
            (
                results.Where(result => result.winCondition == WinCondition.k_Wickets).Max(result => result.winBy),
                results.Where(result => result.winCondition == WinCondition.k_Runs).Max(result => result.winBy)
            );
    }

    [GameFact]
    public void The_player_s_position_is_the_round_he_went_out_in_and_a_new_cup_forgets_the_last()
    {
        foreach (var cup in (WorldCup[])[WorldCup.T20, WorldCup.ODI])
        {
            // The last group match number counts from one, which makes it also the zero-based
            // index of the first semi-final. In the T20 cup that is 30, and the final is 32.
            var (semi, final) = (cup.LastGroupMatchNumber, cup.FinalMatchNumber - 1);
            // Pairs the positions, in ascending order, with the index from which the player starts
            // losing: all matches, the semi-final, the final, or one past the end, which means he
            // wins throughout.
            foreach (var (position, losesFrom) in Enum.GetValues<WorldCupPosition>().Zip([0, semi, final, final + 1]))
            {
                // From the second pass on, a finished cup is registered again, so the blank
                // tables, knock-out sides and champions show that the old results are gone.
                cup.Register(5, MatchController.MatchDifficulty.Hard);
                Assert.All(cup.Standings.Tables.SelectMany(table => table), row => Assert.Equal(0, row.matchesPlayed));
                Assert.Equal("", cup.GetMatchDetails(semi).Team1 + cup.GetMatchDetails(final).Team1 + cup.Champions);

                while (cup.State == PrizeState.Running)
                    PaperResults.Play(cup, "India", wins: cup.currentMatchIndex < losesFrom);

                // The index reaches one past the final even when the player goes out early,
                // because the remaining fixtures are settled without him.
                Assert.Equal((position, final + 1), (cup.Position, cup.currentMatchIndex));
                Assert.Equal(position == WorldCupPosition.Winner, cup.Champions == "India");
                Assert.Contains(cup.Champions, (string[])[cup.WinnerOf(semi), cup.WinnerOf(semi + 1)]);
                // Each team has met every other in its table once, five matches in a group of six,
                // and the knock-outs add nothing to the count.
                Assert.All(
                    cup.Standings.Tables,
                    table => Assert.All(table, row => Assert.Equal(table.Count - 1, row.matchesPlayed))
                );
            }
        }
    }

    [GameFact]
    public void A_rematch_of_the_final_takes_back_the_title_and_its_prize()
    {
        var cup = WorldCup.T20;
        cup.Register(5, MatchController.MatchDifficulty.Hard);
        while (cup.State == PrizeState.Running)
            PaperResults.Play(cup, "India", wins: true);

        cup.TakeBackFixture();

        // The index returns to the final, 32, and the cup is running again. Having reached the
        // final, the player still stands as runner-up until it is replayed.
        Assert.Equal(
            (32, PrizeState.Running, WorldCupPosition.RunnersUp, ""),
            (cup.currentMatchIndex, cup.State, cup.Position, cup.Champions)
        );
    }

    /// <summary>
    /// The cases cover singular and plural margins, the two deciders that state no number, and the
    /// ODI style, which puts the team in capitals and, for the final, the whole line without a
    /// break.
    /// </summary>
    [Theory]
    [InlineData(WinCondition.k_Wickets, 1, false, false, "India WON \nby 1 Wicket")]
    [InlineData(WinCondition.k_Runs, 2, false, false, "India WON \nby 2 Runs")]
    [InlineData(WinCondition.k_BoundryCount, 0, false, false, "India WON \nby Boundary count")]
    [InlineData(WinCondition.k_NRR, 0, false, true, "India WON \nby Net Run-rate")]
    [InlineData(WinCondition.k_Wickets, 4, true, false, "INDIA WON \nby 4 Wickets")]
    [InlineData(WinCondition.k_Runs, 1, true, true, "INDIA WON by 1 Run")]
    public void A_box_states_the_winners_and_the_margin(
        WinCondition how,
        int by,
        bool odi,
        bool isFinal,
        string expected
    ) =>
        Assert.Equal(
            expected,
            CupFixtureBox.ResultLine(Won("India", "Pakistan", how, by), odi ? CupRules.ODI : CupRules.T20, isFinal)
        );

    [Fact]
    public void A_tie_is_stated_without_a_margin() =>
        Assert.Equal(
            ["Match Tied!", "MATCH TIED!"],
            new[] { CupRules.T20, CupRules.ODI }.Select(rules =>
                CupFixtureBox.ResultLine(
                    new()
                    {
                        Team1 = "India",
                        matchResult = MatchResult.k_Tie,
                        winBy = -1,
                    },
                    rules,
                    isFinal: false
                )
            )
        );

    /// <summary>
    /// Builds a decided match with the winner as Team1, the order the tables and result lines read.
    /// Group 1 is the default because the single table in these tests stands for that group.
    /// </summary>
    static WCMatchData Won(string winner, string loser, WinCondition how, int by, int group = 1) =>
        new()
        {
            Team1 = winner,
            Team2 = loser,
            winCondition = how,
            winBy = by,
            groupNo = group,
            matchResult = MatchResult.k_Win,
        };
}
