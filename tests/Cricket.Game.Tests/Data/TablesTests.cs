/*
 * Feeds small hand-written tables to the loaders and checks how cells become teams, players and
 * tuning rows. The squad test builds its CSV from teamColumns and Row, so that a row states only
 * the cells that matter and the rest stay empty. The remaining tests cover rules that work on
 * loaded values: a player's role, the override of a tuning row and the filling of a strength bar.
 */
using static Cricket.Game.Data.QV_Constants;
using static Cricket.Game.Data.QV_PlayerBowlingData;

namespace Cricket.Game.Tests.Data;

/// <summary>The rules by which a row of the tables becomes a team, a player or a tuning row.</summary>
public class TablesTests
{
    /// <summary>
    /// Serves as the header line and sets the order in which Row writes its cells, so the two
    /// cannot drift apart.
    /// </summary>
    static readonly string[] teamColumns =
    [
        TEAM_NAME,
        TEAM_NAME_SHORT,
        PLAYER_NAME,
        PLAYER_DISPLAY_NAME,
        WICKET_KEEPER,
        BATSMAN,
        BOWLER,
        CAPTAIN,
        BATTING_ORDER,
        BOWLER_TYPE,
        MIN_SPEED,
        MAX_SPEED,
        MIN_SWING,
        MAX_SWING,
        MIN_BOUNCE_FACTOR,
        MAX_BOUNCE_FACTOR,
        BOWLING_ACTION,
        BATSMAN_TYPE,
        BATTING_STYLE,
        MIN_EARLY_TIMING,
        MAX_EARLY_TIMING,
        MIN_LATE_TIMING,
        MAX_LATE_TIMING,
        MIN_SHOT_POWER,
        MAX_SHOT_POWER,
        SKIN_TONE,
        HAIR_TYPE,
        FACIAL_TYPE,
    ];

    [GameFact]
    public void A_squad_is_filed_by_role_and_empty_cells_take_their_defaults()
    {
        // Each row carries a case: Ann does everything and has a second, conflicting row, Bo has
        // no batting order and a different short name, and Di's order of 11 lies just past the
        // last place.
        var rows = Csv.Parse(
            string.Join(
                '\n',
                string.Join(',', teamColumns),
                Row("Ann Keeper", "TST", keeps: "1", bats: "1", bowls: "1", order: "3", type: "raf", action: "FAST_1"),
                Row("Bo Reserve", "TSX", keeps: "2", bats: "1"),
                Row("Ann Keeper", "TST", bowls: "1", order: "0"),
                Row("Cy Spinner", "TST", bowls: "1", order: "10", type: "LALS", action: "spin_2"),
                Row("Di Twelfth", "TST", bats: "1", order: "11")
            ),
            "teams.csv"
        );

        var team = QV_BackendData.LoadTeams(rows)["Testland"];
        var (ann, bo, cy) = (
            team.allPlayers["Ann Keeper"],
            team.allPlayers["Bo Reserve"],
            team.allPlayers["Cy Spinner"]
        );

        // Bo's differing TSX does not become the short name of the team. Ann's second row adds no
        // player, and her keeping, bowling type and place in the order come from the first.
        Assert.Equal("TST", team.shortTeamName);
        Assert.Equal(
            ["Ann Keeper", "Bo Reserve", "Cy Spinner", "Di Twelfth"],
            team.allPlayersList.Select(p => p.playerName)
        );
        // The default eleven takes orders 0 to 10, sorted: Ann at 3 and Cy at 10. Bo has no order
        // and Di has 11, so both are left as reserves.
        Assert.Equal([ann, cy], team.defaultTopeEleven);
        // The first three lists draw on the default eleven and the last three on the whole squad,
        // which is why Bo and Di appear only in the latter. Someone who bats and bowls is listed
        // as an all-rounder and in neither of the other lists.
        Assert.Equal(
            ["Ann Keeper", "Cy Spinner", "", "Ann Keeper", "Bo Reserve+Di Twelfth", "Cy Spinner"],
            new[]
            {
                team.defaultBestAllRounderList,
                team.defaultBestBowlersList,
                team.defaultBestBatsmenList,
                team.allRounderList,
                team.allBatsmenList,
                team.allBowlersList,
            }.Select(list => string.Join('+', list))
        );
        // Asking for eleven from a squad of four returns the four there are.
        Assert.Equal(4, team.GetPlayersList(QV_Team.ElevenSize).Count);

        // Type and action are matched without regard to case, and the variant is the digit at the
        // end of the action. The timing cell of 1 comes out as 0.95.
        Assert.Equal(
            (true, BowlerType.RAF, BowlerAction.fast_1, 1, 0.95f),
            (
                ann.isWicketKeeper,
                ann.playerBowlingData.bowlerType,
                ann.playerBowlingData.bowlerAction,
                ann.playerBowlingData.actionVariant,
                ann.playerBattingData.minEarlyTiming
            )
        );
        // A keeper cell of 2 does not count as yes. The empty cells give the reserve order, an
        // undefined type and the action medium_0, and the undefined type is neither left-handed
        // nor spin.
        Assert.Equal(
            (false, QV_Player.ReserveOrder, BowlerType.UNDEFINED, BowlerAction.medium_0, 0),
            (
                bo.isWicketKeeper,
                bo.battingOrder,
                bo.playerBowlingData.bowlerType,
                bo.playerBowlingData.bowlerAction,
                bo.playerBowlingData.actionVariant
            )
        );
        Assert.False(bo.playerBowlingData.IsLeftHanded() || bo.playerBowlingData.IsSpinner);
        Assert.Equal((true, 2), (cy.playerBowlingData.isLeftHandSpinner(), cy.playerBowlingData.actionVariant));
    }

