using Cricket.Tools;
using static Cricket.Game.MatchScreens.GameplayTutorial;

namespace Cricket.Game.Tests;

/// <summary>The display's controls, with balls that are really bowled.</summary>
public class ControlsTests
{
    readonly ScriptedPlayer hands = new();

    static HudView Hud => GUIManager.Instance.View;

    [GameFact]
    public void BattingShowsTheDeliveryTheTimingTheRunningAndTheResult()
    {
        var player = new Nets().Open(hands);
        player.GoOnUntil(() => ScriptedBatsman.IsFacing);
        Assert.True(Hud.Delivery is { ActiveInHierarchy: true, Fill: > 0 });

        player.Batsman.Play(new ShotPlan(90, Lofts: true));
        hands.WaitForText("perfect", within: 2);
        hands.WaitUntil(() => hands.CanClick("Run"), within: 2);
        hands.WaitForText("MPH", within: 3);
        hands.WaitUntil(() =>
            InfoCanvasManager
                .Instance.InfoCanvas.ShownWidgets()
                .OfType<Image>()
                .Any(logo => logo.Sprite == EventLogos.Six)
        );
        Assert.Equal((true, false), (Hud.SixBanner.ActiveSelf, Hud.Running.ActiveSelf));

        // The big screens call the six while the umpire signals it; the totals on them and on the strip move once the
        // ball is entered.
        var screen = MatchSettings.Instance.Stadium_Inst.Screen.Board;
        Assert.Equal(
            (0, "0/0", 0, ScreenEvent.Six),
            (MatchController.Instance.BattingTeam.BallsFaced, Hud.Strip.Score.Text, screen?.Runs, screen?.Event)
        );
        hands.WaitUntil(() => Hud.Strip.Chips.Deliveries.Count == 1);
        Assert.Equal(("6", "6/0"), (Hud.Strip.Chips.Deliveries[0], Hud.Strip.Score.Text));
    }

    [GameFact]
    public void TheSpeedPanelHasFiguresAndTheStripALineBeforeTheFirstBall()
    {
        hands.EnterMatch(new() { Overs = 2 });
        Assert.Equal(("100 MPH", "161 KPH"), (Hud.Strip.Mph.Text, Hud.Strip.Kph.Text));
        Assert.NotEmpty(Hud.Strip.Target.Text);
    }

    /// <summary>
    /// The tutorial holds the ball where a perfect stroke is asked for, fast or slow, so a swipe made while it waits is
    /// perfect on the display and on the tutorial's own card.
    /// </summary>
    [GameTheory]
    [InlineData(QV_PlayerBowlingData.BowlerType.RAF)]
    [InlineData(QV_PlayerBowlingData.BowlerType.RAOS)]
    public void TheTutorialStopsTheBallAtThePerfectMoment(QV_PlayerBowlingData.BowlerType bowling)
    {
        var player = new Nets { Bowling = bowling }.Open(hands);
        GameplayTutorial.Instance.Batting.Switch(on: true);
        player.GoOnUntil(() => ScriptedBatsman.IsFacing);
        player.Batsman.Play(new ShotPlan(80));

        var stroke = ActionReplayManager.Instance.bat_anim_parameters;
        Assert.True(stroke.hitSuccess);
        Assert.Equal(
            TimingWindows.Band.Perfect,
            TimingWindows.For(MatchController.MatchDifficulty.Easy).BandOf(stroke.timing)
        );
        Assert.InRange(stroke.timing, 45, 51);
    }

    /// <summary>The easier the match, the wider its bands; the tutorial's card must not call late what the display calls perfect.</summary>
    [GameFact]
    public void TheTutorialsTimingCardAgreesWithTheDisplay()
    {
        new Nets().Open(hands);
        var card = GameplayTutorial.Current!.View;
        GUIManager.Instance.SetShotTimingValues(0.04f, 0.09f, 0.17f);
        foreach (var timing in new[] { 0.2f, 0.42f, 0.46f, 0.5f, 0.53f, 0.58f, 0.8f })
        {
            GUIManager.Instance.SetEarlyLateSlider(timing);
            Assert.Equal(Hud.TimingLabel.Text.ToUpperInvariant(), card.TimingText.Text);
        }
        Assert.Equal(Hud.Timing.Bands, card.TimingBands);
        GUIManager.Instance.SetEarlyLateSlider(0.53f);
        Assert.Equal("PERFECT", card.TimingText.Text);
    }

