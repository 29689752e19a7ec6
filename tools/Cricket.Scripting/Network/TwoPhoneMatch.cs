namespace Cricket.Tools;

/// <summary>Two scripted players meet in a quick match through the real server and play it to its end.</summary>
public static class TwoPhoneMatch
{
    const string SeedNote = "seed";
    public const string WideSeen = "wide";
    public const string LastBallWicketSeen = "wicket on an over's last ball";

    /// <summary>Far longer than two overs a side can take.</summary>
    const float StalledAfter = 1500;

    /// <summary>Answers each phone's cards and result. The seed also picks the frame rates and the delay.</summary>
    public static string[] Play(string serverAddress, int seed)
    {
        var delay = seed % 2 == 0 ? 0.15f : 0;
        int[] frameRates = [60, 30, 144];
        return Phone.PlayTogether(
            serverAddress,
            [new(SeedNote, seed.ToString())],
            new PhoneSetup(static phone => Meet(phone, "India"), seed, Delay: delay),
            new PhoneSetup(
                static phone => Meet(phone, "England"),
                seed + 1000,
                frameRates[seed % frameRates.Length],
                delay
            )
        );
    }

    /// <summary>From the main menu into a match against the other phone. Two who ask in the same instant would miss each other.</summary>
    public static void FindQuickOpponent(this ScriptedPlayer player, bool goesFirst)
    {
        player.Wait(goesFirst ? 0 : 5);
        player.Click("Multiplayer", "Quick multiplayer");
        player.WaitUntil(() => SceneNames.InGameplay && QV_NetworkController.Instance.isMultiplayerMatch);
    }

    /// <summary>From the match scene to the result; answers the cards, and what the match saw on its way.</summary>
    public static string PlayOut(Phone phone, int seed)
    {
        var deadline = Time.RealNow + StalledAfter;
        var match = MatchController.Instance;
        SortedSet<string> seen = [];
        new MatchPlayer(phone.Player, seed).PlayUntil(() =>
        {
            NoteIncidents(match, seen);
            return Time.RealNow < deadline && !QV_NetworkController.Instance.isInternetDisconnected
                ? MatchScreensScript.OpenScreen == GUIMenuBlockers.BlockerMenus.bm_MatchComplete_MatchStats
                : throw new ScriptException(
                    $"The match stalled at {MatchScreensScript.OpenScreen}, {Controller.Instance.ballState}, as the {match.myInningType} side.\n{Cards(match)}"
                );
        });
        return $"{Cards(match)}\nSeen: {string.Join(", ", seen)}";
    }

    /// <summary>The kinds of ball that the phones must agree on, read off the over in progress.</summary>
    static void NoteIncidents(MatchController match, SortedSet<string> seen)
    {
        foreach (var ball in match.overBallData)
        {
            if (ball.IsWide)
                seen.Add(WideSeen);
            if (ball.IsNoBall)
                seen.Add("no-ball");
            if (ball.isFour || ball.isSix)
                seen.Add("boundary");
            if (ball.wicket != MatchController.WicketType.None)
                seen.Add("wicket");
        }
        if (
            match.overBalls == MatchController.ballsInOver
            && match.overBallData.LastOrDefault() is { wicket: not MatchController.WicketType.None }
        )
            seen.Add(LastBallWicketSeen);
    }

    static string Meet(Phone phone, string team)
    {
        var player = phone.Player;
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        player.FindQuickOpponent(goesFirst: team == "India");
        var cards = PlayOut(phone, int.Parse(phone.Notes[SeedNote]) * 2 + team.Length % 3);

        // Leaving before the other phone has seen the result would hand it a forfeit.
        phone.Notes[team] = "finished";
        phone.AwaitNote(team == "India" ? "England" : "India", within: StalledAfter);
        return cards;
    }

    static string Cards(MatchController match)
    {
        static string Batting(QV_Player player) =>
            player.currentMatchBattingStats is var figures
                ? $"{player.DisplayThisName} {figures.runScored}({figures.BallsFaced}) {figures.WicketType}"
                : "";
        static string Bowling(QV_Player player) =>
            player.currentMatchBowlingStats is var figures
                ? $"{player.DisplayThisName} {figures.wicketsScored}-{figures.runsGiven}({figures.Ballsdelivered})"
                : "";
        static string Side(CurrentMatchTeam side) =>
            $"{side.TeamName} {side.RunsScored}/{side.WicketsLost} ({side.BallsFaced}) extras {side.Extras}\n"
            + $"  {string.Join(", ", side.Playing11.Where(player => player.currentMatchBattingStats is { BallsFaced: > 0 } or { hasDismissed: true }).Select(Batting))}\n"
            + $"  {string.Join(", ", side.Playing11.Where(player => player.currentMatchBowlingStats.Ballsdelivered > 0).Select(Bowling))}";

        var sides = new[] { match.myTeam, match.enemyTeam }.OrderBy(side => side.TeamName).Select(Side);
        return $"{match.matchStadium}\n{string.Join('\n', sides)}\nWinner: {match.WinningTeam?.TeamName}";
    }
}
