/*
 * Copies the scene's part of a match into a Save and back again. WriteTo and ReadFrom mirror each
 * other field by field, so a value added to one needs its line in the other, or it is lost on
 * resuming. The values belong to GUIMenuBlockers, FielderManager, BattingInputManager and
 * MatchData, whose instances must exist before either method runs, as nothing here checks for
 * null.
 */
namespace Cricket.Game.Match;

/// <summary>What a resumed match needs of the cards, the fielders and the batting input.</summary>
sealed class SceneSnapshot : ISnapshotPart
{
    public void WriteTo(Save save)
    {
        save.overEndFlowSave = GUIMenuBlockers.Instance.overEndFlow;
        save.fieldManagerFieldUnderUseSave = FielderManager.Instance.FieldUnderUse;
        // Both input settings are saved because they are separate switches: one for the computer's
        // batting, one for the user's input.
        save.battinginputAIenabledSave = BattingInputManager.Instance.aiEnabled;
        save.battinginputEnableUserInputSave = BattingInputManager.Instance.enableUserInput;

        var cards = MatchData.Instance;
        save.matchDataLastWicketPlayerSave = cards.LastWicketPlayer;
        save.matchDataLastBatsmanSelected = cards.LastBatsmanSelected;
        save.matchDataLastBowlerSelected = cards.LastBowlerSelected;
        save.matchDataBattingCardEntryPosSave = cards.BattingCardEntryPos;
        // This field and the next carry the match controller's name, but their values come from
        // MatchData; ReadFrom returns them there.
        save.matchcontrollerisBowlerSelectedSave = cards.isBowlerSelected;
        save.matchcontrollerisBatsmanSelectedSave = cards.isBatsmanSelected;
        // The bowling plan is stored value by value, not as one object. The fields mix Plan's
        // values with some kept on MatchData itself, such as bowlerlistcount, so check the owner
        // when adding one.
        save.matchdataBowlerUsedSave = cards.Plan.BowlerUsed;
        save.bowlerlistcountSave = cards.bowlerlistcount;
        save.matchDataOversPerBowlerSave = cards.Plan.OversPerBowler;
        save.matchdataBowlerIndexSave = cards.Plan.BowlerIndex;
        save.matchdataPercentageOversOfFirstPatchSave = cards.Plan.PercentageOversOfFirstPatch;
        save.matchdataPercentageOversOfSecondPatchSave = cards.Plan.PercentageOversOfSecondPatch;
        save.matchdataPercentageOversofThirdPatchSave = cards.Plan.PercentageOversofThirdPatch;
        save.matchdataOversOfFirstPatchSave = cards.Plan.OversOfFirstPatch;
        save.matchdataOversOfSecondPatchSave = cards.Plan.OversOfSecondPatch;
        save.matchdataOversofThirdPatchSave = cards.Plan.OversofThirdPatch;
        save.matchDatacurrentBowlerTestMatchSave = cards.currentBowlerTestMatch;
        // The flags from here on record how far the end of an innings or session had got,
        // including whether its tick was clicked, so that a resumed match does not repeat or skip
        // that step.
        save.MatchdataisInningsCompleteForSave = cards.isInningsCompleteForSave;
        save.MatchdataisInningsCompleteTickClicked = cards.isInningsCompleteTickClicked;
        save.MatchdataisInningsDeclaredSave = cards.isInningsDeclared;
        save.isSessionCompleteTickClicked = cards.isSessionCompleteTickClicked;
    }

    public void ReadFrom(Save save)
    {
        GUIMenuBlockers.Instance.overEndFlow = save.overEndFlowSave;
        FielderManager.Instance.FieldUnderUse = save.fieldManagerFieldUnderUseSave;
        // SceneField.BeginInnings sets this same value from who bats, so calling it after this
        // method would replace what was saved.
        BattingInputManager.Instance.aiEnabled = save.battinginputAIenabledSave;
        BattingInputManager.Instance.enableUserInput = save.battinginputEnableUserInputSave;

        var cards = MatchData.Instance;
        cards.LastWicketPlayer = save.matchDataLastWicketPlayerSave;
        cards.LastBatsmanSelected = save.matchDataLastBatsmanSelected;
        cards.LastBowlerSelected = save.matchDataLastBowlerSelected;
        cards.BattingCardEntryPos = save.matchDataBattingCardEntryPosSave;
        cards.isBowlerSelected = save.matchcontrollerisBowlerSelectedSave;
        // False here means the match was saved while a new batsman was awaited.
        cards.isBatsmanSelected = save.matchcontrollerisBatsmanSelectedSave;
        // The values go into the Plan that MatchData already has; the object is not replaced, so
        // it must exist by now.
        cards.Plan.BowlerUsed = save.matchdataBowlerUsedSave;
        cards.bowlerlistcount = save.bowlerlistcountSave;
        cards.Plan.OversPerBowler = save.matchDataOversPerBowlerSave;
        cards.Plan.BowlerIndex = save.matchdataBowlerIndexSave;
        cards.Plan.PercentageOversOfFirstPatch = save.matchdataPercentageOversOfFirstPatchSave;
        cards.Plan.PercentageOversOfSecondPatch = save.matchdataPercentageOversOfSecondPatchSave;
        cards.Plan.PercentageOversofThirdPatch = save.matchdataPercentageOversofThirdPatchSave;
        cards.Plan.OversOfFirstPatch = save.matchdataOversOfFirstPatchSave;
        cards.Plan.OversOfSecondPatch = save.matchdataOversOfSecondPatchSave;
        cards.Plan.OversofThirdPatch = save.matchdataOversofThirdPatchSave;
        // Kept on MatchData and not in the plan, though it is restored among the bowling values.
        cards.currentBowlerTestMatch = save.matchDatacurrentBowlerTestMatchSave;
        cards.isInningsCompleteForSave = save.MatchdataisInningsCompleteForSave;
        cards.isInningsCompleteTickClicked = save.MatchdataisInningsCompleteTickClicked;
        cards.isInningsDeclared = save.MatchdataisInningsDeclaredSave;
        cards.isSessionCompleteTickClicked = save.isSessionCompleteTickClicked;
    }
}
