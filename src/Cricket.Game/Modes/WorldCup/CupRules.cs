/*
 * Holds the settings by which the two cups differ, as two ready instances, T20 and ODI, that are
 * built once and shared. Views such as CupHomeView and CupPrizesView take an instance in their
 * constructors and read titles, pictures, prizes and choices from it, so the same screens serve
 * both cups. A cup does not compile without its required settings, while the three switches at the
 * end fall back to false.
 */
using static Cricket.Game.FrontEnd.GameMenuManager;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>Everything in which the two World Cups differ.</summary>
public sealed class CupRules
{
    /// <summary>
    /// ShowsSquads and ResultsInCapitals are left out and so stay false: the home hides its squads
    /// button, and a result reads "India WON" rather than "INDIA WON".
    /// </summary>
    public static CupRules T20 { get; } =
        new()
        {
            Title = "T20 World Cup",
            NameInQuestions = "T20 WC 2023",
            AnalyticsName = "T20_WC",
            Schedule = data => data.baseT20WCData,
            ElevenKey = StoredEleven.T20WorldCupKey,
            Screen = MenuState.T20WorldCupScreen,
            Overs = [5, 10, 20],
            Difficulties = [MatchDifficulty.Hard, MatchDifficulty.Expert],
            Prizes = [2500, 5000, 7500, 10000],
            NeedToWatchVideos = 5,
            EntryVideo = AdRewardType.WatchAdToOpenT20WC,
            StadiumVideo = AdRewardType.WatchAdtoPlayinAnyStadiumT20WC,
            IntroVideo = "WCT20Intro",
            Trophy = Pictures.CupT20,
            Poster = Tiles.CupT20,
            LadderEarnsPasses = true,
        };

    /// <summary>
    /// Registration opens with 20 overs and Medium, the first entries of the two lists.
    /// LadderEarnsPasses is left out and stays false.
    /// </summary>
    public static CupRules ODI { get; } =
        new()
        {
            Title = "ODI World Cup",
            NameInQuestions = "ODI World Cup",
            AnalyticsName = "ODI_WC",
            Schedule = data => data.baseODIWCData,
            ElevenKey = StoredEleven.ODIWorldCupKey,
            Screen = MenuState.ODIWorldCupScreen,
            Overs = [20, 30, 50],
            Difficulties = [MatchDifficulty.Medium, MatchDifficulty.Hard, MatchDifficulty.Expert],
            Prizes = [5000, 15000, 20000, 30000],
            NeedToWatchVideos = 10,
            EntryVideo = AdRewardType.WatchAdToOpenODIWC,
            StadiumVideo = AdRewardType.WatchAdtoPlayinAnyStadiumODIWC,
            IntroVideo = "WCODIIntro",
            Trophy = Pictures.CupOdi,
            Poster = Tiles.CupOdi,
            ShowsSquads = true,
            ResultsInCapitals = true,
        };

    public required string Title { get; init; }

    public required string NameInQuestions { get; init; }

    public required string AnalyticsName { get; init; }

    /// <summary>Picks the file that has the groups and the fixtures.</summary>
    public required Func<QV_BackendData, PropertyList> Schedule { get; init; }

    public required string ElevenKey { get; init; }

    public required MenuState Screen { get; init; }

    /// <summary>The first is the default.</summary>
    public required int[] Overs { get; init; }

    /// <summary>The first is the default.</summary>
    public required MatchDifficulty[] Difficulties { get; init; }

    /// <summary>Gold balls, by <see cref="WorldCupPosition"/>.</summary>
    public required int[] Prizes { get; init; }

    /// <summary>So many of <see cref="EntryVideo"/> start the cup.</summary>
    public required int NeedToWatchVideos { get; init; }

    public required AdRewardType EntryVideo { get; init; }

    public required AdRewardType StadiumVideo { get; init; }

    public required string IntroVideo { get; init; }

    /// <summary>
    /// Stands for the champions' prize as well as for the cup itself: it is on the last prize tile,
    /// in the box of the final and over the bracket.
    /// </summary>
    public required Sprite Trophy { get; init; }

    /// <summary>
    /// Besides the registration, it fills the space beside the points table when the cup has a
    /// single table.
    /// </summary>
    public required Sprite Poster { get; init; }

    public bool LadderEarnsPasses { get; init; }

    /// <summary>
    /// Read when CupHomeView is built, so the squads button is settled for the life of that view.
    /// </summary>
    public bool ShowsSquads { get; init; }

    /// <summary>Results name the winners in capitals, and the final's says it on one line.</summary>
    public bool ResultsInCapitals { get; init; }
}
