namespace Cricket.Game.StoreAds;

/// <summary>
/// Who pays for each kind of video. A screen that offers one registers its grant here, and the grant lasts as long
/// as that screen's component: a kind that belongs to the menu therefore pays nothing in a match.
/// </summary>
public static class AdRewards
{
    static readonly List<(Component Owner, AdRewardType Kind, Action Grant)> grants = [];

    /// <summary>Several owners may register for one kind; each tests for itself whether its screen is open.</summary>
    public static void Register(Component owner, AdRewardType kind, Action grant)
    {
        grants.RemoveAll(entry => entry.Owner.IsDestroyed);
        grants.Add((owner, kind, grant));
    }

    internal static void Grant(AdRewardType kind)
    {
        foreach (var entry in grants.FindAll(entry => entry.Kind == kind && !entry.Owner.IsDestroyed))
            entry.Grant();
    }
}