    [GameTheory]
    [InlineData(0.68f, false)]
    [InlineData(0.73f, true)]
    public void BowlingTakesTwoKeysAndOverstepsNearTheTopOfTheMeter(float stopAbove, bool isNoBall)
    {
        new Nets { UserBats = false }
            .Open(hands)
            .GoOnUntil(() => ScriptedBowler.IsAtHisMark && hands.CanClick("Left"));
        hands.Wait(0.1f);
        hands.AnswerScreen();
        var field = FielderManager.Instance.fieldIndex;
        hands.Click("Field", "Next field", "Next field", "Previous field", "OK");
        Assert.Equal(field + 1, FielderManager.Instance.fieldIndex);

        hands.Press(Key.Digit1);
        hands.WaitUntil(() => Hud.Bowling.Meter.Fill > stopAbove);
        hands.Press(Key.A);
        hands.WaitUntil(() => Controller.Instance.ballState == Controller.BallState.bs_Bowled);
        Assert.Equal(isNoBall, MatchController.Instance.CurrentBallDataStats.IsNoBall);
    }

    [GameTheory]
    [InlineData(true, "tm_Batting_SetBatsmanPos tm_Batting_SelectInput tm_Batting_DoSwipe tm_Batting_TimingVal")]
    [InlineData(false, "tm_Bowling_PlaceBall tm_Bowling_SelectSpeed")]
    public void ANewPlayerSeesATutorialOnceAndCanSwitchItOnAgain(bool bats, string steps)
    {
        List<TutorialMenus> seen = [];
        var newcomer = new ScriptedPlayer(() =>
        {
            Frames.Step();
            if (GameplayTutorial.Current?.TM_Current is { } step and not TutorialMenus.tm_None && !seen.Contains(step))
                seen.Add(step);
        });
        var (match, player) = (newcomer.EnterMatch(new() { Overs = 20 }), new MatchPlayer(newcomer, seed: 1));
        newcomer.WinTossAndChoose(bats);

        player.PlayUntil(() => Current is { ForUsersRole.WasCompleted: true });
        Assert.Empty(steps.Split(' ').Except(seen.Select(step => $"{step}")));
        seen.Clear();
        player.PlayUntil(() => match.BattingTeam.BallsFaced >= 3 && newcomer.CanClick("Pause"));
        Assert.Empty(seen);

        newcomer.Click("Pause", "Tutorial switch", "Resume");
        player.PlayUntil(() => seen.Count > 0 || match.BattingTeam.BallsFaced >= 6);
        Assert.NotEmpty(seen);
    }

    /// <summary>
    /// The first-match help for a bowler points at the marker, so the marker is on the pitch through every step of it,
    /// and nothing of the batting, such as the timing meter, is.
    /// </summary>
    [GameFact]
    public void TheBowlingHelpShowsThePitchMarkerAndNoBattingControls()
    {
        Dictionary<TutorialMenus, (bool Marker, bool Timing)> seen = [];
        var newcomer = new ScriptedPlayer(() =>
        {
            Frames.Step();
            if (Current?.TM_Current is not { } step || step == TutorialMenus.tm_None)
                return;
            var now = (Controller.Instance.ballOnPitchPosition.ActiveInHierarchy, Hud.Timing.ActiveInHierarchy);
            seen[step] = seen.TryGetValue(step, out var before)
                ? (before.Marker && now.Item1, before.Timing || now.Item2)
                : now;
        });
        newcomer.EnterMatch(new() { Overs = 20 });
        newcomer.WinTossAndChoose(batsFirst: false);
        new MatchPlayer(newcomer, seed: 1).PlayUntil(() => Current is { Bowling.WasCompleted: true });

        Assert.Equal(
            [
                (TutorialMenus.tm_Bowling_PlaceBall, (true, false)),
                (TutorialMenus.tm_Bowling_SelectSpeed, (true, false)),
            ],
            seen.Where(step => step.Key is TutorialMenus.tm_Bowling_PlaceBall or TutorialMenus.tm_Bowling_SelectSpeed)
                .OrderBy(step => step.Key)
                .Select(step => (step.Key, step.Value))
        );
    }

