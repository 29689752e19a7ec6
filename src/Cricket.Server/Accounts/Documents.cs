/*
 * Builds, extends and scores the JSON documents that hold a user's or a team's statistics. A
 * document is itself a section and nests three more of the same shape, so building goes through
 * WithSections and reading goes through Sections. User sections hold the skill groups directly,
 * while team sections keep them in one record per player, which AddPlayers creates. Figures and
 * texts are read with Whole and Text, which give null for a missing or wrongly typed value instead
 * of throwing.
 */
using System.Text.Json.Nodes;
using Cricket.Protocol;

namespace Cricket.Server.Accounts;

/// <summary>The shape of the statistics documents. The game only fills members that it finds; it adds no section.</summary>
static class Documents
{
    public const int StartingBalls = 5000;
    public const int StartingTrophies = 20;
    public const int StartingDiamonds = 1;
    public const string League = "LeagueT20";
    public const string BestScore = "ba_best_batting_figures";

    /// <summary>The statistics that can be ranked, and where each stands in a section.</summary>
    public static readonly Dictionary<string, (string Group, string Member)> Ranked = new()
    {
        ["s_total_matches_won"] = ("singlePlayer", "total_matches_won"),
        ["m_total_matches_won"] = ("multiPlayer", "total_matches_won"),
        ["ba_total_six"] = ("batsman", "total_six"),
        ["ba_total_four"] = ("batsman", "total_four"),
        [BestScore] = ("batsman", "best_batting_figures"),
        ["ba_thirty_scored"] = ("batsman", "thirty_scored"),
        ["ba_fifty_scored"] = ("batsman", "fifty_scored"),
        ["ba_hundred_scored"] = ("batsman", "hundred_scored"),
        ["bo_total_wicket_taken"] = ("bowler", "total_wicket_taken"),
    };

    /// <summary>The sections beside the root, which is that of one-day matches.</summary>
    static readonly string[] namedSections = ["T20", "TestMatch", League];

    public static JsonObject NewUser()
    {
        var document = WithSections(UserSection);
        document["currency_ball"] = StartingBalls;
        document["currency_trophies"] = StartingTrophies;
        return document;
    }

    public static JsonObject NewTeam(string name)
    {
        var document = WithSections(TeamSection);
        document["team_name"] = name;
        return document;
    }

    /// <summary>Adds a zeroed record for each player that the team's league section, or its other sections, lack.</summary>
    public static void AddPlayers(JsonObject team, IReadOnlyList<string> players, bool league)
    {
        // Sections are compared by reference: with league true only the league section passes,
        // with false the root, T20 and TestMatch do. A team without a league section gets nothing
        // when league is true.
        foreach (var section in Sections(team).Where(section => league == (section == team[League])))
        {
            if (section["players_data"] is not JsonArray records)
                section["players_data"] = records = [];
            var known = records.OfType<JsonObject>().Select(record => record["name"]?.ToString()).ToHashSet();
            // Add answers false for a name already in the set, so this skips recorded players and
            // repeats in the list alike: with A recorded, the list A, B, B adds one B.
            foreach (var name in players.Where(known.Add))
                records.Add(WithSkills(new() { ["name"] = name, ["total_matches_played"] = 0 }));
        }
    }

    /// <summary>A ranked statistic over all formats.</summary>
    public static int Score(JsonObject user, string statistic)
    {
        // Throws for a name that is not a key of Ranked, so callers must choose from there.
        var (group, member) = Ranked[statistic];
        var values = Sections(user).Select(section => (long)((section[group] as JsonObject).Whole(member) ?? 0));
        // Sixes of 10, 5, 0 and 3 give 18, but best scores of the same values give 10. Summing as
        // long keeps four large ints from overflowing before the clamp, and Max cannot fail
        // because the root always supplies a value.
        return (int)Math.Clamp(statistic == BestScore ? values.Max() : values.Sum(), 0, ServiceLimits.LargestFigure);
    }

    /// <summary>Whether every balance and ranked figure that the user document holds is a whole number in range.</summary>
    public static bool HasFairFigures(JsonObject user) =>
        Sections(user)
            .All(section => Ranked.Values.All(place => IsFair(section[place.Group] as JsonObject, place.Member)))
        && HasFairBalances(user);

    /// <summary>Whether the balances that a user document or an owned-items table holds are whole numbers in range.</summary>
    public static bool HasFairBalances(JsonObject document) => balances.All(member => IsFair(document, member));

    static readonly string[] balances = ["currency_ball", "currency_trophies", "currency_diamonds"];

    /// <summary>
    /// An absent member passes, and Score counts it as 0; one that is present must be whole and in
    /// range, so -1, 2.5 and a quoted 7 fail.
    /// </summary>
    static bool IsFair(JsonObject? parent, string member) =>
        parent?[member] is null || parent.Whole(member) is >= 0 and <= ServiceLimits.LargestFigure;

    /// <summary>
    /// Can be called on a null parent. A number outside the range of int, such as 3000000000, gives
    /// null just as a fraction does.
    /// </summary>
    public static int? Whole(this JsonObject? parent, string member) =>
        parent?[member] is JsonValue value && value.TryGetValue(out int whole) ? whole : null;

    public static string? Text(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    static IEnumerable<JsonObject> Sections(JsonObject document) =>
        namedSections.Select(name => document[name]).OfType<JsonObject>().Prepend(document);

    static JsonObject WithSections(Func<JsonObject> section)
    {
        // Each section needs its own call, because a JSON node can have only one parent.
        var root = section();
        foreach (var name in namedSections)
            root[name] = section();
        return root;
    }

    static JsonObject UserSection()
    {
        var section = WithSkills(Results());
        // These three are stored as text, unlike the numeric zeros, and need the batsman group
        // that WithSkills has just added.
        foreach (var milestone in new[] { "thirty", "fifty", "hundred" })
            section["batsman"]![$"fastest_{milestone}_player"] = "0";
        return section;
    }

    static JsonObject TeamSection()
    {
        var section = Results();
        section["players_data"] = new JsonArray();
        return section;
    }

    static JsonObject Results()
    {
        static JsonObject Tally() => Zeroes("total_matches_played", "total_matches_won", "total_matches_lost");

        var section = Tally();
        section["singlePlayer"] = Tally();
        section["multiPlayer"] = Tally();
        return section;
    }

    static JsonObject WithSkills(JsonObject record)
    {
        record["batsman"] = Zeroes(
            "total_innings_played",
            "total_six",
            "total_four",
            "total_run_scored",
            "thirty_scored",
            "fifty_scored",
            "hundred_scored",
            "ball_faced",
            "no_dismissed",
            "best_batting_figures",
            "fastest_thirty",
            "fastest_fifty",
            "fastest_hundred",
            "longest_six_hit"
        );
        record["bowler"] = Zeroes(
            "total_ball_bowled",
            "total_wicket_taken",
            "total_run_given",
            "best_bowling_figures",
            "best_bowling_figures_wicket",
            "total_extra_given"
        );
        record["fielder"] = Zeroes("total_catches_taken", "total_catches_dropped", "total_run_out_executed");
        return record;
    }

    /// <summary>
    /// The conversion of 0 runs once per member, so each gets a node of its own rather than sharing
    /// one.
    /// </summary>
    static JsonObject Zeroes(params string[] members) =>
        new(members.Select(member => KeyValuePair.Create(member, (JsonNode?)0)));
}
