/*
 * Declares the static events by which the backend's requests answer, in pairs of success and
 * failure. The request methods raise them through null-conditional calls, so a reply nobody
 * listens for is dropped. Since they are static, a handler stays attached until it is removed, and
 * each subscriber must leave as it joined.
 */
namespace Cricket.Game.Online;

// Each Complete event carries the body of the reply, each Failed event the text of the error.
public sealed partial class WXMQVBackend
{
    public static event Action<string>? onPostRegisterComplete;
    public static event Action<string>? onPostRegisterFailed;

    public static event Action<string>? onPostLoginComplete;
    public static event Action<string>? onPostLoginFailed;

    public static event Action<string>? onGetProfileComplete;
    public static event Action<string>? onGetProfileFailed;

    /// <summary>
    /// GetProfile raises this pair instead of the plain one when it was not called for a login, so
    /// the two flows never run each other's handlers.
    /// </summary>
    public static event Action<string>? onGetProfileComplete_Register;
    public static event Action<string>? onGetProfileFailed_Register;

    public static event Action<string>? OnGetUserStatsComplete;
    public static event Action<string>? OnGetUserStatsFailed;

    public static event Action<string>? onPostPlayerStatsUpdateComplete;
    public static event Action<string>? onPostPlayerStatsUpdateFailed;

    /// <summary>
    /// A reply to a score request that a newer one has overtaken raises neither of these.
    /// </summary>
    public static event Action<string>? onGetScoresComplete;
    public static event Action<string>? onGetScoresFailed;

    /// <summary>
    /// Both forms of GetTeamMatch answer here, and the event does not say which request it belongs
    /// to.
    /// </summary>
    public static event Action<string>? onGetTeamMatchComplete;
    public static event Action<string>? onGetTeamMatchFailed;

    public static event Action<string>? onGetTeamWiseResultComplete;
    public static event Action<string>? onGetTeamWiseResultFailed;

    public static event Action<string>? onPostTeamMatchStatsUpdateComplete;
    public static event Action<string>? onPostTeamMatchStatsUpdateFailed;

    public static event Action<string>? OnGetVersionComplete;
    public static event Action<string>? OnGetVersionFailed;

    public static event Action<string>? OnPostUpdatePurchaseComplete;
    public static event Action<string>? OnPostUpdatePurchaseFailed;

    public static event Action<string>? OnGetUpdatePurchaseComplete;
    public static event Action<string>? OnGetUpdatePurchaseFailed;

    public static event Action<string>? OnPostUserCurrencyComplete;
    public static event Action<string>? OnPostUserCurrencyFailed;

    public static event Action<string>? onGetWorldTourComplete;
    public static event Action<string>? onGetWorldTourFailed;
}
