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
        view.On<int, float, Vector3, int>("RPC_BallParametersSync", Cycle.MP_ParametersReceived);
        view.On("RPC_BallThrown", Cycle.MP_OtherIsReady);
        view.On("RPC_WideBallCall", (bool isWide) => Cycle.mp_iswide = isWide);
        view.On("RPC_CallBowlerSideSwitch", Cycle.BowlerSwitchSide);
        view.OnValues("RPC_BatAnimParametersSync1", ReceiveStroke);
        view.On(
            "RPC_ShotParametersSync",
            (float angle, float height, float speed) =>
                Cycle.battingShotSelection.Stroke.MP_SetShotParams(angle, height, speed)
        );
        view.On<bool>("RPC_BallBounceOnShot", Cycle.MP_BallBounce);
        view.On("RPC_TakeRun", (float dist) => input.MP_RunInput(MPRunType.takeFirst, dist));
        view.On("RPC_TakeAnotherRun", (float dist) => input.MP_RunInput(MPRunType.takeAnother, dist));
        view.On("RPC_CancelRun", (float dist) => input.MP_RunInput(MPRunType.cancel, dist));
        view.On("RPC_CallBackToTheCrease", GUIManager.Instance.mp_GetBackinCrease);
    }

    void ReceiveFielding()
    {
        var editor = CustomFieldManager.Instance;
        view.On<int, bool>("RPC_FielderGoToChase", Fielders.mp_FindActiveFielderGoToChase);
        view.On("RPC_FielderHasFielded", Fielders.HurryAnnouncedChasers);
        view.On<bool, int>("RPC_CallDirectHitOrNot", ReceiveThrow);
        view.On(
            "RPC_CallDirectHitOutOrNotOut",
            (bool isOut, int runCount) => (Fielders.out_on_direct_hit, Keeper.mp_runCount) = (isOut, runCount)
        );
        view.On<bool, int>("RPC_KeeperCollectedOnRun", Keeper.MP_CheckRunOut);
        view.On<bool>("RPC_KeeperCollectedOnStump", Keeper.MP_CheckStumpOut);
        view.On<bool>("RPC_StopFielder", ReceiveStop);
        view.On<bool>("RPC_EnableFieldSetter", GUIManager.Instance.mp_FieldSetter);
        view.On<bool>("RPC_FieldChange", ReceiveFieldChange);
        view.On<int>("RPC_FieldApplyClick", ReceiveField);
        view.On<string>("RPC_CallCustomFielderSelected", editor.mp_FielderSelected);
        view.On("RPC_CallCustomFielderDeSelected", editor.mp_FielderDeSelected);
        view.On<Vector3, int>("RPC_CallCustomFieldSet", editor.mp_CustomFieldSet);
    }

    static void ReceiveStroke(object[] values)
    {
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
        if (Enum.IsDefined((ThrowAt)end))
            (Fielders.direct_hit, Fielders.throw_at) = (isDirectHit, (ThrowAt)end);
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
        if (CustomFieldManager.Instance.CustomFieldSet)
            Fielders.ResetFielders();
        else
            Fielders.SetField(fieldIndex);
    }
}
