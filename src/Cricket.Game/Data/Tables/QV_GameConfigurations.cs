/*
 * Loads the tuning rows into immutable records and lets a row's numbers be replaced in memory.
 * FromRow builds a record from each CSV row, in table order, and that order gives the index that
 * OverrideConf takes. An override swaps the whole record in the list, so code that kept a
 * reference to the earlier record still sees the old numbers.
 */
namespace Cricket.Game.Data;

/// <summary>The tuning rows: the numbers that shape every delivery and stroke, and the teams on offer.</summary>
public sealed class QV_GameConfigurations(IEnumerable<CsvRow> rows)
{
    public List<Configurations> allConfigurations { get; } = [.. rows.Select(Configurations.FromRow)];

    /// <summary>Replaces the numbers of a row until the program ends. Its version, top level and teams stay.</summary>
    public void OverrideConf(int index, Configurations row)
    {
        // An index past the end is ignored, so an override can replace a row but never add one.
        if (index >= allConfigurations.Count)
            return;

        var old = allConfigurations[index];
        // The copy takes its thirteen numbers from the new row and the five init properties from
        // the old one; the row passed in stays unchanged. A property added to the record comes
        // from the new row unless it is listed here.
        allConfigurations[index] = row with
        {
            versionNumber = old.versionNumber,
            maxSkillLevel = old.maxSkillLevel,
            availableTeams = old.availableTeams,
            shortTeamNames = old.shortTeamNames,
            availableLeagueTeams = old.availableLeagueTeams,
        };
    }

    /// <summary>
    /// FromRow passes these by position and they are all floats, so swapping two here without
    /// swapping them there compiles and mixes up the values. Their names are also the column names,
    /// through nameof.
    /// </summary>
    public sealed record Configurations(
        float shotPowerPercentageAtAnimationSpeed1X,
        float shotMaxPowerAtFastFramePercentage,
        float maxAnimSpeed,
        float earlyTimingPercentage,
        float lateTimingPercentage,
        float powerMultiplier,
        float maxShotHeight,
        float minBounce,
        float maxBounce,
        float minSpeed,
        float maxSpeed,
        float minSwing,
        float maxSwing
    )
    {
        public int versionNumber { get; init; }

        /// <summary>
        /// The 5 holds only for a record built without FromRow, which sets this from the table.
        /// </summary>
        public int maxSkillLevel { get; init; } = 5;

        public string[] availableTeams { get; init; } = [];

        public string[] shortTeamNames { get; init; } = [];

        public string[] availableLeagueTeams { get; init; } = [];

        public static Configurations FromRow(CsvRow row) =>
            new(
                row.Float(nameof(shotPowerPercentageAtAnimationSpeed1X)),
                row.Float(nameof(shotMaxPowerAtFastFramePercentage)),
                row.Float(nameof(maxAnimSpeed)),
                row.Float(nameof(earlyTimingPercentage)),
                row.Float(nameof(lateTimingPercentage)),
                row.Float(nameof(powerMultiplier)),
                row.Float(nameof(maxShotHeight)),
                row.Float(nameof(minBounce)),
                row.Float(nameof(maxBounce)),
                row.Float(nameof(minSpeed)),
                row.Float(nameof(maxSpeed)),
                row.Float(nameof(minSwing)),
                row.Float(nameof(maxSwing))
            )
            {
                // The team cells hold names joined by plus signs: "A+B" becomes two entries, with
                // any spaces around the names kept.
                versionNumber = row.Int(nameof(versionNumber)),
                maxSkillLevel = row.Int(nameof(maxSkillLevel)),
                availableTeams = row[nameof(availableTeams)].Split('+'),
                shortTeamNames = row[nameof(shortTeamNames)].Split('+'),
                availableLeagueTeams = row[nameof(availableLeagueTeams)].Split('+'),
            };
    }
}
