/*
 * Looks up a side's pair of colours in a fixed table. The colour getters go through Find, which
 * hands back a TeamColorInformation or null, and each replaces null with its own fallback. That
 * object turns the table's two hex numbers into colours and derives from the first the shade of
 * text to lay over it.
 */
namespace Cricket.Art;

/// <summary>Each team's colours, by its exact name. An unknown team is black all over.</summary>
public static class TeamColor_SO
{
    /// <summary>
    /// Built once and only read afterwards. The first number is the main colour, the second the
    /// trim. Keys match by exact case, so "england" misses "England". In this initializer form a
    /// repeated name would replace the earlier entry without an error, so look for one before
    /// adding a side.
    /// </summary>
    static readonly Dictionary<string, TeamColorInformation> teams = new()
    {
        ["Afghanistan"] = new(0x1F5FD0, 0xD7282F),
        ["Australia"] = new(0xF7C81E, 0x0B6B3A),
        ["Bangladesh"] = new(0x0A6B45, 0xE0303A),
        ["Canada"] = new(0xD8232A, 0xFFFFFF),
        ["England"] = new(0x1C2E6B, 0xE23B45),
        ["India"] = new(0x1D6FE0, 0xFF8A1E),
        ["Ireland"] = new(0x35B34F, 0x14285A),
        ["Netherlands"] = new(0xF47B14, 0x1B2F6E),
        ["New Zealand"] = new(0x1B1D24, 0xB9C2CC),
        ["Pakistan"] = new(0x0D5A32, 0x9BE15D),
        ["Scotland"] = new(0x4B2C8F, 0x6EC1F2),
        ["South Africa"] = new(0x0E7C4A, 0xF5C52B),
        ["Sri Lanka"] = new(0x1A3FA8, 0xF9B91C),
        ["West Indies"] = new(0x7A1234, 0xF4C233),
        ["Zimbabwe"] = new(0xC8202C, 0xF7CE21),
        ["Islamabad Lions"] = new(0xE8A020, 0x5B1A12),
        ["Karachi Knights"] = new(0x2A3550, 0xC9D3E0),
        ["Lahore Warriors"] = new(0xA3202A, 0xF0D9A0),
        ["Multan Kings"] = new(0x5B2A9D, 0xF5C842),
        ["Peshawar Panthers"] = new(0x15171F, 0x27D3C3),
        ["Quetta Raptors"] = new(0x3F7A1E, 0xF28A1E),
        ["Adelaide Stars"] = new(0x14367E, 0xFFD84A),
        ["Brisbane Heroes"] = new(0xB3243C, 0x63C8F2),
        ["Hobart Heat"] = new(0xF47320, 0x3A1408),
        ["Melbourne Rebels"] = new(0x30343F, 0xF0444C),
        ["Melbourne Sixers"] = new(0x0B7A85, 0xFFE066),
        ["Perth Storm"] = new(0x4559A8, 0xF7EE55),
        ["Sydney Strikers"] = new(0x2BBF6A, 0x0E2A47),
        ["Sydney Titans"] = new(0x6B3FA0, 0xD5DAE3),
        ["Chennai Super Knights"] = new(0x0F5E68, 0xF7C531),
        ["Delhi Cheetas"] = new(0xF2B233, 0x2A1B10),
        ["Gujrat Tigers"] = new(0xF07F1A, 0x17181E),
        ["Kolkata King Royales"] = new(0x8A1550, 0xF3CB5A),
        ["Lucknow Super Gorillas"] = new(0x3C4656, 0x8FE04A),
        ["Mumbai Idols"] = new(0xC2257A, 0x6FE3F2),
        ["Punjab Krakens"] = new(0x0B5FA5, 0x4BE8C0),
        ["Rajasthan Rhinos"] = new(0x8A4A22, 0xF3DDB0),
        ["Real Challengers Bangalore"] = new(0x1E6B3C, 0xF2F2E6),
        ["Super Rising Hyderabad"] = new(0xFFD23F, 0xD9342B),
    };

    /// <summary>Every side that has colours of its own.</summary>
    public static IReadOnlyCollection<string> Names => teams.Keys;

    /// <summary>
    /// Null means the side has no entry, which the getters below hide behind black. A null name
    /// throws, as dictionary lookups do.
    /// </summary>
    public static TeamColorInformation? Find(string teamName) => teams.GetValueOrDefault(teamName);

    public static Color GetTeamColor(string teamName) => Find(teamName)?.m_color ?? Color.Black;

    public static Color GetTeamTextColor(string teamName) => Find(teamName)?.textColorOnBg ?? Color.Black;

    public static Color GetTeamTrimColor(string teamName) => Find(teamName)?.Trim ?? Color.Black;
}

public sealed class TeamColorInformation(uint main, uint trim)
{
    // Above this luminance dark text has the better contrast.
    const float BrightBackground = 0.2f;

    public Color m_color { get; } = Color.Hex(main);

    /// <summary>The second colour of kit and crest.</summary>
    public Color Trim { get; } = Color.Hex(trim);

    /// <summary>
    /// Worked out at each read from the main colour alone; the trim plays no part. The comparison
    /// is strict, so a luminance of exactly 0.2 still gets white, while 0.21 gets the dark shade.
    /// </summary>
    public Color textColorOnBg => m_color.Luminance > BrightBackground ? Color.Hex(0x0B1736) : Color.White;
}
