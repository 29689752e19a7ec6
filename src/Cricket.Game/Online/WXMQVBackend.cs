/*
 * Declares the shared backend client: two server ids, static events in pairs for success and
 * failure, two JSON documents, and methods for versions, statistics, purchases and currency. The
 * methods return no value, and the documents can be read from anywhere but set only within this
 * class.
 */
namespace Cricket.Game.Online;

public sealed partial class WXMQVBackend : Singleton<WXMQVBackend>
{
    public enum PurchaseInfoSaveType
    {
        k_int,
        k_string,
    }

    /// <summary>
    /// Creates the client on first use if there is no current one, so callers need no set-up step.
    /// </summary>
    public static new WXMQVBackend Instance => Current ?? Stage.CreateKept(new WXMQVBackend());
    public const string WT_ServerID = "62a051c21bda05341386018b";
    public const string TT_ServerID = "72b051d31ceb06250386018c";
#pragma warning disable CS0067
    /// <summary>
    /// Handlers can be added before any client exists, because the events are static; for the same
    /// reason they stay attached until removed.
    /// </summary>
    public static event Action<string>? OnGetVersionComplete;
    public static event Action<string>? OnGetVersionFailed;
    public static event Action<string>? OnGetUserStatsComplete;
    public static event Action<string>? OnGetUserStatsFailed;
    public static event Action<string>? onGetTeamWiseResultComplete;
    public static event Action<string>? onGetTeamWiseResultFailed;
    public System.Text.Json.Nodes.JsonObject? userStats { get; private set; }
    public System.Text.Json.Nodes.JsonObject? teamMatchStats { get; private set; }

    public void GetVersion()
    {
        // PENDING
    }

    public void GetTeamMatch(MatchMode matchMode)
    {
        // PENDING
    }

    public void PostUpdatePurchase()
    {
        // PENDING
    }

    public void PostUserCurrency()
    {
        // PENDING
    }

    public void GetUserStats()
    {
        // PENDING
    }

    public void GetTeamWiseResult()
    {
        // PENDING
    }

    public void PostPlayerStatsUpdate()
    {
        // PENDING
    }

    public void PostTeamMatchStatsUpdate()
    {
        // PENDING
    }

    public void ForgetAccount()
    {
        // PENDING
    }

    public void SetPurchase(string key, int value)
    {
        // PENDING
    }

    /// <summary>
    /// The type of the value picks the overload: 5 goes to the int version, "5" to this one.
    /// </summary>
    public void SetPurchase(string key, string value)
    {
        // PENDING
    }
}
