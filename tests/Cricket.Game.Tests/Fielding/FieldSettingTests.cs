/*
 * Drives the field setter as a user would, by clicking its buttons and the ground, and checks the
 * presets, the placement rules and the change of bowler. OpenFieldSetter brings up the screen in a
 * match where the user bowls, and Move then shifts one fielder. Fielders are read from the shared
 * Side, of whose list the first nine take places in the field, and the banner shows why a
 * placement was refused.
 */
using Cricket.Tools;
using static Cricket.Game.Tests.FieldingPractice;

namespace Cricket.Game.Tests;

public class FieldSettingTests
{
    readonly ScriptedPlayer hands = new();

    static CustomFieldManager Editor => CustomFieldManager.Instance;

    static FieldSetterView View => GUIManager.Instance.View.FieldSetter;

    /// <summary>
    /// Evaluated afresh each time it is read, so a test that wants the earlier positions must copy
    /// them with ToList before it changes anything.
    /// </summary>
    static IEnumerable<Vector3> Positions => Side.fielders.Take(9).Select(fielder => fielder.Object.Position);

    [GameTheory]
    [InlineData(MatchMode.T20, 15)]
    [InlineData(MatchMode.TestMatch, 5)]
    public void EveryPresetIsLegalAndMirrorsForALeftHander(MatchMode mode, int count)
    {
        OpenFieldSetter(
            new()
            {
                Match = new() { Mode = mode, Overs = 30 },
                LeftHanders = true,
            }
        );
        Assert.Equal(count, Side.availablFields.Count);

        // Expects the screen to show the same preset as the loop. The click on Next at the end
        // keeps the two in step, and after the last preset it wraps round to the first, as the
        // check of fieldIndex shows.
        foreach (var field in Side.availablFields)
        {
            // The presets are stored for a right-hander, so with left-handers batting the fielders
            // must stand at the mirrored places.
            Assert.Equal(field.fieldPositions.Select(World.Mirrored), Positions);
            Assert.InRange(
                Side.NumOfFieldersOutsideRing,
                0,
                field.fieldType switch
                {
                    FieldType.PowerPlay => 2,
                    FieldType.Defensive => 4,
                    _ => 5,
                }
            );

            // A ray from under the icons meets the area that he stands in.
            var areas = Positions.Select(spot =>
                Casts.Ray(new(spot with { Y = 0.4f }, -Vector3.Up), 1, CollisionLayers.FieldEditor)?.Collider.Name
            );
            Assert.All(
                areas,
                area =>
                    Assert.Contains(
                        area,
                        (string?[])[CustomFieldManager.RingCollider, CustomFieldManager.OutfieldCollider]
                    )
            );
            hands.Click(View.Next);
        }
        Assert.Equal(0, Side.fieldIndex);
    }

    [GameFact]
    public void AFieldThatIsNotYetAllowedCannotBeConfirmed()
    {
        OpenFieldSetter(new());
        Assert.Equal(("POWERPLAY", true), (View.FieldTypeName.Text, View.Ok.ActiveSelf));

        // Five clicks lead from the powerplay fields to the first normal one. It has five men
        // outside the ring, so the Ok button goes away until it is allowed.
        for (var i = 0; i < 5; i++)
            hands.Click(View.Next);

        Assert.Equal(
            ("NORMAL", false, 5),
            (View.FieldTypeName.Text, View.Ok.ActiveSelf, Side.NumOfFieldersOutsideRing)
        );
        hands.WaitForText("Available After 4 Overs", within: 1);
    }

    [GameFact]
    public void AFielderGoesWhereHeIsPutUnlessTheRulesForbidIt()
    {
        var player = OpenFieldSetter(new());
        var (cover, sweeper) = (Side.fielders[2], Side.fielders[8]);
        var before = cover.Object.Position;

        // The powerplay field already has two men outside the ring, so a third is refused. Once
        // the sweeper has come in below, the very same move is accepted.
        Move(cover, new(45, 0, 10));
        Assert.Equal("CANNOT HAVE MORE THAN 2 FIELDERS OUTSIDE THE RING.", Editor.Banner.Text);
        Move(cover, new(0, 0, -22));
        Assert.Equal("CRICKET RULES DON'T ALLOW THIS FIELD PLACEMENT", Editor.Banner.Text);
        Assert.Equal((before, false), (cover.Object.Position, Editor.CustomFieldSet));

        Move(sweeper, new(-12, 0, -20));
        Move(cover, new(45, 0, 10));
        hands.Click(View.Ok);
        // Plays two balls to show that the custom field outlasts the screen and the reset between
        // deliveries.
        player.PlayUntil(() => Rules.BattingTeam.BallsFaced == 2);

        Assert.InRange(Vector3.Distance(new(45, 0, 10), cover.Object.Position), 0, 0.5f);
    }

