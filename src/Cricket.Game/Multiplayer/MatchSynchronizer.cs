/*
 * Declares the match synchroniser as a singleton with three public selection flags, a
 * room-creation entry and a by-name Send.
 */
namespace Cricket.Game.Multiplayer;

public sealed partial class MatchSynchronizer : Singleton<MatchSynchronizer>
{
    public bool opponentInningStartSelectionComplete;
    public bool mp_NewBowlerSelectionOnOutCalled;
    public bool mp_NewBatsmanSelectionOnOverEndCalled;

    public static void CreateForRoom()
    {
        // PENDING
    }

    public void Send(string name, params object[] values)
    {
        // PENDING
    }
}
