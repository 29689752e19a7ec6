/*
 * Checks the data that the game ships with: teams and players, prices, pitches, cups and league
 * seasons. Most tests read the tables through QV_BackendData and compare them with one another or
 * with fixed limits, handing single rows to CheckSquad, CheckPlayer and CheckCup. One test plays
 * instead: it has the computer bowl an innings with every listed team, since a squad may meet the
 * limits and still leave its bowling plan stuck. A change to the tables may need a matching change
 * to the counts and ranges here.
 */
using Cricket.Tools;
using static Cricket.Game.Core.GameMode;
using static Cricket.Game.Core.MatchMode;

namespace Cricket.Game.Tests.Data;

/// <summary>Finds a bad row here rather than in the middle of a match.</summary>
public class ShippedDataTests
{
    /// <summary>
    /// The lengths on offer for each pair of modes. The price test turns every length into a case
    /// of its own, so a new length needs a row in the economy data as well.
    /// </summary>
    static readonly (GameMode Game, MatchMode Match, int[] Overs)[] offered =
    [
        (QuickMatch, ODI, [5, 10, 15, 20, 30, 50]),
        (QuickMatch, T20, [2, 5, 10, 20]),
        (QuickMatch, TestMatch, [30, 60, 90]),
        (QuickLeagueMatch, LeagueT20, [2, 5, 10, 20]),
        (LeagueSeasonMatch, LeagueT20, [2, 5, 10, 20]),
        (QuickMultiplayer, ODI, [2]),
        (QuickMultiplayer, LeagueT20, [2]),
        (ChallengeAFriend, ODI, [2, 5, 10, 20, 30, 50]),
        (ChallengeAFriend, LeagueT20, [2, 5, 10, 20, 30, 50]),
        (GameMode.Tournament, WorldTourMatch, [5, 10, 20]),
        (GameMode.Tournament, TestTourMatch, [30, 60, 90]),
        (GameMode.Tournament, T20WorldCup, [5, 10, 20]),
        (GameMode.Tournament, ODIWorldCup, [20, 30, 50]),
        (GameMode.Tournament, T20WorldDomination, [2, 5]),
    ];

    static QV_BackendData Data => QV_BackendData.Instance;

    static string[] Nations => QV_BackendData.Tuning.availableTeams;

    [GameFact]
    public void Every_team_can_field_a_legal_eleven()
    {
        var tuning = QV_BackendData.Tuning;
        // OfType drops a name that has no team data. Such a gap still comes to light below, where
        // the loaded names are compared with those in the tuning tables.
        var teams = Data.GetAllTeamNames().Select(Data.GetTeamData).OfType<QV_Team>().ToList();
        var players = teams.SelectMany(team => team.allPlayersList).ToList();

        Assert.Equal((15, 24), (Nations.Length, tuning.availableLeagueTeams.Length));
        Assert.Equal(Nations.Concat(tuning.availableLeagueTeams).Order(), teams.Select(team => team.teamName).Order());
        // The short names are matched by position, so both lists in the tuning table must keep the
        // same order.
        Assert.Equal(Nations.Select(UtilityMethods.GetShortTeamName), tuning.shortTeamNames);
        Assert.Distinct(teams.Select(team => team.shortTeamName));
        Assert.Distinct(players.Select(player => player.playerName));
        Assert.All(teams, CheckSquad);
        Assert.All(players, CheckPlayer);

        // Teams are sorted by computed strength, and their rating points must then never rise from
        // one to the next. Equal points are allowed.
        var strongestFirst = Nations.OrderByDescending(TeamStrength.GetTeamCombinedStrength);
        var ratings = strongestFirst.Select(team => TeamStrength.GetTeamRank(team).ratingPoints).ToList();
        Assert.Equal(ratings.OrderDescending(), ratings);
    }

