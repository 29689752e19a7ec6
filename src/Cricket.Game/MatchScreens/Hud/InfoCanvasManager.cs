/*
 * Answers an umpire's signal or a batting milestone with a logo on InfoCanvas, along with
 * confetti, a call to the display or a line of commentary where one applies, and schedules its
 * removal through After. Both entry points draw on the same view, so a later logo replaces an
 * earlier one, and the hiding scheduled for either clears both sides. SetitOffNow ends the show
 * early and raises skipped for a short time. Signals read that flag; milestones do not.
 */
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Match.UmpireManager;

namespace Cricket.Game.MatchScreens;

/// <summary>The big logo that names what a ball has brought: the umpire's signal on the left, a milestone on the right.</summary>
public sealed class InfoCanvasManager : MatchScreen<InfoCanvasManager>
{
    const float SuppressSeconds = 2;

    /// <summary>The overlay was just cut short, so a signal that is still on its way must not flash up.</summary>
    bool skipped;

    public required EventLogoView InfoCanvas { get; init; }

    public void AssignAndActiveInfoLogo(UmpireSignal Um_Signal, float OffTime)
    {
        // Runs ahead of the checks below, so a boundary still sets off its confetti when its logo
        // is held back.
        if (Um_Signal is UmpireSignal.us_Six or UmpireSignal.us_Four)
            MatchSettings.Instance.ActivateConfetti(MatchSettings.Instance.UmpireConfettiGO, 0);
        if (Um_Signal == UmpireSignal.us_Six)
            Hud.SixShow();

        var isUnwanted =
            skipped
            || TheMatch.isMatchComplete
            || InReplay
            || Cutscenes.currentCutScene == CutSceneManager.CutSceneStyle.cs_BatsmanGoingOut;
        // A signal without a logo leaves whatever is already on show in place, and the hiding
        // below is scheduled all the same.
        if (!isUnwanted && LogoFor(Um_Signal) is { } logo)
            InfoCanvas.ShowLeft(logo);
        After(OffTime, HideLogo);
    }

    public void AssignAndActiveRightInfoLogo(bool isthirty, bool isFifty, bool isHundred, float OffTime)
    {
        if (TheMatch.Autoplay || !(isthirty || isFifty || isHundred))
            return;

        // Tested from the lowest milestone up, so if several flags are set the lowest wins:
        // isFifty with isHundred gives the fifty. The hundred's commentary depends on the previous
        // ball's entry, so the ball that brought it must already be in the book.
        var (logo, line) =
            isthirty ? (EventLogos.Thirty, CommentarySequenceTypes.c_GoodBat_30Runs)
            : isFifty ? (EventLogos.Fifty, CommentarySequenceTypes.c_GoodBat_50Runs)
            : TheMatch.PreviousBallDataStats.IsBoundary
                ? (EventLogos.Hundred, CommentarySequenceTypes.c_GoodBat_100Runs_HittingBoundaryToGet100)
            : (EventLogos.Hundred, CommentarySequenceTypes.c_GoodBat_100Runs);
        Commentate(line);
        // The end of the match holds back only the logo; the commentary above has already been
        // asked for.
        if (!TheMatch.isMatchComplete)
            InfoCanvas.ShowRight(logo);
        After(OffTime, InfoCanvas.Hide);
    }

    public void SetitOffNow()
    {
        skipped = true;
        HideLogo();
        // Drops the reset left by an earlier call, so each call gets its full time. With calls at
        // 0 and 1.5 seconds, the flag falls at 3.5 and not at 2.
        Cancel(SkipFalse);
        After(SuppressSeconds, SkipFalse);
    }

    void SkipFalse() => skipped = false;

    void HideLogo()
    {
        InfoCanvas.Hide();
        MatchSettings.Instance.DeactivateConfetti();
    }

    static Sprite? LogoFor(UmpireSignal signal) =>
        signal switch
        {
            UmpireSignal.us_Six => EventLogos.Six,
            UmpireSignal.us_Four => EventLogos.Four,
            UmpireSignal.us_Out => WicketLogo(),
            UmpireSignal.us_NotOut => EventLogos.NotOut,
            UmpireSignal.us_LegByeScore => EventLogos.LegBye,
            UmpireSignal.us_ByeScore => EventLogos.Bye,
            UmpireSignal.us_NoBall => EventLogos.NoBall,
            UmpireSignal.us_WideBall => EventLogos.Wide,
            UmpireSignal.us_FreeHit => EventLogos.FreeHit,
            _ => null,
        };

    /// <summary>The signal may come before the ball has been entered in the book (with replays on) or after.</summary>
    static Sprite WicketLogo() =>
        (
            TheMatch.CurrentBallDataStats.IsWicket ? TheMatch.CurrentBallDataStats : TheMatch.PreviousBallDataStats
        ).wicket switch
        {
            WicketType.Bowled => EventLogos.Bowled,
            WicketType.CatchOut => EventLogos.Caught,
            WicketType.RunOut => EventLogos.RunOut,
            WicketType.StumpOut => EventLogos.Stumped,
            _ => EventLogos.Out,
        };
}