    [GameFact]
    public void TheBattingSideMayLookButNotTouch()
    {
        var player = new Nets().Open(hands);
        // The button is there only between balls, and one ball must have been faced, so all three
        // conditions have to hold together.
        player.PlayUntil(() =>
            Rules.BattingTeam.BallsFaced > 0
            && Cycle.ballState == Controller.BallState.bs_BallDead
            && hands.CanClick("Field")
        );
        hands.Click("Field");
        var before = Positions.ToList();

        Move(Side.fielders[2], new(10, 0, 5));

        // The camera from above shows that the view did open; otherwise unchanged positions would
        // prove nothing.
        Assert.True(Side.topFieldCamera.ActiveSelf);
        Assert.Equal(before, Positions);
    }

    [GameFact]
    public void TheOtherPhonesPlacementIsAppliedAsSentAndNonsenseIsIgnored()
    {
        new Nets().Open(hands);
        var before = Positions.ToList();
        Editor.mp_FielderSelected("Fielder 3");
        // An unknown name must leave the earlier choice alone: the placement at the end still has
        // to move Fielder 3, who is fielders[2].
        Editor.mp_FielderSelected("Nobody");

        Editor.mp_CustomFieldSet(new(float.NaN, 0, 0), 1);
        Editor.mp_CustomFieldSet(new(10, 0, 10), 3);
        Side.SetField(99);
        Side.SetField(-1);
        Assert.Equal(before, Positions);

        Editor.mp_CustomFieldSet(new(40, 0.1f, 10), 2);
        // The height sent is dropped to 0, and isInsideRing is worked out again for the new place.
        Assert.Equal((new(40, 0, 10), false), (Side.fielders[2].defaultPosition, Side.fielders[2].isInsideRing));
    }

    [GameFact]
    public void NobodyFieldsWhileHeBowlsOrKeepsWicketAndAChangeOfBowlerMovesOnlyTheTwoWhoSwap()
    {
        new Nets().Open(hands);
        var eleven = Rules.BowlingTeam.Playing11;
        var keeper = eleven.First(player => player.isWicketKeeper).playerName;
        var bowlers = eleven.Where(player => player.playerName != keeper).TakeLast(2).ToList();

        string[]? before = null;
        // Bowls the first, the second, then the first again, so the swap is tested in both
        // directions.
        foreach (var bowler in (QV_Player[])[bowlers[0], bowlers[1], bowlers[0]])
        {
            Cycle.LoadCurrentBowlerPlayerData(bowler);
            string[] field = [.. Side.fielders.Take(9).Select(fielder => fielder.Player?.playerName ?? "")];
            // Nine names must be left after taking out the bowler, the keeper and blanks, so no
            // place is empty, doubled or filled by either of them.
            Assert.Equal(9, field.Except([bowler.playerName, keeper, ""]).Distinct().Count());
            if (before is not null)
                Assert.Equal(8, field.Zip(before).Count(pair => pair.First == pair.Second));
            before = field;
        }

        // Of two in the eleven who can keep, the one who keeps is the one whom a stumping names; the other fields.
        var second = eleven.Last(player => !player.isWicketKeeper && !bowlers.Contains(player));
        second.isWicketKeeper = true;
        // Both men now carry the keeper's flag, so only the team's WicketKeeper can decide between
        // them.
        Rules.BowlingTeam.WicketKeeper = second;
        Cycle.LoadCurrentBowlerPlayerData(bowlers[1]);
        var fielders = Side.fielders.Take(9).Select(fielder => fielder.Player?.playerName).ToList();
        Assert.Equal(second.playerName, Keeper.look.player?.playerName);
        Assert.Equal((false, true), (fielders.Contains(second.playerName), fielders.Contains(keeper)));
    }

    /// <summary>
    /// Sets UserBats to false whatever the caller passed, because only the bowling side may change
    /// the field. The half second and AnswerScreen come before the click so that no other screen is
    /// in its way.
    /// </summary>
    MatchPlayer OpenFieldSetter(Nets nets)
    {
        var player = (nets with { UserBats = false }).Open(hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay && hands.CanClick("Field"));
        hands.Wait(0.5f);
        hands.AnswerScreen();
        hands.Click("Field");
        return player;
    }

    void Move(FielderAI fielder, Vector3 to)
    {
        // Two clicks make a move: the first picks the fielder up where he stands, the second puts
        // him down. Both spots go through the editor's own camera, so the field setter must be
        // open.
        foreach (var spot in (Vector3[])[fielder.Object.Position, to])
            hands.ClickAt(Canvas.FromScreen(Editor._CustomFieldCamera.WorldToScreenPoint(spot).AsVector2()));
    }
}