    [GameFact]
    public void Every_best_eleven_bowls_a_whole_innings_of_twenty_overs_as_the_computer()
    {
        var player = new ScriptedPlayer(() => Engine.Tick(1 / 30f));
        MatchScreensScript.SkipFirstTimeHelp();
        foreach (var team in Nations.Concat(QV_BackendData.Tuning.availableLeagueTeams))
        {
            var isNation = Nations.Contains(team);
            var setup = new MatchSetup
            {
                UserTeam = isNation
                    ? (team == "India" ? "Australia" : "India")
                    : (team == "Mumbai Idols" ? "Perth Storm" : "Mumbai Idols"),
                Opponents = team,
                Mode = isNation ? T20 : LeagueT20,
                Overs = 20,
            };
            // The wallet is refilled for every match so that the entry fees of so many matches
            // cannot use it up.
            CurrencyManager.Wallet.SetBalls(100_000);
            var match = player.EnterMatch(setup);
            // The user bats first, so the computer has to bowl straight away and the match can be
            // left after one innings.
            player.WinTossAndChoose(batsFirst: true);
            player.AutoplayUntil(() => match.BattingTeam != match.myTeam || match.IsDecided);

            var side = match.myTeam;
            var spells = match.enemyTeam.Playing11.Select(bowler => bowler._currentMatchBowlingStats.Ballsdelivered);
            Assert.True(side.OversFaced == setup.Overs || side.IsAllOut, $"{team} bowled {side.OversFaced} overs.");
            // Every ball the user faced must be credited to one of the eleven bowlers, with none
            // lost or counted twice.
            Assert.Equal(side.BallsFaced, spells.Sum());
            // A bowler may bowl a fifth of the innings: 20 / 5 = 4 overs, or 24 balls.
            Assert.All(spells, balls => Assert.InRange(balls, 0, setup.Overs / 5 * MatchController.ballsInOver));
        }
    }

    [GameFact]
    public void Every_match_on_offer_is_priced_and_a_win_pays_more_than_it_cost()
    {
        foreach (var (game, match, overs) in offered.SelectMany(o => o.Overs, (o, overs) => (o.Game, o.Match, overs)))
        {
            var prices = QV_BackendData.Economy.GetEconomyDataHash(game, match, overs);
            // Equality is checked in both directions: these matches must be free and all others
            // must charge. Two overs cost nothing in the two quick modes, but not in multiplayer
            // or against a friend.
            var isFree = (game, match, overs) is (QuickMatch, ODI, 5) or (QuickMatch or QuickLeagueMatch, _, 2);

            Assert.NotNull(prices);
            Assert.Equal(isFree, prices.OversFee == 0);
            // The overs and the stadium together may not cost more than the default wallet holds,
            // so no match on offer is out of its reach.
            Assert.InRange(prices.OversFee + prices.StadiumFee, 0, CurrencyManager.defaultGoldBallsValue);
            Assert.True(prices.RewardFor(MatchResult.k_Win).GoldBalls > prices.OversFee);
        }
        // Seven overs are not on offer, and asking for their price gives 0 instead of an error.
        Assert.Equal(0, QV_BackendData.Economy.GetMatchFee(QuickMatch, ODI, 7));
        Assert.All(
            Enum.GetValues<QV_Pitch.PitchType>(),
            type => Assert.Equal(type, Data.GetPitchData(type)?.pitchType)
        );
    }

    [GameFact]
    public void The_cups_are_round_robins_and_the_seasons_are_as_long_as_they_say()
    {
        // Two groups of six teams give 15 pairs each, so 30 matches; one group of ten gives 10 * 9
        // / 2 = 45.
        CheckCup(Data.baseT20WCData, groups: 2, groupMatches: 30);
        CheckCup(Data.baseODIWCData, groups: 1, groupMatches: 45);
        foreach (var league in Enum.GetValues<QV_BackendData.Leagues>())
        {
            foreach (var season in Data.baseLeaguesData["Seasons"][league + "Seasons"].Items)
            {
                // The file name is built from the league and the year, so a season whose year does
                // not match its file fails here too.
                var path = QV_Constants.LEAGUE_MATCHES_DATA_FILE_PATH + league + season["Year"].Text;
                Assert.Equal(season["Matches"].Text, QV_CSVReader.Read(path).Count.ToString());
            }
        }
    }

