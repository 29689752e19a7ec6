/*
 * Translates team codes, grounds and bowler types into names or short labels, and team names back
 * into codes. Text or a value without an entry raises no error: a team's text comes back as it
 * was, a ground falls back to Wexmarlow, and a bowler type gives an empty string.
 */
using static Cricket.Game.Data.QV_PlayerBowlingData;

namespace Cricket.Game.Core;

public static partial class UtilityMethods
{
    /// <summary>
    /// The names must stay as unique as the codes, because GetShortTeamName searches the values and
    /// takes the first match. Both directions compare case, so "aus" stays "aus".
    /// </summary>
    static readonly Dictionary<string, string> nationsByCode = new()
    {
        ["AFG"] = "Afghanistan",
        ["AUS"] = "Australia",
        ["BAN"] = "Bangladesh",
        ["CAN"] = "Canada",
        ["ENG"] = "England",
        ["IND"] = "India",
        ["IRE"] = "Ireland",
        ["NED"] = "Netherlands",
        ["NZ"] = "New Zealand",
        ["PAK"] = "Pakistan",
        ["SCO"] = "Scotland",
        ["SA"] = "South Africa",
        ["SL"] = "Sri Lanka",
        ["WI"] = "West Indies",
        ["ZIM"] = "Zimbabwe",
    };

    /// <summary>A nation's name for its code; any other text comes back unchanged.</summary>
    public static string GetFullTeamName(string shortName) => nationsByCode.GetValueOrDefault(shortName, shortName);

    /// <summary>A nation's code for its name; any other text comes back unchanged.</summary>
    public static string GetShortTeamName(string fullName) =>
        nationsByCode.FirstOrDefault(nation => nation.Value == fullName).Key ?? fullName;

    /// <summary>
    /// Takes numbers outside the enum too: 3 gives "Eden Gardens", while 99 gives "Wexmarlow".
    /// </summary>
    public static string GetStadiumName(int number) => GetStadiumName((Stadium)number);

    /// <summary>
    /// Only names of two words need a case; the rest show the enum's identifier, so renaming a
    /// member changes this text.
    /// </summary>
    public static string GetStadiumName(Stadium stadium) =>
        stadium switch
        {
            Stadium.EdenGardens => "Eden Gardens",
            Stadium.BasinReserve => "Basin Reserve",
            _ => (Enum.IsDefined(stadium) ? stadium : Stadium.Wexmarlow).ToString(),
        };

    /// <summary>
    /// RAOS and LAOS share a label, as do RALS and LALS, so the type can't be recovered from the
    /// result.
    /// </summary>
    public static string ReturnBasicBowlerType(BowlerType type) =>
        type switch
        {
            BowlerType.RAF => "RF",
            BowlerType.LAF => "LF",
            BowlerType.RAMF => "RFM",
            BowlerType.LAMF => "LFM",
            BowlerType.RAOS or BowlerType.LAOS => "OS",
            BowlerType.RALS or BowlerType.LALS => "LS",
            _ => "",
        };
}
