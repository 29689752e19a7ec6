/*
 * Opens the overhead field view, steps through the presets and applies the chosen one on closing.
 * CanOpenFieldView decides whether a tap may open it, and ShowFieldView swaps it with the normal
 * display. In a two-phone match opening, stepping and closing are each sent to the other phone,
 * where mp_FieldSetter mirrors the opening and closing on the batting side. Time that is stopped
 * on opening has to be restarted on closing.
 */
using static Cricket.Game.Delivery.BowlerMovement;
using static Cricket.Game.Delivery.Controller;

namespace Cricket.Game.MatchScreens;

// The view of the field from above: the bowling side steps through its presets, the batting side only looks.
public sealed partial class GUIManager
{
    /// <summary>
    /// Compared with a draw from Rng.Range(0, 10), so a changed field is remarked on only some of
    /// the time.
    /// </summary>
    const int FieldChangeCommentsInTen = 4;

    /// <summary>
    /// Set by each step through the presets and cleared on closing, so merely looking at the field
    /// brings no remark.
    /// </summary>
    bool changeFieldCommentryPlay;

    public SceneObject FieldSetterOKBtn => View.FieldSetter.Ok;

    static FielderManager Fielders => FielderManager.Instance;

    public void SetFieldTypeName(string caption) => View.FieldSetter.FieldTypeName.Text = caption;

    /// <summary>Says when the field on view may be used; null hides the notice.</summary>
    public void ShowFieldAvailableAfter(string? notice) => View.FieldSetter.FieldAvailableAfter.Show(notice);

    public void NextField() => ChangeField(isNext: true);

    public void PreviousField() => ChangeField(isNext: false);

    /// <summary>The other phone is setting its field, or has finished.</summary>
    public void mp_FieldSetter(bool isActive)
    {
        // Only the batting side follows the other phone. It gets neither the step nor the close
        // buttons, and its time stands still until the call with false arrives.
        if (!TheMatch.UserBats)
            return;
        Fielders.GetFieldersAllowedOutsideRing();
        View.FieldSetter.OfferControls(canStep: false, canClose: false);
        ShowFieldView(isActive);
        Time.Scale = isActive ? 0 : 1;
    }

    void BindFieldSetter()
    {
        View.Field.Clicked += EnableFieldSetter;
        View.FieldWindow.Clicked += EnableFieldSetter;
        View.FieldSetter.Ok.Clicked += DisableFieldSetter;
        View.FieldSetter.Next.Clicked += NextField;
        View.FieldSetter.Previous.Clicked += PreviousField;
    }

    bool CanOpenFieldView()
    {
        // Against the computer, the view stays shut until the tutorial for the user's role is
        // done.
        if (!IsTwoPhone && !Tutorial.ForUsersRole.IsBehindThePlayer)
            return false;
        // A batting user may look only against the computer, after at least one ball of the
        // innings and while the ball is dead.
        if (TheMatch.UserBats)
            return !IsTwoPhone && TheMatch.BattingTeam.BallsFaced > 0 && BallCycle.ballState == BallState.bs_BallDead;

        // A bowling user must still be at his mark with the bowling panel in view and no direction
        // chosen; once directed is set, the field is fixed for that ball.
        return BallCycle.ballState is BallState.bs_Runup or BallState.bs_BallDead
            && BallCycle.CurrentBowler.bowlerState == BowlerState.bs_RunupIdle
            && View.Bowling.ActiveInHierarchy
            && !directed;
    }

    void EnableFieldSetter()
    {
        if (!CanOpenFieldView())
            return;
        // Only a batting user stops time here; DisableFieldSetter restarts it under the same
        // condition.
        if (TheMatch.UserBats)
            Time.Scale = 0;
        View.FieldSetter.OfferControls(canStep: TheMatch.UserBowls, canClose: true);
        ShowFieldView(true);
        Peer?.CallEnableFieldSetterRPC(true);
        Fielders.GetFieldersAllowedOutsideRing();
    }

    void DisableFieldSetter()
    {
        // Applies the preset on view, unless the fielders were placed by hand, which setting a
        // preset would undo.
        if (!CustomFieldManager.Instance.CustomFieldSet)
            Fielders.SetField(Fielders.fieldIndex);
        if (TheMatch.UserBats)
            Time.Scale = 1;
        ShowFieldView(false);
        Peer?.CallEnableFieldSetterRPC(false);
        Peer?.CallFieldApplyRPC(Fielders.fieldIndex);

        using (Rng.ForLooks())
        {
            if (changeFieldCommentryPlay && Rng.Range(0, 10) < FieldChangeCommentsInTen)
                Commentate(QV_SoundManager.CommentarySequenceTypes.c_FieldChange);
        }
        changeFieldCommentryPlay = false;
    }

    /// <summary>The rest of the display is put away as a whole, so it comes back just as it was.</summary>
    void ShowFieldView(bool shown)
    {
        // The sides are refreshed on each call, since the striker may have changed hands between
        // left and right since the last one.
        View.FieldSetter.ShowSides(strikerIsLefty: Batsmen.StrikerIsLefty());
        View.FieldSetter.SetActive(shown);
        View.InPlay.SetActive(!shown);
        Fielders.topFieldCamera.SetActive(shown);
    }

    void ChangeField(bool isNext)
    {
        if (isNext)
            Fielders.NextFieldSetting();
        else
            Fielders.PreviousFieldSetting();
        // Sends the direction of the step, not the preset reached; the index itself goes across on
        // closing.
        if (IsBowlingPhone)
            Peer?.CallFieldChangeRPC(isNext);
        changeFieldCommentryPlay = true;

        // A preset replaces a field placed by hand.
        CustomFieldManager.Instance.DeselectFielder();
        CustomFieldManager.Instance.CustomFieldSet = false;
    }
}