    static void CheckSquad(QV_Team team)
    {
        // The eleven picked must be the default one, already in batting order from 0 to 10 without
        // gaps or repeats.
        var eleven = team.GetPlayersList(11);
        Assert.Equal(15, team.allPlayersList.Count);
        Assert.Equal(eleven, team.defaultTopeEleven);
        Assert.Equal(Enumerable.Range(0, 11), eleven.Select(player => player.battingOrder));
        Assert.Null(ElevenRules.FirstBroken(eleven));
        Assert.Distinct(team.allPlayersList.Select(player => player.playerDisplayName));
        Assert.Single(eleven, player => player.isCaptain);
        Assert.Contains(eleven, player => player.isWicketKeeper);

        // With five, the computer's bowling plan runs out of legal bowlers.
        Assert.InRange(eleven.Count(player => player.isBowler), 6, 10);
        Assert.InRange(eleven.Count(player => player.isBatsman), 5, 10);

        // The team's batting and bowling ratings are means over these.
        Assert.NotEmpty(team.defaultBestBatsmenList);
        Assert.NotEmpty(team.defaultBestBowlersList);
        Assert.InRange(TeamStrength.GetTeamCombinedStrength(team.teamName), 45, 65);
        Assert.NotNull(TeamColor_SO.Find(team.teamName));
    }

    static void CheckPlayer(QV_Player player)
    {
        var (bat, ball) = (player.playerBattingData, player.playerBowlingData);
        Assert.Matches("^[A-Za-z ]+$", player.playerName + player.playerDisplayName);
        // A keeper must bat and may not be marked as a bowler. Anyone else needs at least one of
        // the two skills.
        Assert.True(player.isWicketKeeper ? player.isBatsman && !player.isBowler : player.isBatsman || player.isBowler);
        Assert.NotEqual(QV_PlayerBattingData.BatsmanType.UNDEFINED, bat.batsmanType);
        // The name of the action must begin with the kind of bowling; a bowler who is neither fast
        // nor medium needs a spin action.
        Assert.StartsWith(
            ball.IsFast ? "fast"
                : ball.IsMedium ? "medium"
                : "spin",
            ball.bowlerAction.ToString()
        );
        // The three looks are joined so that one anchored pattern covers them all. Hair may be
        // none, but skin and face need a listed value.
        Assert.Matches(
            "^skin_(light|medium|dark)1? (none|hair_[1-3]) facial_[0-3]$",
            $"{player.skinTone} {player.hairType} {player.facialType}"
        );
        Assert.True(Math.Min(bat.minEarlyTiming, bat.minLateTiming) >= 0.35f);
        (float Min, float Max)[] ranges =
        [
            (bat.minEarlyTiming, bat.maxEarlyTiming),
            (bat.minLateTiming, bat.maxLateTiming),
            (bat.minShotPower, bat.maxShotPower),
            (ball.minSpeed, ball.maxSpeed),
            (ball.minSwing, ball.maxSwing),
            (ball.minBounceFactor, ball.maxBounceFactor),
        ];
        // A range must lie above 0 and reach at most 1, and its ends must differ.
        Assert.All(ranges, range => Assert.True(range.Min > 0 && range.Min < range.Max && range.Max <= 1));
    }

    static void CheckCup(PropertyList cup, int groups, int groupMatches)
    {
        // Builds each pair within a group once: the ordinal comparison keeps "AUS IND", drops "IND
        // AUS" and leaves no team against itself. Group lists hold full names, which are shortened
        // to match the fixtures.
        var expected =
            from number in Enumerable.Range(1, groups)
            let teams = cup["TeamsGroup" + number].Items.Select(team => UtilityMethods.GetShortTeamName(team.Text))
            from first in teams
            from second in teams
            where string.CompareOrdinal(first, second) < 0
            select $"{number} {first} {second}";
        var fixtures = cup["Matches"].Items;
        // The sides are sorted by the same ordinal rule, so it does not matter who is named first.
        // As both lists are sorted before they are compared, a missing or repeated fixture shows
        // up while the playing order is ignored.
        var played =
            from fixture in fixtures.Take(groupMatches)
            let sides = new[] { fixture["Team1"].Text, fixture["Team2"].Text }.Order(StringComparer.Ordinal)
            select $"{fixture["GroupNumber"].Text} {string.Join(' ', sides)}";

        Assert.Equal(expected.Order(), played.Order());
        // Exactly these three knock-out matches must follow the group stage, in this order.
        Assert.Equal(
            ["Semi Final 1", "Semi Final 2", "Final"],
            fixtures.Skip(groupMatches).Select(fixture => fixture["MatchNumber"].Text)
        );
    }
}