    /// <summary>
    /// Keeping comes first for the listed role. The card looks at bat and ball and falls back to
    /// keeper only when he does neither, as in the third case.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, PlayerRole.WicketKeeper, PlayerRole.AllRounder)]
    [InlineData(true, false, true, PlayerRole.WicketKeeper, PlayerRole.Batsman)]
    [InlineData(false, false, true, PlayerRole.WicketKeeper, PlayerRole.WicketKeeper)]
    [InlineData(true, true, false, PlayerRole.AllRounder, PlayerRole.AllRounder)]
    [InlineData(false, true, false, PlayerRole.Bowler, PlayerRole.Bowler)]
    [InlineData(false, false, false, PlayerRole.None, PlayerRole.None)]
    public void A_keeper_is_listed_as_keeper_but_his_skill_card_shows_what_he_does_with_bat_and_ball(
        bool bats,
        bool bowls,
        bool keeps,
        PlayerRole listed,
        PlayerRole onHisCard
    )
    {
        var player = new QV_Player
        {
            isBatsman = bats,
            isBowler = bowls,
            isWicketKeeper = keeps,
        };
        Assert.Equal((listed, onHisCard), (player.Role, player.SkillRole));
    }

    [GameFact]
    public void A_tuning_row_keeps_empty_names_and_an_override_keeps_the_tables_own_values()
    {
        var rows = Csv.Parse(
            "shotPowerPercentageAtAnimationSpeed1X,shotMaxPowerAtFastFramePercentage,maxAnimSpeed,earlyTimingPercentage,"
                + "lateTimingPercentage,powerMultiplier,maxShotHeight,minBounce,maxBounce,minSpeed,maxSpeed,minSwing,"
                + "maxSwing,versionNumber,maxSkillLevel,availableTeams,shortTeamNames,availableLeagueTeams\n"
                + "85,40,10,100,70,40,0.7,0.35,0.75,35,110,0.4,1.2,7,3,A++B,,Leaguers",
            "tuning.csv"
        );
        var tuning = new QV_GameConfigurations(rows);
        var fromSliders = new QV_GameConfigurations.Configurations(95, 25, 16, 10, 10, 40, 0.7f, 0, 1, 25, 12, 1, 5);

        // Names are split at the plus sign and empty ones kept: A++B gives three entries, and an
        // empty cell gives one empty name rather than an empty list. Dropping them would shift
        // lists that are matched by position.
        Assert.Equal(["A", "", "B"], tuning.allConfigurations[0].availableTeams);
        Assert.Equal([""], tuning.allConfigurations[0].shortTeamNames);
        Assert.Equal((0, 5), (fromSliders.versionNumber, fromSliders.maxSkillLevel));

        // The table has one row, so index 1 points past its end. The call must neither change that
        // row nor add another.
        tuning.OverrideConf(1, fromSliders);
        Assert.Equal(85, tuning.allConfigurations.Single().shotPowerPercentageAtAnimationSpeed1X);

        tuning.OverrideConf(0, fromSliders);
        var row = tuning.allConfigurations[0];
        // The slider values replace 85 by 95 and the top speed 110 by 12. Version 7, skill level 3
        // and the league teams stay as the table had them, although the slider row carries version
        // 0 and level 5.
        Assert.Equal(
            (95, 12, 7, 3, "Leaguers"),
            (
                row.shotPowerPercentageAtAnimationSpeed1X,
                row.maxSpeed,
                row.versionNumber,
                row.maxSkillLevel,
                row.availableLeagueTeams.Single()
            )
        );
    }

