namespace Cricket.Tools;

/// <summary>Looks over the monkey's shoulder for a negative balance, a dead end or text that cannot be read.</summary>
public sealed class MonkeyWatch(Monkey monkey, ScriptedPlayer hands, SittingReport report)
{
    /// <summary>Inputs without any headway after which he may no longer leave a match.</summary>
    const int Suspicious = 40;

    /// <summary>Inputs without any headway that make a dead end.</summary>
    const int Hopeless = 900;

    /// <summary>Seconds for a screen to come to rest: text may cross other text on its way in.</summary>
    const float Settling = 1;

    readonly HashSet<int> screensRead = [];
    string standing = "";
    int standingSince;

    /// <summary>Called after each input.</summary>
    public void Look()
    {
        var wallet = CurrencyManager.Wallet;
        if (wallet.GetBalls() < 0 || wallet.GetTrophies() < 0)
            throw new ScriptException(
                $"The wallet holds {wallet.GetBalls()} balls and {wallet.GetTrophies()} trophies."
            );

        if (
            MatchData.Current is { IsSettled: true }
            && MatchController.Current
                is { IsDecided: false, _currentMatchType: MatchController.MatchTypes.SinglePlayerQuickMatch }
        )
            throw new ScriptException("A match has been paid out before its result.");

        NotePlace();
        CheckHeadway();
        ReadNewScreen();
    }

    /// <summary>Something that has to change before long, wherever the player is, unless he is stuck.</summary>
    static string Standing() =>
        SceneNames.InGameplay && MatchController.Current is { } match && Controller.Current is { } cycle
            ? $"{cycle.ballId} {match.BattingTeam.BallsFaced} {MatchScreensScript.OpenScreen}"
            : string.Join('|', OnScreen.Controls().Select(control => control.GetHashCode()));

    void NotePlace()
    {
        if (SceneNames.InMenu)
            report.Places.Add($"{GameMenuManager.Instance.CurrentMenuState}");
        if (!SceneNames.InGameplay || MatchController.Current is not { } match)
            return;
        report.Places.Add($"{MatchScreensScript.OpenScreen}");
        report.Places.Add($"{MenuModesController.matchMode} {(match.isMatchComplete ? "result" : "match")}");
    }

    void CheckHeadway()
    {
        if (Standing() is var now && now != standing)
            (standing, standingSince) = (now, monkey.Inputs);
        var inVain = monkey.Inputs - standingSince;
        monkey.StaysInMatch = inVain > Suspicious;
        if (inVain > Hopeless)
            throw new ScriptException($"A dead end: {Hopeless} inputs have led nowhere.");
    }

    void ReadNewScreen()
    {
        var screen = new HashCode();
        foreach (var label in OnScreen.Widgets.OfType<Label>())
            screen.Add(label.PlainText.Length);
        if (!screensRead.Add(screen.ToHashCode()))
            return;

        var problems = OnScreen
            .TextProblems()
            .Select(Placed)
            .Where(problem => !report.TextProblems.Contains(problem))
            .ToList();
        if (problems.Count == 0)
            return;
        hands.Wait(Settling);
        report.TextProblems.UnionWith(problems.Intersect(OnScreen.TextProblems().Select(Placed)));
    }

    static string Placed(string problem) =>
        $"{Display.Width}x{Display.Height} {(SceneNames.InMenu ? GameMenuManager.Instance.CurrentMenuState : SceneNames.InGameplay ? MatchScreensScript.OpenScreen : Stage.SceneName)}: {problem}";
}
