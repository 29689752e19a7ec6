namespace Cricket.Game.Multiplayer;

// The toss, the choices of batsmen and bowlers, and the hand-shakes of the break screens.
public sealed partial class MatchSynchronizer
{
    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    void ReceiveMatchFlow()
    {
        // PENDING
    }
}
