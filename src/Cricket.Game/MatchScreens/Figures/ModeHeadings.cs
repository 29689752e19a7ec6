/*
 * Maps a match mode to the heading shown at its introduction and on its pause screen. The two
 * constants are headings that no mode selects, so a caller has to pick them itself.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>What the screens call each kind of match.</summary>
public static class ModeHeadings
{
    public const string TwoPhoneIntro = "MULTIPLAYER";
    public const string OnlinePause = "GAME PAUSED - MULTIPLAYER MATCH";

    public static string Intro(MatchMode mode) =>
        mode switch
        {
            MatchMode.ODI => "ODI MATCH",
            MatchMode.T20 => "T20 MATCH",
            MatchMode.TestMatch => "TEST MATCH",
            MatchMode.LeagueT20 => "LEAGUE MATCH",
            MatchMode.WorldTourMatch => "WORLD TOUR MATCH",
            MatchMode.TestTourMatch => "TEST TOUR MATCH",
            MatchMode.T20WorldDomination => "T20 WORLD DOMINATION MATCH",
            MatchMode.T20WorldCup => "T20 WC MATCH",
            MatchMode.ODIWorldCup => "ODI WC MATCH",
            _ => "MATCH",
        };

    /// <summary>
    /// Modes without wording of their own reuse the intro, so TestMatch gives "GAME PAUSED - TEST
    /// MATCH". A mode added to Intro alone is therefore covered here too, and an unlisted one ends
    /// in plain "MATCH".
    /// </summary>
    public static string Pause(MatchMode mode) =>
        mode switch
        {
            MatchMode.T20WorldDomination => "GAME PAUSED - T20 WORLD DOMINATION",
            MatchMode.T20WorldCup => "GAME PAUSED - T20 WC 2023",
            MatchMode.ODIWorldCup => "GAME PAUSED - ODI WC 2023",
            _ => $"GAME PAUSED - {Intro(mode)}",
        };
}
