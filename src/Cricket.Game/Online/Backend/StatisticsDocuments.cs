/*
 * Moves figures both ways between CheckedStore and JSON documents, driven by tables of fields. The
 * Fill methods write stored values into a document before it is uploaded; the Read methods store
 * what a document holds. In both directions Section picks the part for a mode, Holder picks the
 * group within it, and the key is the field's key adapted to the mode plus the owner: nothing for
 * the user, or a team's or player's name. Both directions must build keys alike, or figures would
 * be written under one key and looked up under another.
 */
using System.Text.Json.Nodes;

namespace Cricket.Game.Online;

/// <summary>
/// Copies career statistics between the local store and the backend's documents. A document has one section for
/// each match mode it keeps: the root for ODI, and a member named after the mode for the others.
/// </summary>
public static class StatisticsDocuments
{
    const string Balls = nameof(CurrenyEnum.currency_ball);
    const string Trophies = nameof(CurrenyEnum.currency_trophies);

    /// <summary>A member of a document, within a group or (with none) the record itself, and its local key.</summary>
    readonly record struct Field(string? Group, string Member, string Key, bool IsText = false);

    /// <summary>
    /// The user's document is handled for these four modes only, while a team's is handled for
    /// every mode except None.
    /// </summary>
    static readonly MatchMode[] userModes = [MatchMode.ODI, MatchMode.T20, MatchMode.TestMatch, MatchMode.LeagueT20];
    static readonly MatchMode[] allModes = [.. Enum.GetValues<MatchMode>().Where(mode => mode != MatchMode.None)];

    /// <summary>
    /// Static fields are initialised in textual order, so this table and commonFigures must stay
    /// above the tables that spread or transform them. FillSection also groups these six entries to
    /// work out the totals.
    /// </summary>
    static readonly Field[] results =
    [
        new("singlePlayer", "total_matches_played", StatKeys.MatchesPlayed),
        new("singlePlayer", "total_matches_won", StatKeys.MatchesWon),
        new("singlePlayer", "total_matches_lost", StatKeys.MatchesLost),
        new("multiPlayer", "total_matches_played", "_multiplayerMatchesPlayed"),
        new("multiPlayer", "total_matches_won", StatKeys.MultiplayerMatchesWon),
        new("multiPlayer", "total_matches_lost", StatKeys.MultiplayerMatchesLost),
    ];

    static readonly Field[] commonFigures =
    [
        new("batsman", "total_innings_played", StatKeys.InningsPlayed),
        new("batsman", "total_six", StatKeys.Sixes),
        new("batsman", "total_four", StatKeys.Fours),
        new("batsman", "total_run_scored", StatKeys.RunsScored),
        new("batsman", "thirty_scored", StatKeys.Thirties),
        new("batsman", "fifty_scored", StatKeys.Fifties),
        new("bowler", "total_ball_bowled", StatKeys.BallsDelivered),
    ];

    /// <summary>
    /// Members marked IsText are copied as strings, the others as whole numbers; a wrong mark would
    /// use the wrong kind of store access.
    /// </summary>
    static readonly Field[] userFields =
    [
        .. results,
        .. commonFigures,
        new("batsman", "hundred_scored", StatKeys.Hundreds),
        new("batsman", "ball_faced", StatKeys.BallsPlayed),
        new("batsman", "no_dismissed", StatKeys.WicketsLost),
        new("batsman", "best_batting_figures", StatKeys.BestBatting),
        new("batsman", "fastest_thirty", "_fastestThirtyBalls"),
        new("batsman", "fastest_thirty_player", "_fastestThirtyPlName", IsText: true),
        new("batsman", "fastest_fifty", "_fastestFiftyBalls"),
        new("batsman", "fastest_fifty_player", "_fastestFiftyPlName", IsText: true),
        new("batsman", "fastest_hundred", "_fastestCenturyBalls"),
        new("batsman", "fastest_hundred_player", "_fastestCenturyPlName", IsText: true),
        new("batsman", "longest_six_hit", StatKeys.LongestSix),
        new("bowler", "total_wicket_taken", StatKeys.Wickets),
        new("bowler", "total_run_given", StatKeys.RunsGiven),
        new("bowler", "best_bowling_figures", "_bestBowlingFiguresRuns"),
        new("bowler", "best_bowling_figures_wicket", "_bestBowlingFiguresWickets"),
        new("bowler", "total_extra_given", StatKeys.ExtrasGiven),
        new("fielder", "total_catches_taken", StatKeys.Catches),
        new("fielder", "total_catches_dropped", StatKeys.CatchesDropped),
        new("fielder", "total_run_out_executed", StatKeys.RunOuts),
    ];

