using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Multiplayer;

/// <summary>The last steps before a match that was arranged in a lobby.</summary>
static class OnlineMatchStart
{
    const float SceneChangeDelay = 0.5f;
    const float ProgressShown = 0.6f;

    /// <summary>Even between league sides, such a match is played and recorded as an easy one-day match.</summary>
    public static MatchPlan Plan(
        GameMode game,
        List<QV_Player> mine,
        List<QV_Player> theirs,
        int overs,
        Stadium stadium,
        int fee
    ) =>
        new(game, MatchMode.ODI, mine, theirs)
        {
            Overs = overs,
            Difficulty = MatchDifficulty.Easy,
            Stadium = stadium,
            Pitch = PitchCondition.Dry,
            DayTime = DayTime.Day,
            Fees = new MatchFees { TempOverFee = fee }.ToDetails(),
        };

    /// <summary>A single-player type makes it a match against the computer that only looks like an online one.</summary>
    public static void Commit(MatchPlan plan, MatchTypes type)
    {
        var isReal = type != MatchTypes.SinglePlayerQuickMatch;
        var match = MatchController.Instance;
        plan.WriteTo(match);
        match.PlayAs(type, isFakeMultiplayer: !isReal);
        (QV_NetworkController.Instance.isMultiplayerMatch, QV_NetworkController.Instance.isInternetDisconnected) = (
            isReal,
            false
        );
        if (isReal)
            QV_NetworkController.HoldMessages();
        AnalyticsController.MatchStarted();
        AnalyticsController.GameMode();
    }

    public static IEnumerator<Wait> LoadSceneAsync(SceneLoadCover cover)
    {
        // The figure is shown with the cover: for the half second before the scene changes, 0% would look stuck.
        cover.Show(ProgressShown);
        WXMQVBackend.Instance.GetTeamMatch(MenuModesController.matchMode);
        WXMQVBackend.Instance.PostUpdatePurchase();
        yield return Wait.Seconds(SceneChangeDelay);
        UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Gameplay);
    }
}
