namespace Cricket.Game.Match;

/// <summary>What a resumed match needs of the cards, the fielders and the batting input.</summary>
sealed class SceneSnapshot : ISnapshotPart
{
    public void WriteTo(Save save)
    {
        save.overEndFlowSave = GUIMenuBlockers.Instance.overEndFlow;
        save.fieldManagerFieldUnderUseSave = FielderManager.Instance.FieldUnderUse;
        save.battinginputAIenabledSave = BattingInputManager.Instance.aiEnabled;
        save.battinginputEnableUserInputSave = BattingInputManager.Instance.enableUserInput;

        var cards = MatchData.Instance;
        save.matchDataLastWicketPlayerSave = cards.LastWicketPlayer;
        save.matchDataLastBatsmanSelected = cards.LastBatsmanSelected;
        save.matchDataLastBowlerSelected = cards.LastBowlerSelected;
        save.matchDataBattingCardEntryPosSave = cards.BattingCardEntryPos;
        save.matchcontrollerisBowlerSelectedSave = cards.isBowlerSelected;
        save.matchcontrollerisBatsmanSelectedSave = cards.isBatsmanSelected;
        save.matchdataBowlerUsedSave = cards.BowlerUsed;
        save.bowlerlistcountSave = cards.bowlerlistcount;
        save.matchDataOversPerBowlerSave = cards.OversPerBowler;
        save.matchdataBowlerIndexSave = cards.BowlerIndex;
        save.matchdataPercentageOversOfFirstPatchSave = cards.PercentageOversOfFirstPatch;
        save.matchdataPercentageOversOfSecondPatchSave = cards.PercentageOversOfSecondPatch;
        save.matchdataPercentageOversofThirdPatchSave = cards.PercentageOversofThirdPatch;
        save.matchdataOversOfFirstPatchSave = cards.OversOfFirstPatch;
        save.matchdataOversOfSecondPatchSave = cards.OversOfSecondPatch;
        save.matchdataOversofThirdPatchSave = cards.OversofThirdPatch;
        save.matchDatacurrentBowlerTestMatchSave = cards.currentBowlerTestMatch;
        save.MatchdataisInningsCompleteForSave = cards.isInningsCompleteForSave;
        save.MatchdataisInningsCompleteTickClicked = cards.isInningsCompleteTickClicked;
        save.MatchdataisInningsDeclaredSave = cards.isInningsDeclared;
        save.isSessionCompleteTickClicked = cards.isSessionCompleteTickClicked;
    }

    public void ReadFrom(Save save)
    {
        GUIMenuBlockers.Instance.overEndFlow = save.overEndFlowSave;
        FielderManager.Instance.FieldUnderUse = save.fieldManagerFieldUnderUseSave;
        BattingInputManager.Instance.aiEnabled = save.battinginputAIenabledSave;
        BattingInputManager.Instance.enableUserInput = save.battinginputEnableUserInputSave;

        var cards = MatchData.Instance;
        cards.LastWicketPlayer = save.matchDataLastWicketPlayerSave;
        cards.LastBatsmanSelected = save.matchDataLastBatsmanSelected;
        cards.LastBowlerSelected = save.matchDataLastBowlerSelected;
        cards.BattingCardEntryPos = save.matchDataBattingCardEntryPosSave;
        cards.isBowlerSelected = save.matchcontrollerisBowlerSelectedSave;
        cards.isBatsmanSelected = save.matchcontrollerisBatsmanSelectedSave;
        cards.BowlerUsed = save.matchdataBowlerUsedSave;
        cards.bowlerlistcount = save.bowlerlistcountSave;
        cards.OversPerBowler = save.matchDataOversPerBowlerSave;
        cards.BowlerIndex = save.matchdataBowlerIndexSave;
        cards.PercentageOversOfFirstPatch = save.matchdataPercentageOversOfFirstPatchSave;
        cards.PercentageOversOfSecondPatch = save.matchdataPercentageOversOfSecondPatchSave;
        cards.PercentageOversofThirdPatch = save.matchdataPercentageOversofThirdPatchSave;
        cards.OversOfFirstPatch = save.matchdataOversOfFirstPatchSave;
        cards.OversOfSecondPatch = save.matchdataOversOfSecondPatchSave;
        cards.OversofThirdPatch = save.matchdataOversofThirdPatchSave;
        cards.currentBowlerTestMatch = save.matchDatacurrentBowlerTestMatchSave;
        cards.isInningsCompleteForSave = save.MatchdataisInningsCompleteForSave;
        cards.isInningsCompleteTickClicked = save.MatchdataisInningsCompleteTickClicked;
        cards.isInningsDeclared = save.MatchdataisInningsDeclaredSave;
        cards.isSessionCompleteTickClicked = save.isSessionCompleteTickClicked;
    }
}