    /// <summary>
    /// The same six results, stored per team: "_multiplayerMatchesPlayed" becomes
    /// "_multiplayerMatchesPlayedWRTTeam", then is adapted to the mode and followed by the team's
    /// name.
    /// </summary>
    static readonly Field[] teamFields = [.. results.Select(field => field with { Key = field.Key + "WRTTeam" })];

    /// <summary>
    /// Players have one count of matches, held in the record itself rather than in a group, hence
    /// the null. Their other figures sit in the same groups as the user's, but several come from
    /// keys of their own.
    /// </summary>
    static readonly Field[] playerFields =
    [
        new(null, "total_matches_played", StatKeys.MatchesPlayed),
        .. commonFigures,
        new("batsman", "hundred_scored", StatKeys.PlayerHundreds),
        new("batsman", "ball_faced", StatKeys.PlayerBallsFaced),
        new("batsman", "no_dismissed", StatKeys.PlayerDismissals),
        new("batsman", "best_batting_figures", StatKeys.PlayerBestScore),
        new("bowler", "total_wicket_taken", StatKeys.PlayerWickets),
        new("bowler", "total_run_given", StatKeys.PlayerRunsGiven),
        new("bowler", "best_bowling_figures", "_bestFiguresRuns"),
        new("bowler", "best_bowling_figures_wicket", "_bestFiguresWickets"),
        new("bowler", "total_extra_given", StatKeys.PlayerExtrasGiven),
        new("fielder", "total_catches_taken", StatKeys.PlayerCatches),
        new("fielder", "total_catches_dropped", StatKeys.PlayerCatchesDropped),
        new("fielder", "total_run_out_executed", StatKeys.PlayerRunOuts),
    ];

    /// <summary>Records that the game keeps for the user but not for each player.</summary>
    static readonly string[] alwaysZeroForPlayers =
    [
        "fastest_thirty",
        "fastest_fifty",
        "fastest_hundred",
        "longest_six_hit",
    ];

    /// <summary>
    /// Builds a new object on each call. It serves as the body of the currency upload and as the
    /// source for the user's document.
    /// </summary>
    public static JsonObject Balances() =>
        new() { [Balls] = CurrencyManager.Wallet.GetBalls(), [Trophies] = CurrencyManager.Wallet.GetTrophies() };

    /// <summary>Fills the wallet and the current mode's section. Answers false if the document has no sound one.</summary>
    public static bool FillUser(JsonObject document) => FillUser(document, MenuModesController.matchMode);

    public static bool FillTeam(JsonObject document) => FillTeam(document, MenuModesController.matchMode);

    /// <summary>
    /// The answers for single modes are dropped: a mode whose section is missing is passed over and
    /// the remaining ones are still filled.
    /// </summary>
    public static void FillUserInAllModes(JsonObject document) =>
        Array.ForEach(userModes, mode => FillUser(document, mode));

    public static void FillTeamInAllModes(JsonObject document) =>
        Array.ForEach(allModes, mode => FillTeam(document, mode));

    /// <summary>A balance that is missing or makes no sense leaves the local one.</summary>
    public static void ReadBalances(JsonObject document)
    {
        // Both are read first: setting one rewrites the owned-items table, which may be this very document.
        var (balls, trophies) = (document.WholeInAnyForm(Balls), document.WholeInAnyForm(Trophies));
        // A comparison with null is false, so this one test refuses both a missing and a negative
        // balance. Zero is accepted.
        if (balls >= 0)
            CurrencyManager.Wallet.SetBallsFromServer(balls.Value);
        if (trophies >= 0)
            CurrencyManager.Wallet.SetTrophiesFromServer(trophies.Value);
    }

    public static void ReadUser(JsonObject document)
    {
        ReadBalances(document);
        foreach (var mode in userModes)
            Read(Section(document, mode), userFields, mode, owner: "");
    }

