/*
 * Makes one random input for each call of Act, by way of the scripted hands or the input queue,
 * and then pauses for a random time. Most clicks come from ChooseControl, which draws among the
 * controls on screen by their appeal, and that falls with the uses counted under a control's name.
 * Two switches bend the odds: isPressingOn, which flips at random, and StaysInMatch, which the
 * caller sets. Note keeps the latest inputs, so that a failure can be traced to what led up to it.
 */
namespace Cricket.Tools;

/// <summary>
/// Clicks, drags, scrolls and types at random. He favours the controls he has used least, and now and then answers a
/// match's screen sensibly, so that he gets to the far corners of the game.
/// </summary>
public sealed class Monkey(ScriptedPlayer hands, Random chance)
{
    const int InputsRemembered = 30;
    const int InputsInAMood = 40;
    const int SecondFinger = 1;

    /// <summary>How much less than other controls he likes the ones that throw away where he has got to.</summary>
    const double ReluctanceToLeave = 0.08;

    static readonly string[] waysOut = ["Yes", "Rematch", "Restart", "Home", "Skip match", "Reset", "Quit", "Pause"];

    /// <summary>
    /// GetValues sorts by value, and the range leaves out the lowest.
    /// </summary>
    static readonly Key[] keys = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// Repeats are weights: A has 3 of the 27 places, so it is one press in nine, while R and Enter
    /// have two places each.
    /// </summary>
    static readonly Key[] matchKeys =
    [
        .. new[] { Key.A, Key.A, Key.A, Key.Z, Key.X, Key.C, Key.V, Key.R, Key.R, Key.T, Key.B, Key.W, Key.F },
        .. new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Enter, Key.Enter, Key.Space, Key.S },
        .. new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Q, Key.E },
    ];

    static readonly string[] words =
    [
        "Asha",
        "straight-bat",
        "asha@example.com",
        "123456",
        "-1",
        " ",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
        "<color=red>{0}</b>",
        "\"';,|#%/../\\",
        "Zoë 板球 🏏",
    ];

    readonly Queue<string> recent = [];
    /// <summary>
    /// Counted by name, so controls that share a name, even on different screens, wear out
    /// together.
    /// </summary>
    readonly Dictionary<string, int> uses = [];

    /// <summary>For a while he heads for a match, and does not turn back.</summary>
    bool isPressingOn;

    public int Inputs { get; private set; }

    /// <summary>Keeps him from leaving a match, so that he cannot walk away from one that is stuck.</summary>
    public bool StaysInMatch { get; set; }

    public IEnumerable<string> RecentInputs => recent;

    /// <summary>One input, and the pause after it.</summary>
    public void Act()
    {
        var inMatch = Stage.SceneName is SceneNames.Gameplay or SceneNames.Console;
        // A mood lasts 40 inputs on average, in either direction.
        if (chance.Next(InputsInAMood) == 0)
            isPressingOn = !isPressingOn;
        // There is one draw, and the arms are tried from the top, so the bounds are cumulative and
        // an arm whose condition fails leaves its share to those below. In an unpaused match with
        // no text field focused, answering gets 22 in 100, match keys 14, drags 10 and
        // ClickControl 30. In the menus ClickControl gets 76, or 98 while he is pressing on.
        Action input = chance.Next(100) switch
        {
            < 50 when UiInput.Focused is not null => Type,
            < 15 when GUIManager.Current is { isPause: true } hud && hands.CanClick(hud.PauseView.Resume) => () =>
                Click(hands.PointOn(hud.PauseView.Resume), "Resume"),
            < 22 when inMatch => AnswerScreen,
            < 36 when inMatch => () => Press(Pick(matchKeys)),
            < 46 when inMatch => () => Drag(AnyPoint()),
            < 76 => ClickControl,
            < 98 when isPressingOn && !inMatch => ClickControl,
            < 79 => ClickTwice,
            < 82 => ClickTwoAtOnce,
            < 86 => () => Drag(AnyControlPoint()),
            < 89 => Scroll,
            < 92 => () => Click(AnyPoint(), "nothing in particular"),
            < 95 => () => Press(Key.Escape),
            _ => () => Press(Pick(keys)),
        };
        input();
        Inputs++;
        // Of 100 inputs, about 35 have no pause after them and 50 one of under 0.4 seconds, so
        // that many land while the game is still busy with the last. About one is followed by up
        // to 8 seconds.
        hands.Wait(
            chance.Next(100) switch
            {
                < 35 => 0,
                < 85 => 0.4f * chance.NextSingle(),
                < 99 => 1.5f * chance.NextSingle(),
                _ => 8 * chance.NextSingle(),
            }
        );
    }

    void AnswerScreen()
    {
        Note($"answer {MatchScreensScript.OpenScreen}");
        if (!hands.AnswerScreen(batsFirst: chance.Next(2) == 0))
            Drag(AnyPoint());
    }

    void ClickControl()
    {
        var (point, name) = ChooseControl();
        Click(point, name);
    }

    void ClickTwice()
    {
        var (point, name) = ChooseControl();
        Click(point, name);
        // Goes to the same point without looking again, so it may hit whatever the first click
        // brought up.
        Click(point, $"{name} again");
    }

    void ClickTwoAtOnce()
    {
        var (first, second) = (ChooseControl(), ChooseControl());
        Note($"press {first.Name} and {second.Name} together");
        hands.PressAt(first.Point);
        hands.PressAt(second.Point, SecondFinger);
        // The input queue takes pixels, while the hands take canvas units. The first finger goes
        // up while the second is still down.
        InputQueue.PointerUp(first.Point * Canvas.PixelsPerUnit);
        hands.ReleaseAt(second.Point, SecondFinger);
    }

    void Click(Vector2 point, string name)
    {
        Note($"click {name} at {point:0}");
        hands.ClickAt(point);
    }

    void Drag(Vector2 from)
    {
        // The end lies somewhere on the way to a random point, so drags range from a twitch to
        // most of the window.
        var to = Vector2.Lerp(from, AnyPoint(), chance.NextSingle());
        Note($"drag {from:0} to {to:0}");
        hands.Drag(from, to);
    }

    void Scroll()
    {
        var (point, notches) = (AnyPoint(), chance.Next(-6, 7));
        Note($"wheel {notches} at {point:0}");
        InputQueue.PointerMove(point * Canvas.PixelsPerUnit);
        InputQueue.Wheel(new(0, notches));
        hands.Step();
    }

    void Press(Key key)
    {
        Note($"key {key}");
        hands.Hold(key);
        // Three times in four no steps are asked for before the release; otherwise it is 0 to 19.
        hands.Step(chance.Next(4) == 0 ? chance.Next(20) : 0);
        hands.Release(key);
    }

    void Type()
    {
        var word = Pick(words);
        Note($"type {word}");
        InputQueue.Text(word);
        hands.Step();
    }

    (Vector2 Point, string Name) ChooseControl()
    {
        var choices = OnScreen
            .Controls()
            .Select(control => (Control: control, Name: OnScreen.NameOf(control)))
            .Select(choice => (choice.Control, choice.Name, Appeal: AppealOf(choice.Control, choice.Name)))
            .ToList();
        // Each control takes up a stretch as long as its appeal, and the draw falls into one of
        // them. With appeals of 1, 0.5 and 4, a draw of 3.3 goes to 2.3, then 1.8, then -2.2,
        // which picks the third. From then on the draw stays negative, so if that control has no
        // open point, the next one that has is taken. If none is left, any point will do.
        var draw = chance.NextDouble() * choices.Sum(choice => choice.Appeal);
        foreach (var (control, name, appeal) in choices)
        {
            if ((draw -= appeal) >= 0 || control.FindOpenPoint() is not { } point)
                continue;
            uses[name] = uses.GetValueOrDefault(name) + 1;
            return (point, name);
        }
        return (AnyPoint(), "nothing in particular");
    }

    double AppealOf(Control control, string name)
    {
        // A control not used yet has 1, after three uses 1/2, and after eight 1/3: it fades but
        // does not vanish.
        var appeal = 1 / Math.Sqrt(1 + uses.GetValueOrDefault(name));
        if (SceneNames.InGameplay && waysOut.Contains(name, StringComparer.OrdinalIgnoreCase))
            return StaysInMatch && GUIManager.Instance.isPause ? 0 : appeal * ReluctanceToLeave;

        // The ways forward would be lost among a grid of teams or players.
        var leadsOn = control is Tile || control.Background == Theme.GoldPlate;
        // While pressing on, a way forward has 3 however often it was used. At other times it
        // wears out: after 15 uses it is down to 4 × 1/4 = 1.
        if (isPressingOn)
            return leadsOn ? 3
                : name == "Back" ? appeal * ReluctanceToLeave
                : appeal;
        return leadsOn ? 4 * appeal : appeal;
    }

    Vector2 AnyControlPoint() => ChooseControl().Point;

    Vector2 AnyPoint() => Canvas.WindowSize * new Vector2(chance.NextSingle(), chance.NextSingle());

    T Pick<T>(T[] items) => items[chance.Next(items.Length)];

    /// <summary>
    /// Called before the input is carried out, so that one that throws is already on the list.
    /// </summary>
    void Note(string input)
    {
        recent.Enqueue($"{Time.RealNow:0.00} s, {Stage.SceneName}: {input}");
        if (recent.Count > InputsRemembered)
            recent.Dequeue();
    }
}
