/*
 * Offers static hooks that the rest of the game calls at notable moments. Each hook joins its
 * arguments into one detail text and hands it to Note, which logs it behind the hook's own name.
 * The one real event is sent from OnStart.
 */
namespace Cricket.Game.Online;

/// <summary>
/// The points at which the game names what the player does. Only the opening of the app reaches the analytics
/// service; every other hook is a log line and sends nothing.
/// </summary>
public sealed class AnalyticsController : Component
{
    public static void CustomAnalytics(string eventName) => Note(eventName);

    public static void ItemBought(string group, string item) => Note($"{group} {item}");

    public static void TeamSelected(string team, string modeTag) => Note(team + modeTag);

    public static void MatchStarted() => Note();

    public static void GameMode() => Note();

    public static void MatchLoaded() => Note();

    public static void MatchEnded() => Note();

    public static void MatchQuit() => Note();

    public static void RewradVideoPurchase(string reward) => Note(reward);

    public static void TourStartEvent(string tour) => Note(tour);

    public static void TourQuitEvent(string tour) => Note(tour);

    public static void TourCompleteEvent(string tour) => Note(tour);

    public static void TourRegionCompleteEvent(string tour, string region) => Note($"{tour} {region}");

    public static void TournamentCompleteEvent(string tournament) => Note(tournament);

    public static void RegistrationActionAnalytics(string action) => Note(action);

    public static void OnRating(string placement, string stars) => Note($"{placement} {stars}");

    public static void OnButtonClickAnalytics(string button) => Note(button);

    protected override void OnStart() => StartGame();

    static void StartGame()
    {
        // Tested once, at start: if analytics is not ready by then, the opening is not sent later
        // from here.
        if (UtilityMethods.isAnalyticsInitialized)
            AnalyticsService.LogEvent(AnalyticsService.AppOpen);
    }

    /// <summary>
    /// The compiler fills in hook with the calling method's name, so callers pass only the detail,
    /// and renaming a hook renames its log line. TeamSelected("Reds", "T20") logs "TeamSelected
    /// RedsT20".
    /// </summary>
    static void Note(string detail = "", [System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
        CustomLogs.Log($"{hook} {detail}");
}