    public static void ReadTeam(JsonObject document)
    {
        // The team's name ends each of its keys, so without one there is nowhere to store the
        // figures and the whole document is ignored.
        if (document.Text("team_name") is not { Length: > 0 } team)
            return;
        foreach (var mode in allModes)
        {
            var section = Section(document, mode);
            // The team's results and its players' figures come from the same section, but under
            // different owners.
            Read(section, teamFields, mode, team);
            foreach (var (record, name) in Players(section))
                Read(record, playerFields, mode, name);
        }
    }

    /// <summary>
    /// Each balance is cloned because a JsonNode can have only one parent and these already belong
    /// to the object from Balances. They are written before the section is examined, so an answer
    /// of false can still leave new balances in the document.
    /// </summary>
    static bool FillUser(JsonObject document, MatchMode mode)
    {
        // The wallet has no section of its own: it sits at the root whatever the mode.
        foreach (var (currency, balance) in Balances())
            document[currency] = balance?.DeepClone();
        return FillSection(Section(document, mode), userFields, mode, owner: "");
    }

    static bool FillTeam(JsonObject document, MatchMode mode)
    {
        var section = Section(document, mode);
        // An empty player list is acceptable, a missing one is not: without the array the section
        // counts as unsound and nothing is written to it.
        if (document.Text("team_name") is not { } team || section?["players_data"] is not JsonArray)
            return false;
        foreach (var (record, name) in Players(section))
        {
            // One unsound player record stops the whole team. Players before it stay filled, and
            // the team's own results are not written.
            if (!Fill(record, playerFields, mode, name))
                return false;
            // Fill has just succeeded, which requires a "batsman" group, so these zeros have a
            // place to go.
            foreach (var member in alwaysZeroForPlayers)
                record.Child("batsman")?[member] = 0;
        }
        return FillSection(section, teamFields, mode, team);
    }

    static bool FillSection(JsonObject? section, Field[] fields, MatchMode mode, string owner)
    {
        if (section is null || !Fill(section, fields, mode, owner))
            return false;
        // Must follow Fill, which has just written the numbers added here. Each member occurs in
        // both groups: 10 single-player and 4 multiplayer matches played give a
        // "total_matches_played" of 14 on the section itself.
        foreach (var tally in results.GroupBy(field => field.Member))
            section[tally.Key] = tally.Sum(field => section.Child(field.Group ?? "").Whole(field.Member));
        return true;
    }

    static bool Fill(JsonObject record, Field[] fields, MatchMode mode, string owner)
    {
        foreach (var field in fields)
        {
            // A missing group ends the work with false, but fields written before it keep their
            // new values. Groups are not created here.
            if (Holder(record, field) is not { } holder)
                return false;
            var key = Player_Stats.GetStatsSaveKey(field.Key, mode) + owner;
            // A text that was not stored goes out as "0".
            holder[field.Member] = field.IsText ? CheckedStore.GetString(key, "0") : CheckedStore.GetInt(key);
        }
        return true;
    }

    /// <summary>
    /// The reverse of Fill, but tolerant: a missing section, group or member leaves the stored
    /// value as it is, and the remaining fields are still read.
    /// </summary>
    static void Read(JsonObject? record, Field[] fields, MatchMode mode, string owner)
    {
        foreach (var field in fields)
        {
            var key = Player_Stats.GetStatsSaveKey(field.Key, mode) + owner;
            if (field.IsText && Holder(record, field).Text(field.Member) is { } text)
                CheckedStore.SetString(key, text);
            else if (!field.IsText && Holder(record, field).WholeInAnyForm(field.Member) is { } number)
                CheckedStore.SetInt(key, number);
        }
    }

    /// <summary>
    /// A field without a group lives in the record itself. Null means the group, or the record, is
    /// not there.
    /// </summary>
    static JsonObject? Holder(JsonObject? record, Field field) =>
        field.Group is null ? record : record.Child(field.Group);

    /// <summary>
    /// For ODI the document is its own section; for T20 it is the member "T20". A mode the document
    /// does not keep gives null.
    /// </summary>
    static JsonObject? Section(JsonObject document, MatchMode mode) =>
        mode == MatchMode.ODI ? document : document.Child(mode.ToString());

    /// <summary>A record without a name is skipped: its keys would be the user's own.</summary>
    static IEnumerable<(JsonObject Record, string Name)> Players(JsonObject? section) =>
        (section.Children("players_data") ?? [])
            .Select(record => (record, Name: record.Text("name") ?? ""))
            .Where(player => player.Name.Length > 0);
}
