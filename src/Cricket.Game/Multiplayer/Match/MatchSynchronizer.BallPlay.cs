/*
 * Handles what the other phone sends about the delivery, the stroke and the field.
 * ReceiveDeliveries and ReceiveFielding register a handler for each such call in MatchCalls; some
 * go straight to the game's singletons, while the Receive methods below first check the values or
 * sort them to where they belong. The handlers keep no state here but write to or call those
 * singletons. Both registering methods read singletons at once, so these must exist by then.
 */
using static Cricket.Game.Delivery.BattingInputManager;

namespace Cricket.Game.Multiplayer;

// The bowling phone decides the delivery and the field; the batting phone decides all that follows the release.
public sealed partial class MatchSynchronizer
{
    static Controller Cycle => Controller.Instance;

    static FielderManager Fielders => FielderManager.Instance;

    static WicketKeeperControl Keeper => WicketKeeperControl.Instance;

    void ReceiveDeliveries()
    {
        var input = BattingInputManager.Instance;
        // A method group such as this binds the Controller that exists now, while the lambdas
        // below look up Cycle again at each call; if the instance is replaced, registration has to
        // be repeated.
        view.On(MatchCalls.BallParametersSync, Cycle.MP_ParametersReceived);
        view.On(MatchCalls.BallThrown, Cycle.MP_OtherIsReady);
        view.On(MatchCalls.WideBallCall, (bool isWide) => Cycle.mp_iswide = isWide);
        view.On(MatchCalls.CallBowlerSideSwitch, Cycle.BowlerSwitchSide);
        // OnValues hands over the raw array, so ReceiveStroke has to check the kinds itself.
        view.OnValues(MatchCalls.BatAnimParametersSync1, ReceiveStroke);
        view.On(
            MatchCalls.ShotParametersSync,
            (float angle, float height, float speed) =>
                Cycle.battingShotSelection.Stroke.MP_SetShotParams(angle, height, speed)
        );
        view.On(MatchCalls.BallBounceOnShot, Cycle.MP_BallBounce);
        view.On(MatchCalls.TakeRun, (float dist) => input.MP_RunInput(MPRunType.takeFirst, dist));
        view.On(MatchCalls.TakeAnotherRun, (float dist) => input.MP_RunInput(MPRunType.takeAnother, dist));
        view.On(MatchCalls.CancelRun, (float dist) => input.MP_RunInput(MPRunType.cancel, dist));
        view.On(MatchCalls.CallBackToTheCrease, GUIManager.Instance.mp_GetBackinCrease);
    }

    void ReceiveFielding()
    {
        var editor = CustomFieldManager.Instance;
        view.On(MatchCalls.FielderGoToChase, Fielders.mp_FindActiveFielderGoToChase);
        view.On(MatchCalls.FielderHasFielded, Fielders.HurryAnnouncedChasers);
        view.On(MatchCalls.CallDirectHitOrNot, ReceiveThrow);
        view.On(MatchCalls.CallDirectHitOutOrNotOut, ReceiveDirectHitVerdict);
        view.On(MatchCalls.KeeperCollectedOnRun, Keeper.MP_CheckRunOut);
        view.On(MatchCalls.KeeperCollectedOnStump, Keeper.MP_CheckStumpOut);
        view.On(MatchCalls.StopFielder, ReceiveStop);
        view.On(MatchCalls.EnableFieldSetter, GUIManager.Instance.mp_FieldSetter);
        view.On(MatchCalls.FieldChange, ReceiveFieldChange);
        view.On(MatchCalls.FieldApplyClick, ReceiveField);
        view.On(MatchCalls.CallCustomFielderSelected, editor.mp_FielderSelected);
        view.On(MatchCalls.CallCustomFielderDeSelected, editor.mp_FielderDeSelected);
        view.On(MatchCalls.CallCustomFieldSet, editor.mp_CustomFieldSet);
    }

    static void ReceiveStroke(object[] values)
    {
        // The pattern takes exactly nine values and converts nothing: an int 0 in place of the
        // float timeDiff fails it. A message that fails leaves the time scale, the wait screen and
        // the shot untouched.
        if (
            values
            is not [
                int shotFrame,
                bool hitSuccess,
                string bsi,
                float timeDiff,
                float animSpeed,
                bool advance,
                Vector3 batsmanPos,
                string bs,
                float timing,
            ]
        )
            return;
        Time.Scale = 1;
        Screens.SwitchMultiplayerWait(false);
        Cycle.battingShotSelection.MP_SelectShotOnRPC(
            new(shotFrame, hitSuccess, bsi, timeDiff, animSpeed, advance, batsmanPos, bs, timing)
        );
    }

    static void ReceiveThrow(bool isDirectHit, int end)
    {
        // A cast accepts whatever number arrives, so an undefined end is refused here and the
        // earlier pair is kept; both fields change together or not at all.
        if (Enum.IsDefined((ThrowAt)end))
            (Fielders.direct_hit, Fielders.throw_at) = (isDirectHit, (ThrowAt)end);
    }

    static void ReceiveDirectHitVerdict(bool isOut, int runCount, int runner)
    {
        // The verdict is only stored: the out flag with the fielders, the run count and the judged
        // runner with the keeper.
        Fielders.out_on_direct_hit = isOut;
        (Keeper.mp_runCount, Keeper.mp_runOutRunner) = (runCount, runner);
    }

    static void ReceiveStop(bool stop)
    {
        if (stop)
            Fielders.WalkToStopFielder();
    }

    static void ReceiveFieldChange(bool isNext)
    {
        if (isNext)
            GUIManager.Instance.NextField();
        else
            GUIManager.Instance.PreviousField();
    }

    static void ReceiveField(int fieldIndex)
    {
        // A custom field takes precedence: the index is then ignored and ResetFielders runs
        // instead.
        if (CustomFieldManager.Instance.CustomFieldSet)
            Fielders.ResetFielders();
        else
            Fielders.SetField(fieldIndex);
    }
}
