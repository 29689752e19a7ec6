/*
 * Loads and stores what one account keeps: a user document, a purchases table and named teams, all
 * as JSON text in SQLite, plus a score row for each ranked statistic. Replacing a document
 * serializes it, measures it together with what the account already holds, and then writes it. The
 * measuring and the writing share one transaction, so nothing can change the sizes in between.
 * Reading a whole profile skips parsing and joins the stored bytes into one JSON object.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cricket.Protocol;
using Microsoft.Data.Sqlite;

namespace Cricket.Server.Accounts;

/// <summary>One authenticated account. Every statement is bound to its id, so it can touch no other's documents.</summary>
sealed class Account(Database database, long id)
{
    /// <summary>
    /// Callers append their own ending, whose parameters start at $2. An account without a current
    /// team gives an empty string, because GetString cannot read a NULL.
    /// </summary>
    const string RankingRows =
        "SELECT id, name, coalesce(team, ''), value FROM scores JOIN accounts ON id = account WHERE statistic = $1";

    public long Id => id;

    /// <summary>
    /// Parsed anew at each call, so changes to the returned object are not stored until it is
    /// written back. Single throws if the account's row is gone.
    /// </summary>
    public JsonObject User => database.Query("SELECT document FROM accounts WHERE id = $1", Document, id).Single();

    /// <summary>
    /// The whole account as the stored texts are, in their encoded bytes: only the reading holds the database, and
    /// nothing is parsed, so a large profile keeps nobody else waiting and costs little more than its own size.
    /// </summary>
    public IReadOnlyList<ReadOnlyMemory<byte>> Profile() =>
        database.Read(snapshot =>
        {
            // The casts hand over the stored bytes without decoding them. A NULL column fails the
            // "as" test and becomes null.
            var (user, purchases, team, leagueTeam) = snapshot
                .Query(
                    "SELECT CAST(document AS BLOB), CAST(purchases AS BLOB), team, league_team FROM accounts WHERE id = $1",
                    row => ((byte[])row[0], row[1] as byte[], row[2] as string, row[3] as string),
                    id
                )
                .Single();
            // An updated team keeps its rowid, so it also keeps its place in the list.
            var teams = snapshot.Query(
                "SELECT CAST(document AS BLOB) FROM teams WHERE account = $1 ORDER BY rowid",
                row => (byte[])row[0],
                id
            );
            List<ReadOnlyMemory<byte>> parts = ["{\"userStat\":"u8.ToArray(), user];
            // Serialize quotes and escapes the name, and writes a missing one as null. An account
            // with neither teams nor purchases ends up as
            // {"userStat":…,"current_team":null,"teamMatch":[],"purchase":{}}.
            parts.Add(Encoding.UTF8.GetBytes($",\"current_team\":{JsonSerializer.Serialize(team)},\"teamMatch\":["));
            for (var i = 0; i < teams.Count; i++)
                parts.AddRange(i == 0 ? [teams[i]] : [","u8.ToArray(), teams[i]]);
            parts.Add("],\"purchase\":{"u8.ToArray());
            if (purchases is not null)
                parts.AddRange(["\"purchaseItems\":"u8.ToArray(), purchases]);
            parts.Add("}"u8.ToArray());
            // Unlike current_team, this key is left out altogether when there is no league team.
            if (leagueTeam is not null)
                parts.Add(Encoding.UTF8.GetBytes($",\"current_league_team\":{JsonSerializer.Serialize(leagueTeam)}"));
            parts.Add("}"u8.ToArray());
            return parts;
        });

    /// <summary>
    /// About what a profile of the account weighs: the stored texts' bytes, found without reading them, so that a
    /// profile that may not be sent costs nothing to refuse.
    /// </summary>
    public long ProfileSize() =>
        database.Read(snapshot =>
            snapshot
                .Query(
                    "SELECT octet_length(document) + coalesce(octet_length(purchases), 0) + (SELECT coalesce(sum(octet_length(document)), 0) FROM teams WHERE account = $1) FROM accounts WHERE id = $1",
                    row => row.GetInt64(0),
                    id
                )
                .Single()
        );

    public void ReplaceUser(JsonObject document)
    {
        BadInput.Unless(Documents.HasFairFigures(document), "Balances and totals must be whole numbers in range.");
        database.Atomically(() => WriteUser(document));
    }

    /// <summary>
    /// Changes the two fields inside the stored text in a single statement, adding them if absent
    /// and leaving the rest of the document as it was.
    /// </summary>
    public void SetBalances(int balls, int trophies) =>
        database.Execute(
            "UPDATE accounts SET document = json_set(document, '$.currency_ball', $2, '$.currency_trophies', $3) WHERE id = $1",
            id,
            balls,
            trophies
        );

    public void ReplacePurchases(JsonObject table)
    {
        BadInput.Unless(Documents.HasFairBalances(table), "Balances must be whole numbers in range.");
        // Serialized before the transaction, which then lasts only for the measuring and the
        // write.
        var text = table.ToJsonString();
        database.Atomically(() =>
        {
            EnsureRoom(Held.Purchases, text);
            database.Execute("UPDATE accounts SET purchases = $2 WHERE id = $1", id, text);
        });
    }

    public JsonObject? FindTeam(string name) =>
        database
            .Query("SELECT document FROM teams WHERE account = $1 AND name = $2", Document, id, name)
            .FirstOrDefault();

    /// <summary>Makes a team the account's current one and gives each of these players a record in it.</summary>
    public JsonObject PickTeam(string name, IReadOnlyList<string> players, bool league) =>
        database.Atomically(() =>
        {
            // A team picked for the first time is stored before the account points to it. If
            // WriteTeam refuses it, the transaction fails and the former choice stands.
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

    /// <summary>
    /// Adds the team if the name is new; which team is current does not change.
    /// </summary>
    public void ReplaceTeam(string name, JsonObject document) => database.Atomically(() => WriteTeam(name, document));

    /// <summary>
    /// Gives the best rows, equal values ordered by the lower account id, and the account's own row
    /// even when it falls outside the limit. That row must exist, or Single throws; WriteUser
    /// stores one for each statistic in Documents.Ranked.
    /// </summary>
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
        var text = document.ToJsonString();
        EnsureRoom(Held.User, text);
        database.Execute("UPDATE accounts SET document = $2 WHERE id = $1", id, text);
        // Rankings are read from these rows and not from the documents, so they have to be
        // rewritten along with the document.
        foreach (var statistic in Documents.Ranked.Keys)
            database.Execute(
                "REPLACE INTO scores (statistic, account, value) VALUES ($1, $2, $3)",
                statistic,
                id,
                Documents.Score(document, statistic)
            );
    }

    /// <summary>
    /// The text must hold a JSON object; AsObject throws on an array or a plain value.
    /// </summary>
    static JsonObject Document(SqliteDataReader row) => JsonNode.Parse(row.GetString(0))!.AsObject();

    /// <summary>
    /// To be called inside a transaction, since it counts and measures before it writes.
    /// </summary>
    void WriteTeam(string name, JsonObject document)
    {
        var text = document.ToJsonString();
        // The team being written is not counted, so a full account can still update what it has.
        // With 100 teams, replacing one counts 99 others and passes, while a new one counts 100
        // and is refused.
        var others = database
            .Query("SELECT count(*) FROM teams WHERE account = $1 AND name <> $2", row => row.GetInt32(0), id, name)
            .Single();
        BadInput.Unless(others < ServiceLimits.AccountTeams, "The account holds too many teams.");
        EnsureRoom(Held.Team, text, name);
        database.Execute(
            "INSERT INTO teams (account, name, document) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET document = excluded.document",
            id,
            name,
            text
        );
    }

    /// <summary>
    /// Names the stored part that a write replaces, so that its old size is left out of the new
    /// total.
    /// </summary>
    enum Held
    {
        User,
        Purchases,
        Team,
    }

    /// <summary>Refuses a write after which the account would hold more than its share; to be called inside a transaction.</summary>
    void EnsureRoom(Held replaced, string text, string? team = null)
    {
        var size = Encoding.UTF8.GetByteCount(text);
        BadInput.Unless(size <= ServiceLimits.LargestDocument, "The document is too large.");
        var (user, purchases) = database
            .Query(
                "SELECT length(CAST(document AS BLOB)), coalesce(length(CAST(purchases AS BLOB)), 0) FROM accounts WHERE id = $1",
                row => (row.GetInt64(0), row.GetInt64(1)),
                id
            )
            .Single();
        // When no team is being replaced, the name compared is a single NUL character, so teams
        // under other names all count. A null there would make the comparison NULL, match no row
        // and count the teams as nothing.
        var teams = database
            .Query(
                "SELECT coalesce(sum(length(CAST(document AS BLOB))), 0) FROM teams WHERE account = $1 AND name <> $2",
                row => row.GetInt64(0),
                id,
                replaced == Held.Team ? team : "\0"
            )
            .Single();
        // Adds the new text to everything it does not replace. With 300,000 bytes of user
        // document, 200,000 of purchases and 1,000,000 of teams, a new user document of 400,000
        // gives 1,600,000. A total exactly at the limit passes.
        var total = size + teams + (replaced == Held.User ? 0 : user) + (replaced == Held.Purchases ? 0 : purchases);
        BadInput.Unless(total <= ServiceLimits.AccountBytes, "The account holds too much.");
    }
}
