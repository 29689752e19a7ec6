/*
 * Stores players' career totals for partner games in two tables and ranks players by one statistic
 * at a time. Both POST routes end in Record, which writes the player's names and ten totals inside
 * one Atomically call; Rankings joins the tables to build a page of leaders plus the caller's own
 * row, and AllGames counts players per game. Headers pass through Text and Count, whose checks go
 * to BadInput, before their values reach SQL as bound parameters.
 */
using System.Text.Json.Nodes;
using Cricket.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Cricket.Server.Partner;

/// <summary>The partner game service: it takes players' career totals and ranks them. All input is in headers.</summary>
sealed class PartnerEndpoints(Database database)
{
    /// <summary>
    /// Measured on the header as sent, before unescaping, so a space written as %20 uses three of
    /// the 600.
    /// </summary>
    const int LongestText = 600;
    const int MostRows = 100;
    /// <summary>
    /// Both callers append to this text, so it has to end in its WHERE clause, and their own
    /// parameters start at $3. Read depends on the order of the four selected columns.
    /// </summary>
    const string RankingRows =
        "SELECT user, name, team, value FROM partner_totals JOIN partner_players USING (game, user) WHERE game = $1 AND statistic = $2";

    /// <summary>
    /// The statistics that may be ranked. Record also stores timeplayed, which is left out here, so
    /// Rankings refuses it.
    /// </summary>
    static readonly string[] columns =
    [
        "single_match_won",
        "multiplayer_match_won",
        "sixes",
        "fours",
        "max_runs",
        "thirtees",
        "fiftees",
        "hundreds",
        "wickets_taken",
    ];

    public void Map(IEndpointRouteBuilder routes)
    {
        var games = routes.MapGroup("ws/games");
        games.MapPost("logGameHistory", Record);
        games.MapPost("updateGameHistory", Record);
        games.MapGet("getLeaderBoardRankings", Rankings);
        games.MapGet("getAllGames", AllGames);
    }

    /// <summary>
    /// A missing header reads as an empty string, which passes unless the header is required.
    /// </summary>
    static string Text(HttpRequest request, string header, bool required = false)
    {
        var text = request.Headers[header].ToString();
        BadInput.Unless(
            text.Length <= LongestText && (text.Length > 0 || !required),
            $"{header} is missing or too long."
        );
        return Uri.UnescapeDataString(text);
    }

    /// <summary>
    /// There is no default: a missing header fails to parse and is refused like a negative one.
    /// </summary>
    static int Count(HttpRequest request, string header)
    {
        BadInput.Unless(
            int.TryParse(request.Headers[header], out var count) && count is >= 0 and <= ServiceLimits.LargestFigure,
            $"{header} must be a count from 0 to {ServiceLimits.LargestFigure}."
        );
        return count;
    }

    static (string Game, string User) Player(HttpRequest request) =>
        (Text(request, "gameId", required: true), Text(request, "userId", required: true));

    IResult Record(HttpRequest request)
    {
        var (game, user) = Player(request);
        database.Atomically(() =>
        {
            // REPLACE overwrites an earlier row instead of adding to it, so clients send whole
            // totals, not increases. The values go in by position and must follow the table's
            // column order.
            database.Execute(
                "REPLACE INTO partner_players VALUES ($1, $2, $3, $4)",
                game,
                user,
                Text(request, "player_name"),
                Text(request, "team_name")
            );
            foreach (var column in columns.Append("timeplayed"))
                database.Execute(
                    "REPLACE INTO partner_totals VALUES ($1, $2, $3, $4)",
                    game,
                    column,
                    user,
                    Count(request, column)
                );
        });
        return Results.Json(new { status = "ok" });
    }

    IResult Rankings(HttpRequest request)
    {
        var (game, user) = Player(request);
        var column = Text(request, "column");
        BadInput.Unless(columns.Contains(column), "No such column.");

        JsonObject Row(string id, string name, string team, int value) =>
            new()
            {
                ["user_id"] = id,
                ["player_name"] = name,
                ["team_name"] = team,
                [column] = value,
            };
        JsonObject Read(SqliteDataReader row) =>
            Row(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3));

        var (start, limit) = (Count(request, "startIndex"), Math.Min(Count(request, "limit"), MostRows));
        // Ties are ordered by user, so that pages do not overlap: startIndex 20 with limit 10
        // gives the 21st to 30th rows.
        var best = database.Query(
            RankingRows + " ORDER BY value DESC, user LIMIT $3 OFFSET $4",
            Read,
            game,
            column,
            limit,
            start
        );
        // Fetched separately because the player may be outside the requested page; one with no
        // stored total is shown with 0 and empty names.
        var own = database.Query(RankingRows + " AND user = $3", Read, game, column, user).FirstOrDefault();
        return Results.Json(
            new JsonObject
            {
                ["respData"] = new JsonObject
                {
                    ["all_players_ranking"] = new JsonArray([.. best]),
                    ["current_user_ranking"] = own ?? Row(user, "", "", 0),
                },
            }
        );
    }

    IResult AllGames()
    {
        var players = database.Query(
            "SELECT game, count(*) FROM partner_players GROUP BY game",
            row => (row.GetString(0), row.GetInt32(1))
        );
        return Results.Json(new { data = players.ToDictionary() });
    }
}
