namespace Cricket.Game.Fielding;

/// <summary>
/// Who decides what happens in the field. Of two linked phones the batting one does, and tells the other; a single
/// phone decides everything itself. Linked matches have no replays, so nothing is ever sent twice.
/// </summary>
static class Verdicts
{
    public static bool AreReceived => QV_NetworkController.Instance.IsMultiplayerAndBowling();

    /// <summary>The link on which to send a verdict, if there is anyone to tell.</summary>
    public static MatchSynchronizer? Link =>
        QV_NetworkController.Instance.IsMultiplayerAndBatting() ? MatchSynchronizer.Current : null;
}
