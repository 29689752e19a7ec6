/*
 * Holds link details; the network controller reads matchMode only while autoLink is true.
 */
namespace Cricket.Game.Multiplayer;

public sealed class ProcessDeepLinkMngr : Singleton<ProcessDeepLinkMngr>
{
    public bool autoLink;
    public string matchID = "";
    public int matchMode = -1;
}
