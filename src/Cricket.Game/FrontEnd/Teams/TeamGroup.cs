/*
 * Builds the tabs of a team grid from a list of names or from a cup's property list. Nations and
 * Leagues both use Whole for the tab that holds every team, and Leagues then splits the same names
 * by city into three more. OfCup takes its groups from the cup's entries instead.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>One tab of the team grid, and where the two advertising tiles stand among its teams.</summary>
public sealed record TeamGroup(string Name, IReadOnlyList<string> Teams, int Columns, int AdTile, int PromoTile)
{
    static readonly string[] pakistaniCities = ["Islamabad", "Karachi", "Quetta", "Lahore", "Multan", "Peshawar"];
    static readonly string[] australianCities = ["Adelaide", "Brisbane", "Melbourne", "Hobart", "Perth", "Sydney"];

    public static TeamGroup Nations(IReadOnlyList<string> teams) => Whole(teams, columns: 8);

    public static TeamGroup[] Leagues(IReadOnlyList<string> teams)
    {
        // Finds the city anywhere in the name, case included; a team that matches neither city
        // list falls to INDIA below.
        string[] pakistani = [.. teams.Where(team => pakistaniCities.Any(team.Contains))];
        string[] australian = [.. teams.Where(team => australianCities.Any(team.Contains))];
        return
        [
            Whole(teams, columns: 12),
            new("PAKISTAN", pakistani, Columns: 5, AdTile: 14, PromoTile: 16),
            new("INDIA", [.. teams.Except(pakistani).Except(australian)], Columns: 5, AdTile: 16, PromoTile: 16),
            new("AUSTRALIA", australian, Columns: 4, AdTile: 16, PromoTile: 16),
        ];
    }

    /// <summary>
    /// Groups are numbered by their order among the matching entries, not by their keys. Seven
    /// teams get 5 columns, six get 6.
    /// </summary>
    public static TeamGroup[] OfCup(PropertyList cup) =>
        [
            .. cup
                .Entries.Where(entry => entry.Key.StartsWith("TeamsGroup", StringComparison.Ordinal))
                .Select(
                    (entry, index) =>
                        new TeamGroup(
                            $"GROUP {index + 1}",
                            [.. entry.Value.Items.Select(team => team.Text)],
                            Columns: entry.Value.Items.Count > 6 ? 5 : 6,
                            AdTile: index == 0 ? 14 : 16,
                            PromoTile: 16
                        )
                ),
        ];

    /// <summary>
    /// The division drops the remainder, so 9 teams put PromoTile at 4 + 5 = 9.
    /// </summary>
    static TeamGroup Whole(IReadOnlyList<string> teams, int columns) =>
        new("ALL", teams, columns, AdTile: 14, PromoTile: teams.Count / 2 + 5);
}