    /// <summary>
    /// A first ball that beats the bat shows no timing, so the tutorial is not over: the next batsman takes guard
    /// again, and the timing card of his first stroke ends it.
    /// </summary>
    [GameFact]
    public void ATutorialBallThatBeatsTheBatLeavesTheTutorialToTheNextBall()
    {
        List<(int Ball, TutorialMenus Step)> steps = [];
        var newcomer = new ScriptedPlayer(() =>
        {
            Frames.Step();
            if (Current?.TM_Current is { } step and not TutorialMenus.tm_None && steps.LastOrDefault().Step != step)
                steps.Add((MatchController.Instance.BattingTeam.BallsFaced, step));
        });
        var (match, player) = (newcomer.EnterMatch(new() { Overs = 2 }), new MatchPlayer(newcomer, seed: 1));
        newcomer.WinTossAndChoose(batsFirst: true);
        var cycle = Controller.Instance;
        player.GoOnUntil(() => cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
        var lefty = cycle.battingShotSelection.StrikerIsLefty();
        cycle.SetBallDirection(0);
        player.Receive(x: PitchedOnALineThatBeatsEveryDefence(lefty).X, z: GoodLength);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        player.Batsman.Play(new ShotPlan(lefty ? 0 : 180, Defends: true));
        player.Batsman.FollowUp();
        player.PlayUntil(() => Current is { Batting.WasCompleted: true } || match.BattingTeam.BallsFaced >= 3);

        Assert.DoesNotContain((0, TutorialMenus.tm_Batting_TimingVal), steps);
        Assert.Equal(
            [TutorialMenus.tm_Batting_SetBatsmanPos, TutorialMenus.tm_Batting_TimingVal],
            [steps.First(step => step.Ball == 1).Step, steps[^1].Step]
        );
        Assert.Equal((1, false), (steps[^1].Ball, Current!.Batting.IsOn));
    }

    const float GoodLength = -3;

    /// <summary>
    /// Where to pitch a straight ball of good length that goes past every defensive stroke and is still no wide: on the
    /// middle one of the off-side lines that the game's own stroke search finds out of every bat's reach and its umpire
    /// finds fair. The bats come within a few centimetres of the wide mark, so those lines are few, and where they lie
    /// moves with the recorded strokes and where the batsman stands.
    /// </summary>
    static Vector3 PitchedOnALineThatBeatsEveryDefence(bool lefty)
    {
        var cycle = Controller.Instance;
        var batting = cycle.battingShotSelection;
        var release = cycle.CurrentBowler.RunUp.Release;
        var (lines, side) = (Enumerable.Range(0, 120).Select(cm => cm / 100f), lefty ? -1 : 1);
        Vector3 PitchPoint(float line) =>
            new(
                float.Lerp(release.X, side * line, Scalar.InverseLerp(release.Z, World.ContactZ, GoodLength)),
                0,
                GoodLength
            );
        bool BeatsEveryDefence(float line)
        {
            var path = new DeliveryPath(cycle.PlanDelivery(PitchPoint(line)));
            var search = new StrokeSearch(
                path.Points,
                path.StepsToStumps,
                now: path.SwipeTutorialHintPathPoint,
                arrival: path.FirstPast(Ball.MeetsBatAt),
                added: 0,
                charging: false,
                batting.brControl.immediateParent.LocalToWorld,
                batting.brControl.batsmanCharacteristics.Skill
            );
            var isWide = cycle.CheckWide(path.Points[path.FirstPast(Ball.WideJudgedAt)], wicketHit: false);
            return search.Among(batting.DefenceShots) is not { Hits: true } && !isWide;
        }

        var beaten = lines.Where(BeatsEveryDefence).ToArray();
        Assert.NotEmpty(beaten);
        return PitchPoint(beaten[beaten.Length / 2]);
    }

    /// <summary>The first ball's choice of controls lights the scheme in use, and Enter keeps it as a click would.</summary>
    [GameTheory]
    [InlineData(0, Key.Enter, 0)]
    [InlineData(1, Key.Enter, 1)]
    [InlineData(0, Key.Digit2, 1)]
    [InlineData(1, Key.Digit1, 0)]
    public void TheChoiceOfControlsTakesEnterForTheSchemeInUse(int stored, Key key, int chosen)
    {
        CheckedStore.SetInt(SettingController.ControlsKey, stored);
        hands.EnterMatch(new() { Overs = 2 });
        hands.WinTossAndChoose(batsFirst: true);
        new MatchPlayer(hands, seed: 1).GoOnUntil(() => Hud.ControlChoice.ActiveInHierarchy);
        var choice = Hud.ControlChoice;
        Assert.Equal((stored == 0, stored == 1), (choice.Touch.LooksSelected, choice.Joystick.LooksSelected));

        hands.Press(key);
        hands.Step();
        Assert.False(choice.ActiveInHierarchy);
        Assert.Equal(chosen, CheckedStore.GetInt(SettingController.ControlsKey));
        Assert.Equal(chosen == 1, Hud.Batting.Stick.ActiveSelf);
    }

    /// <summary>A stored scheme that the game does not know leaves the stick as it was, and no hint speaks of controls.</summary>
    [GameFact]
    public void AnUnknownSchemeKeepsTheDisplayAndGivesNoControlHints()
    {
        List<TutorialMenus> seen = [];
        var newcomer = new ScriptedPlayer(() =>
        {
            Frames.Step();
            if (Current?.TM_Current is { } step and not TutorialMenus.tm_None && !seen.Contains(step))
                seen.Add(step);
        });
        var match = newcomer.EnterMatch(new() { Overs = 2 });
        newcomer.WinTossAndChoose(batsFirst: true);
        var player = new MatchPlayer(newcomer, seed: 1);
        player.GoOnUntil(() => Hud.ControlChoice.ActiveInHierarchy);
        newcomer.Press(Key.Digit2);
        CheckedStore.SetInt(SettingController.ControlsKey, 7);
        GUIManager.Instance.SetBattingControls();
        Assert.True(Hud.Batting.Stick.ActiveSelf);

        player.PlayUntil(() => match.BattingTeam.BallsFaced >= 2);
        TutorialMenus[] controlHints =
        [
            TutorialMenus.tm_Batting_SelectInput,
            TutorialMenus.tm_Batting_SelectJCBattingInputHandAnim,
            TutorialMenus.tm_Batting_DoSwipe,
            TutorialMenus.tm_Batting_PressPlayShot,
            TutorialMenus.tm_Batting_SetJoystickDirection,
        ];
        Assert.Contains(TutorialMenus.tm_Batting_SetBatsmanPos, seen);
        Assert.Empty(seen.Intersect(controlHints));
    }

    /// <summary>
    /// A card or a hand that lay over the control it explains would hide what it talks about: in the smallest window, the
    /// widest and the squarest too.
    /// </summary>
    [GameTheory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1600, 720)]
    [InlineData(3440, 1440)]
    public void NoTutorialCardOrHandCoversTheControlItExplains(int width, int height)
    {
        Display.Resize(width, height);
        new Nets().Open(hands);
        var (batting, bowling) = (Hud.Batting, Hud.Bowling);
        var taught = new Dictionary<TutorialMenus, Widget[]>
        {
            [TutorialMenus.tm_Bowling_SelectSwing] = [.. bowling.Directions],
            [TutorialMenus.tm_Bowling_SelectSpeed] = [bowling.Release],
            [TutorialMenus.tm_Batting_SelectInput] = [batting.Advance, batting.Loft, batting.Stroke, batting.Defend],
            [TutorialMenus.tm_Batting_PressPlayShot] = [batting.PlayShot],
            [TutorialMenus.tm_Batting_SetJoystickDirection] = [batting.Stick],
            [TutorialMenus.tm_Batting_TimingVal] = [Hud.Timing],
        };
        foreach (var (step, controls) in taught)
        {
            var bowls = step <= TutorialMenus.tm_Bowling_SelectSpeed;
            bowling.SetActive(bowls);
            batting.SetActive(!bowls);
            batting.ShowStick(step >= TutorialMenus.tm_Batting_PressPlayShot);
            if (step == TutorialMenus.tm_Bowling_SelectSpeed)
                bowling.AskForPower(GUIManager.BallDirection.bd_Left);
            Current!.View.Show(step);
            hands.Step();
            var card = Current.View.ShownWidgets().OfType<Card>().Single().Bounds;
            var hand = Current
                .View.ShownWidgets()
                .OfType<Image>()
                .SingleOrDefault(image => image.Sprite == Pictures.Hand);
            foreach (var control in controls)
            {
                Assert.False(card.Overlaps(control.Bounds), $"{step} covers {OnScreen.NameOf(control)}.");
                Assert.False(
                    hand is not null && hand.Bounds.Overlaps(control.Bounds),
                    $"{step}'s hand covers {OnScreen.NameOf(control)}."
                );
            }
            Assert.Equal(step != TutorialMenus.tm_Batting_TimingVal, hand is not null);
            if (hand is not null)
                Assert.True(
                    Canvas.WindowSize.X > hand.Bounds.Right && hand.Bounds is { X: > 0, Y: > 0 },
                    $"{step}'s hand is off the window."
                );
        }
    }

