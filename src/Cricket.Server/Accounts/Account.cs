using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Cricket.Server.Accounts;

/// <summary>One authenticated account. Every statement is bound to its id, so it can touch no other's documents.</summary>
sealed class Account(Database database, long id)
{
    /// <summary>More than the game has teams; it bounds what one account can store.</summary>
    const int MostTeams = 100;

    const string RankingRows =
        "SELECT id, name, coalesce(team, ''), value FROM scores JOIN accounts ON id = account WHERE statistic = $1";

    public long Id => id;

    public JsonObject User => database.Query("SELECT document FROM accounts WHERE id = $1", Document, id).Single();

    public JsonObject Profile() =>
        database.Atomically(() =>
        {
            var (purchases, team, leagueTeam) = database
                .Query(
                    "SELECT purchases, team, league_team FROM accounts WHERE id = $1",
                    row => (row[0] as string, row[1] as string, row[2] as string),
                    id
                )
                .Single();
            var profile = new JsonObject
            {
                ["userStat"] = User,
                ["current_team"] = team,
                ["teamMatch"] = new JsonArray([
                    .. database.Query("SELECT document FROM teams WHERE account = $1 ORDER BY rowid", Document, id),
                ]),
                ["purchase"] = purchases is null
                    ? []
                    : new JsonObject { ["purchaseItems"] = JsonNode.Parse(purchases) },
            };
            if (leagueTeam is not null)
                profile["current_league_team"] = leagueTeam;
            return profile;
        });

    public void ReplaceUser(JsonObject document) => database.Atomically(() => WriteUser(document));

    public void SetBalances(int balls, int trophies) =>
        database.Execute(
            "UPDATE accounts SET document = json_set(document, '$.currency_ball', $2, '$.currency_trophies', $3) WHERE id = $1",
            id,
            balls,
            trophies
        );

    public void ReplacePurchases(JsonObject table) =>
        database.Execute("UPDATE accounts SET purchases = $2 WHERE id = $1", id, table.ToJsonString());

    public JsonObject? FindTeam(string name) =>
        database
            .Query("SELECT document FROM teams WHERE account = $1 AND name = $2", Document, id, name)
            .FirstOrDefault();

    /// <summary>Makes a team the account's current one and gives each of these players a record in it.</summary>
    public JsonObject PickTeam(string name, IReadOnlyList<string> players, bool league) =>
        database.Atomically(() =>
        {
            var team = FindTeam(name) ?? Documents.NewTeam(name);
            Documents.AddPlayers(team, players, league);
            WriteTeam(name, team);
            database.Execute(
                league
                    ? "UPDATE accounts SET league_team = $2 WHERE id = $1"
                    : "UPDATE accounts SET team = $2 WHERE id = $1",
                id,
                name
            );
            return team;
        });

    public void ReplaceTeam(string name, JsonObject document) => database.Atomically(() => WriteTeam(name, document));

    public JsonObject Rankings(string statistic, int limit)
    {
        JsonObject Row(SqliteDataReader row) =>
            new()
            {
                ["_id"] = row.GetInt64(0).ToString(),
                ["username"] = row.GetString(1),
                ["current_team"] = row.GetString(2),
                [statistic] = row.GetInt32(3),
            };

        return new()
        {
            ["queryStat"] = new JsonArray([
                .. database.Query(RankingRows + " ORDER BY value DESC, account LIMIT $2", Row, statistic, limit),
            ]),
            ["userStat"] = database.Query(RankingRows + " AND id = $2", Row, statistic, id).Single(),
        };
    }

    /// <summary>Stores the user document with its ranked totals; to be called inside a transaction.</summary>
    internal void WriteUser(JsonObject document)
    {
        database.Execute("UPDATE accounts SET document = $2 WHERE id = $1", id, document.ToJsonString());
        foreach (var statistic in Documents.Ranked.Keys)
            database.Execute(
                "REPLACE INTO scores (statistic, account, value) VALUES ($1, $2, $3)",
                statistic,
                id,
                Documents.Score(document, statistic)
            );
    }

    static JsonObject Document(SqliteDataReader row) => JsonNode.Parse(row.GetString(0))!.AsObject();

    void WriteTeam(string name, JsonObject document)
    {
        var text = document.ToJsonString();
        var others = database
            .Query("SELECT count(*) FROM teams WHERE account = $1 AND name <> $2", row => row.GetInt32(0), id, name)
            .Single();
        BadInput.Unless(others < MostTeams && text.Length <= GameServer.LargestBody, "The account holds too much.");
        database.Execute(
            "INSERT INTO teams (account, name, document) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET document = excluded.document",
            id,
            name,
            text
        );
    }
}
