namespace Cricket.Game.FrontEnd;

/// <summary>Tells a new player who followed a friend's link that he needs a team first.</summary>
public sealed class AutoLinkRedirectPanel : Component
{
    // Not before the hub has started and loaded the eleven.
    protected override void OnStart() => After(0, Check);

    static void Check()
    {
        if (ProcessDeepLinkMngr.Current is { autoLink: true } && GameMenuManager.Instance.myTopEleven.Count == 0)
            PopUpsManager.Instance.OpenErrorPop(
                "A challenge is waiting",
                "Pick your team and your eleven first. Then we will take you to your friend's match."
            );
    }
}