    [GameFact]
    public void A_strength_bar_fills_one_star_for_every_twenty_points_and_starts_afresh_each_time()
    {
        var bar = new TeamStrengthIndicator.StrengthBar("Batting");

        // Each of the five stars stands for 20 points, as a pair of the current and the full
        // level: 60 fills three stars now, and 100 fills all five in full.
        bar.SetLevels(60, 100);
        Assert.Equal([(1, 1), (1, 1), (1, 1), (0, 1), (0, 1)], bar.Fills);
        Assert.Equal("60%", bar.Percentage);

        // The fourth star gets the 1.5 points above 60, and 1.5 / 20 = 0.075. The text drops the
        // fraction, so 61.5 reads 61%.
        bar.SetLevels(61.5f, 0);
        Assert.Equal([1, 1, 1, 0.075f, 0], bar.Fills.Select(fill => MathF.Round(fill.Now, 3)));
        Assert.Equal("61%", bar.Percentage);

        // The levels are now lower than before, so stars filled by the earlier calls must be
        // emptied: 10 / 20 = 0.5 and 19 / 20 = 0.95 in the first, nothing in the others.
        bar.SetLevels(10, 19);
        Assert.Equal(
            [(0.5f, 0.95f), (0, 0), (0, 0), (0, 0), (0, 0)],
            bar.Fills.Select(f => (MathF.Round(f.Now, 3), MathF.Round(f.Full, 3)))
        );

        bar.SetLevels(0, 0);
        Assert.All(bar.Fills, fill => Assert.Equal((0, 0), fill));
    }

    /// <summary>
    /// Writes one line for Testland in the order of teamColumns; a column without a value becomes
    /// an empty cell. Values are joined without quoting, so none may contain a comma.
    /// </summary>
    static string Row(
        string name,
        string shortName,
        string keeps = "",
        string bats = "",
        string bowls = "",
        string order = "",
        string type = "",
        string action = ""
    )
    {
        Dictionary<string, string> cells = new()
        {
            [TEAM_NAME] = "Testland",
            [TEAM_NAME_SHORT] = shortName,
            [PLAYER_NAME] = name,
            [PLAYER_DISPLAY_NAME] = name,
            [WICKET_KEEPER] = keeps,
            [BATSMAN] = bats,
            [BOWLER] = bowls,
            [BATTING_ORDER] = order,
            [BOWLER_TYPE] = type,
            [BOWLING_ACTION] = action,
            [MIN_EARLY_TIMING] = "1",
            [SKIN_TONE] = "skin_light",
            [HAIR_TYPE] = "none",
            [FACIAL_TYPE] = "facial_0",
        };
        return string.Join(',', teamColumns.Select(column => cells.GetValueOrDefault(column, "")));
    }
}