    static GameplayTutorial? Current => GameplayTutorial.Current;
}

/// <summary>The smallest text, as it is painted, in play: key caps and badges too, on controls that pulse or are held down.</summary>
public class InPlayTextTests
{
    [GameTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void NoLetterInPlayIsDrawnUnderFourteenPixels(int width, int height)
    {
        Display.Resize(width, height);
        var hands = new ScriptedPlayer();
        var player = new Nets().Open(hands);
        player.GoOnUntil(() => ScriptedBatsman.IsFacing);
        var hud = GUIManager.Instance.View;
        hud.TapToContinue.SetActive(true);
        hands.PressAt(hud.Batting.Loft.Bounds.Center);

        var smallest = new Dictionary<string, float>();
        for (var frame = 0; frame < 40; frame++)
        {
            hands.Step();
            using var _ = UiPainter.Snapshot(Color.Black);
            foreach (var label in Canvas.Shown.SelectMany(canvas => canvas.ShownWidgets()).OfType<Label>())
            {
                if (label.PlainText.Length > 0)
                    smallest[label.PlainText] = MathF.Min(
                        smallest.GetValueOrDefault(label.PlainText, 99),
                        label.DrawnPixelSize
                    );
            }
        }
        Assert.Contains("Enter", smallest.Keys);
        Assert.Empty(smallest.Where(text => text.Value < 13.99f).Select(text => $"{text.Key} at {text.Value:F1} px"));
    }

    /// <summary>The width of a round control's rim, and a hair's clearance inside it.</summary>
    const float Rim = 4;

    /// <summary>The word on a round control is kept inside the circle, whole, where the circle narrows below its middle.</summary>
    [GameFact]
    public void TheWordsOnTheRoundControlsLieWithinTheirCircles()
    {
        Display.Resize(1280, 720);
        var player = new Nets().Open(new ScriptedPlayer());
        player.GoOnUntil(() => ScriptedBatsman.IsFacing);

        var buttons = Canvas.Shown.SelectMany(canvas => canvas.ShownWidgets()).OfType<ActionButton>().ToList();
        Assert.Contains(buttons, button => button.Label.PlainText == "Advance");
        foreach (var button in buttons)
        {
            var (circle, letters) = (button.Bounds, button.Label.TextBounds);
            var radius = circle.Width / 2;
            Vector2[] corners =
            [
                new(letters.X, letters.Y),
                new(letters.Right, letters.Y),
                new(letters.X, letters.Bottom),
                new(letters.Right, letters.Bottom),
            ];
            Assert.False(button.Label.IsCut, $"\"{button.Label.PlainText}\" is cut short.");
            Assert.All(
                corners,
                corner =>
                    Assert.True(
                        Vector2.Distance(corner, circle.Center) <= radius - Rim,
                        $"\"{button.Label.PlainText}\" runs into the rim of its circle ({Vector2.Distance(corner, circle.Center) - radius:F1})."
                    )
            );
        }
    }
}
