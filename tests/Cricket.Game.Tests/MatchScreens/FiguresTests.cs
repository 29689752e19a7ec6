/*
 * Checks the figures and labels the game derives from a match, and that a batsman's hand agrees
 * wherever it is shown. The scoring tests feed made-up numbers to the text, timing and ranking
 * helpers, or bowl a scripted match ball by ball and read its situation after chosen balls, so
 * their steps build on one another and cannot be reordered. The batting-hand tests run over the
 * real squads and compare the data with the card labels and with whether the figure on the pitch,
 * or in the menus, is mirrored.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

public class FiguresTests
{
    /// <summary>
    /// A wicket adds W, and a scoreless one drops the zero: "W", but "1W" for a run-out with a run
    /// taken. The catch off the no-ball and the one on the free hit leave no W. The no-ball with
    /// one run and one leg bye reads 1, not 2.
    /// </summary>
    [Theory]
    [InlineData(BallType.WideBall, WicketType.None, 0, 0, false, "0Wd")]
    [InlineData(BallType.noBall, WicketType.None, 0, 1, false, "1Nb")]
    [InlineData(BallType.noBall, WicketType.CatchOut, 1, 1, false, "1Nb")]
    [InlineData(BallType.legit, WicketType.CatchOut, 2, 0, true, "2")]
    [InlineData(BallType.legit, WicketType.Bowled, 0, 0, false, "W")]
    [InlineData(BallType.legit, WicketType.RunOut, 1, 0, false, "1W")]
    public void AChipNamesItsDelivery(
        BallType kind,
        WicketType wicket,
        int runs,
        int legByes,
        bool freeHit,
        string chip
    ) =>
        Assert.Equal(
            chip,
            ScoreText.Chip(
                new()
                {
                    ball = kind,
                    wicket = wicket,
                    runsScored = runs,
                    legByScore = legByes,
                    isFreeHit = freeHit,
                }
            )
        );

    [Fact]
    public void RatesAreRoundedToTwoDecimals()
    {
        // 7 runs from 3 balls is 233.33 per hundred, and 5 runs from 2 balls is 2.5 a ball, or 15
        // an over, with no trailing zeros. 1/8 is 0.125, exactly half way, and goes to the even
        // 0.12. With no balls faced there is nothing to divide by, so a dash stands in.
        var batting = new CM_BattingStats { runScored = 7, BallsFaced = 3 };
        Assert.Equal(
            ["233.33", "15", "21.43", "0.12", "-"],
            [
                ScoreText.StrikeRate(batting),
                ScoreText.RunsPerOver(5, 2),
                ScoreText.Rate(150, 7),
                ScoreText.Rate(1, 8),
                ScoreText.StrikeRate(0, 0),
            ]
        );
    }

    /// <summary>
    /// NearPerfect lies on both sides of Perfect, so its name alone does not tell early from late.
    /// A value below the meter, such as -1, still gets the outermost band.
    /// </summary>
    [Fact]
    public void TheMeterNamesEachBand() =>
        Assert.Equal(
            "TooEarly TooEarly Early NearPerfect Perfect NearPerfect Late TooLate",
            string.Join(
                ' ',
                new[] { -1, 0.3f, 0.4f, 0.44f, 0.49f, 0.56f, 0.6f, 0.7f }.Select(TimingBands.Default.Classify)
            )
        );

    /// <summary>Innings are "runs/balls", with a star for not out; the places are indexes into that order.</summary>
    [Theory]
    [InlineData("40/30* 40/20* 5/5", "1 0 2")]
    [InlineData("90/50 40/30* 40/20* 40/10", "0 1 2")]
    [InlineData("50/30 1/9 60/30 0/0", "2 0 1")]
    [InlineData("3/3* 8/4*", "1 0 -")]
    public void NobodyIsPlacedTwiceInTheTopThree(string innings, string places)
    {
        var side = new CurrentMatchTeam();
        foreach (var score in innings.Split(' '))
        {
            // The star has to come off before the split, or int.Parse would throw on "30*". It is
            // read again below from the untrimmed score, where its absence means the batsman is
            // out.
            var figures = score.TrimEnd('*').Split('/').Select(int.Parse).ToArray();
            side.PlayersBattingOrder.Add(
                new()
                {
                    _currentMatchBattingStats = new()
                    {
                        runScored = figures[0],
                        BallsFaced = figures[1],
                        hasDismissed = !score.EndsWith('*'),
                    },
                }
            );
        }
        // The ranking is written back to the side itself, whose three places are read below. In
        // "50/30 1/9 60/30 0/0" the 60 comes first, then 50, then 1, giving "2 0 1", and the
        // fourth man is left out. Two batsmen leave the third place null, printed as a dash.
        TopThree.UpdateTopThreeBatsmen(new(side));
        Assert.Equal(
            places,
            string.Join(
                ' ',
                side._TopThreeBatsmen.Select(player =>
                    player is null ? "-" : $"{side.PlayersBattingOrder.IndexOf(player)}"
                )
            )
        );
    }

    [GameFact]
    public void TheChaseLineTurnsFromTargetToNeedAtHalfWay()
    {
        // Twelve twos make 24, which ends the first innings and sets a target of 25. Five singles
        // into the chase, one ball short of half way, the line still gives the target.
        var match = new MatchSetup { Overs = 2 }
            .Begin()
            .Bowl("2", 12)
            .Bowl("1", 5);
        Assert.Equal("Target: 25", MatchSituation.ChaseLine(match));
        // Bowl changes the match and hands it back, so these balls count for the next check too.
        // The sixth single leaves 25 - 6 = 19 from 6 balls; four fours and a two then make 24 from
        // 11, where both nouns turn singular.
        Assert.Equal("Need 19 runs from 6 balls", MatchSituation.ChaseLine(match.Bowl("1")));
        Assert.Equal("Need 1 run from 1 ball", MatchSituation.ChaseLine(match.Bowl("4", 4).Bowl("2")));
    }

    [GameFact]
    public void DeclarationsAndTheFollowOnGoByTheLead()
    {
        // Ten singles in reply to 210 leave a deficit of exactly 200, which is enough for the
        // follow-on. The next single makes it 199, and both answers flip.
        var match = new MatchSetup { Mode = MatchMode.TestMatch, Overs = 90 }
            .Begin()
            .AllOutFor(210)
            .Bowl("1", 10);
        Assert.Equal(
            (true, false, "Trail by 200 runs"),
            (Declarations.CanEnforceFollowOn(match), Declarations.IsAllowed(match), MatchSituation.TestStanding(match))
        );
        match.Bowl("1");
        Assert.Equal((false, true), (Declarations.CanEnforceFollowOn(match), Declarations.IsAllowed(match)));

        // Sixty overs left in the last session of all, at thirteen an over less a fifth: 624.
        match.Bowl("bowled", 10).Bowl("0");
        // The reply ended on 11, so the side batting again starts 199 ahead. Thirty of the day's
        // 90 overs are gone, and 424 runs in this innings make the lead 623, one short of what the
        // computer wants.
        match.currentDay.Begin(5, 90);
        (match.currentSession, match.overs) = (SessionNumber.ThirdSession, 30);
        match.BattingTeam.RunsScored = 623 - 199;
        Assert.False(Declarations.ComputerDeclares(match));
        match.BattingTeam.RunsScored++;
        Assert.True(Declarations.ComputerDeclares(match));
    }
}

/// <summary>A batsman's hand, on every card and list and in his stance, is the one his data gives.</summary>
public class BattingHandTests
{
    [GameFact]
    public void EveryBatsmanOfEverySquadBatsWithTheHandHisCardsGive()
    {
        new ScriptedPlayer().EnterMatch(new());
        var batsmen = Controller.Instance.battingShotSelection;
        var striker = batsmen.brControl;
        var data = QV_BackendData.Instance;
        // Faults are gathered instead of asserted one by one, so a single run reports on the whole
        // of the squads; the message shows the first ten.
        List<string> faults = [];
        var (lefts, rights) = (0, 0);
        foreach (var player in data.GetAllTeamNames().SelectMany(team => data.GetTeamData(team)!.allPlayersList))
        {
            var isLeft = player.playerBattingData.IsLeftHanded;
            (lefts, rights) = isLeft ? (lefts + 1, rights) : (lefts, rights + 1);
            var cards = (PlayerLabels.HandInFull(player), PlayerLabels.Hand(player), PlayerLabels.Style(player));
            // The style label must open with the hand, except for a player whose role is Bowler,
            // who is let off this check.
            var listed = PlayerLabels.RoleOf(player) == LineUpRole.Bowler || cards.Item3.StartsWith(cards.Item2);
            if (!cards.Item1.StartsWith(isLeft ? "LEFT" : "RIGHT") || !listed)
                faults.Add($"{player.playerName}: {cards}");

            // Taking guard, and dressed again where he stands, as the batsman who is not out is after a wicket.
            batsmen.AssignStriker(player);
            striker.TakeGuard();
            Check("at the crease");
            batsmen.AssignStriker(player);
            Check("dressed again");

            void Check(string when)
            {
                // A negative determinant means the transform reflects the figure, which is how a
                // left-hander is made from the right-handed model. The sign holds wherever he
                // stands or faces, as moving and turning do not change it.
                var mirrored = striker.immediateParent.LocalToWorld.GetDeterminant() < 0;
                if (mirrored != isLeft || batsmen.StrikerIsLefty() != isLeft || cards.Item2 != (isLeft ? "LHB" : "RHB"))
                    faults.Add(
                        $"{player.playerName} {when}: the card says {cards.Item2}, the figure is mirrored: {mirrored}"
                    );
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(10)));
        // Guards the test itself: if the data gave nearly everyone the same hand, the loop could
        // pass without trying the other.
        Assert.True(lefts > 50 && rights > 50, $"{lefts} left-handers, {rights} right-handers");
    }

    /// <summary>
    /// Practice at the nets sends in the chosen hand first and bowls everyone the chosen way, and each batsman keeps his
    /// own hand, so that his card and his stance agree with the same cricketer anywhere else. The squads keep their own.
    /// </summary>
    [GameFact]
    public void TheNetsOpenWithTheChosenHandAndLeaveEveryBatsmanHisOwn()
    {
        var data = QV_BackendData.Instance;
        var squads = data.GetAllTeamNames().SelectMany(team => data.GetTeamData(team)!.allPlayersList).ToList();
        // Taken as text before the nets open, so a later change to a squad player shows up as a
        // difference instead of altering both sides of the comparison.
        var before = squads.Select(Training).ToList();

        new Nets { LeftHanders = true, Bowling = QV_PlayerBowlingData.BowlerType.LAF }.Open(new());

        var match = MatchController.Instance;
        var sides = match.myTeam.Playing11.Concat(match.enemyTeam.Playing11).ToList();
        Assert.Equal(before, squads.Select(Training));
        Assert.Empty(sides.Intersect(squads));
        // Players are paired by team and name, and Single throws if a pair is missing or occurs
        // twice. The batting type must be the squad's own, while the bowling type is LAF for the
        // whole of both sides.
        Assert.All(
            sides,
            player =>
                Assert.Equal(
                    $"{squads.Single(own => (own.teamName, own.playerName) == (player.teamName, player.playerName)).playerBattingData.batsmanType} LAF",
                    Training(player)
                )
        );
        // As no hand was changed, the chosen one can come first only through the order in which
        // the batsmen are sent in.
        Assert.True(match.Striker.playerBattingData.IsLeftHanded);

        static string Training(QV_Player player) =>
            $"{player.playerBattingData.batsmanType} {player.playerBowlingData.bowlerType}";
    }

    /// <summary>The menus' cricketer stands as the batsman whose card is beside him.</summary>
    [GameFact]
    public void TheMenusCricketerStandsWithTheHandOfThePlayerShown()
    {
        var hands = new ScriptedPlayer();
        hands.StartAsNewPlayer();
        var portrait = Stage
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .OfType<BatsmanPortrait>()
            .First(shown => shown.ActiveInHierarchy);
        var squad = QV_BackendData.Instance.GetTeamData("India")!.allPlayersList;
        var (left, right) = (
            squad.First(player => player.playerBattingData.IsLeftHanded),
            squad.First(player => !player.playerBattingData.IsLeftHanded)
        );
        // Left comes round again so that the figure is seen to turn both ways, and not just away
        // from whatever it showed at first.
        foreach (var player in (QV_Player[])[left, right, left])
        {
            portrait.Player = player;
            // No frame is stepped after the player is set, so the figure has to be changed by the
            // assignment itself.
            var mirrored = MenuBatsman.Instance.Figure.Object.LocalToWorld.GetDeterminant() < 0;
            Assert.True(mirrored == player.playerBattingData.IsLeftHanded, $"{player.playerName} mirrored: {mirrored}");
        }
    }
}
