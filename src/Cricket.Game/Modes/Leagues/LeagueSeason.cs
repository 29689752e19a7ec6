using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Modes;

/// <summary>One past season of a franchise league, which the player works through fixture by fixture.</summary>
/// <param name="Matches">The number of fixtures, as the season's box tells it.</param>
public sealed record LeagueSeason(Leagues League, string Name, string Year, string Matches)
{
    public static IReadOnlyList<int> OversOffered { get; } = [2, 5, 10, 20];

    /// <summary>The stored key of <see cref="Progress"/>.</summary>
    public string Key => $"{League}_{Year}";

    /// <summary>The index of the next fixture to play.</summary>
    public int Progress => CheckedStore.GetInt(Key);

    /// <summary>In order of play; empty if the season has no fixture list.</summary>
    public IReadOnlyList<LeagueFixture> Fixtures => field ??= GetMatchesForLeague();

    public static IReadOnlyList<LeagueSeason> GetSeasons(Leagues league) =>
        [
            .. Instance
                .baseLeaguesData["Seasons"][$"{league}Seasons"]
                .Items.Select(season => new LeagueSeason(
                    league,
                    season.Find("Name")?.Text ?? "",
                    season.Find("Year")?.Text ?? "",
                    season.Find("Matches")?.Text ?? ""
                )),
        ];

    List<LeagueFixture> GetMatchesForLeague()
    {
        var path = $"{QV_Constants.LEAGUE_MATCHES_DATA_FILE_PATH}{League}{Year}.csv";
        return Content.Exists(path) ? [.. Csv.Load(path).Select(ToFixture)] : [];
    }

    LeagueFixture ToFixture(CsvRow row, int index) =>
        new(
            Key,
            index,
            FixtureNames.MatchNameModification(row["Match"]),
            FixtureNames.TeamNameModification(row["Team 1"]),
            FixtureNames.TeamNameModification(row["Team 2"])
        );
}

/// <summary>A team's name is empty if the fixture list names no known franchise.</summary>
public sealed record LeagueFixture(string SeasonKey, int Index, string Name, string Team1, string Team2)
{
    public const string Tied = "Match TIED!";

    // What a tie was stored as before: a league match cannot be drawn.
    const string OldTied = "Match DRAWN!";

    public string Key => $"{SeasonKey}_{Index}";

    /// <summary>How it ended the last time it was played.</summary>
    public string Result => CheckedStore.GetString(ResultKey(Key)) is var result && result == OldTied ? Tied : result;

    /// <summary>Where the result of the fixture with this key is kept.</summary>
    public static string ResultKey(string fixtureKey) => $"{fixtureKey}_Result";

    /// <summary>Tells the match where its result belongs.</summary>
    public void WriteTo(MatchController match) =>
        (match.SeasonMatchPlaying, match.SeasonIndexPlaying, match.SeasonLeagueMatchString) = (SeasonKey, Index, Key);
}
