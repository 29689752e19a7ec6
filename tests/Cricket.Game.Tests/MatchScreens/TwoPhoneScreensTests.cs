/*
 * Runs one match on two phones joined through a test server and checks that both end up with the
 * same men on the field. Each phone follows the same script, which branches on whether its user
 * bats: a wicket on the last ball calls for a new batsman and a new bowler at once, and each side
 * also sends choices that must be ignored. The two cases swap which phone has the delay.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests;

public sealed class TwoPhoneScreensTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [GameTheory]
    [InlineData(0f, 0.6f)]
    [InlineData(0.6f, 0f)]
    public void ChoicesAfterALastBallWicketReachBothPhonesAndForgedOnesAreIgnored(float firstDelay, float secondDelay)
    {
        var players = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone => Play(phone, "India"), FramesPerSecond: 30, Delay: firstDelay),
            new PhoneSetup(static phone => Play(phone, "England"), Seed: 2, FramesPerSecond: 30, Delay: secondDelay)
        );

        Assert.Equal(players[0], players[1]);
    }

    static string Play(Phone phone, string team)
    {
        var player = phone.Player;
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        player.FindQuickOpponent(goesFirst: team == "India");
        // The single puts the second batsman on strike; he faces four dots and is out on the sixth
        // ball. That is why the dismissed man is read from index 1 of the batting order.
        player.Score("1 0 0 0 0 b");

        var (match, peer) = (MatchController.Instance, MatchSynchronizer.Instance);
        var (side, dismissed, firstBowler) = (
            match.BattingTeam,
            match.BattingTeam.PlayersBattingOrder[1],
            match.Bowler
        );
        // The batting phone names the man just out and the bowler who has just finished; the
        // bowling phone names somebody who does not exist.
        if (match.UserBats)
        {
            peer.CallNewBatsmanSelectionOnOverEndRPC(dismissed.playerName, 0, team, dismissed.DisplayThisName);
            peer.CallNewBowlerSelectionRPC(firstBowler.playerName, 0, team, firstBowler.DisplayThisName);
        }
        else
        {
            peer.CallNewBowlerSelectionOnOutRPC("Nobody", 0, team, "Nobody");
        }

        // The batting phone passes over the batsman who is proposed.
        var lastMan = GUIMenuBlockers.Instance.View.BattingCard.Rows[^1];
        if (match.UserBats)
        {
            player.AnswerScreensUntil(() => player.CanClick(lastMan));
            player.Click(lastMan);
        }
        player.GoOnToNextBall();

        Assert.NotSame(firstBowler, match.Bowler);
        Assert.Equal(PlayerLabels.ByRole(side.Playing11)[^1], side.PlayersBattingOrder[2]);
        var onTheField = $"{match.Striker} {match.NonStriker} {match.Bowler} {side.PlayersBattingOrder.Count}";
        // The result is already taken, so waiting cannot alter it; it keeps this phone in the
        // match while a delayed peer catches up.
        player.Wait(15);
        return onTheField;
    }
}
