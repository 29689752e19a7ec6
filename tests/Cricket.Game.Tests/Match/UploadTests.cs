/*
 * Checks how stored figures are copied into the JSON documents kept by the server. Each test sets
 * values in CheckedStore under keys made of a mode prefix, a figure and, for teams and players, a
 * name. It then lets StatisticsDocuments fill a document built from Section. The filling changes
 * the document in place and returns false when a part it needs is absent.
 * MenuModesController.matchMode selects the section, so it is set before each change of mode.
 */
using System.Text.Json.Nodes;

namespace Cricket.Game.Tests;

public class UploadTests
{
    /// <summary>A section as the server keeps it, with a member of its own that must come back untouched.</summary>
    static JsonObject Section() =>
        new()
        {
            ["server_only"] = "kept",
            ["singlePlayer"] = new JsonObject(),
            ["multiPlayer"] = new JsonObject(),
            ["batsman"] = new JsonObject { ["fastest_fifty"] = 99 },
            ["bowler"] = new JsonObject(),
            ["fielder"] = new JsonObject(),
        };

    [GameFact]
    public void TheUsersFiguresGoIntoTheSectionOfTheMatchsModeAndTheWalletAtTheRoot()
    {
        CheckedStore.SetInt("_matchesPlayed", 12);
        CheckedStore.SetInt("_multiplayerMatchesPlayed", 3);
        CheckedStore.SetInt("T20_matchesPlayed", 7);
        CheckedStore.SetInt("T20_fastestFiftyBalls", 21);
        CheckedStore.SetString("T20_fastestFiftyPlName", "V Kohli");
        CheckedStore.SetInt("T20_bestBowlingFiguresRuns", 14);
        CurrencyManager.Wallet.SetBalls(700);

        // The document is itself a section, because the root holds the ODI figures, and the T20
        // section sits inside it.
        var document = Section();
        document["T20"] = Section();
        MenuModesController.matchMode = MatchMode.T20;
        Assert.True(StatisticsDocuments.FillUser(document));

        var t20 = document["T20"]!;
        Assert.Equal(7, (int)t20["total_matches_played"]!);
        Assert.Equal(21, (int)t20["batsman"]!["fastest_fifty"]!);
        Assert.Equal("V Kohli", (string)t20["batsman"]!["fastest_fifty_player"]!);
        Assert.Equal(14, (int)t20["bowler"]!["best_bowling_figures"]!);
        Assert.Equal("kept", (string)t20["server_only"]!);
        // A T20 fill must leave the root's match figures alone; only the wallet goes there.
        Assert.Null(document["total_matches_played"]);
        Assert.Equal(700, (int)document["currency_ball"]!);

        MenuModesController.matchMode = MatchMode.ODI;
        Assert.True(StatisticsDocuments.FillUser(document));
        // The total joins both kinds of match, 12 + 3 = 15, while the multiPlayer group holds the
        // 3 alone.
        Assert.Equal(15, (int)document["total_matches_played"]!);
        Assert.Equal(3, (int)document["multiPlayer"]!["total_matches_played"]!);

        // A mode the server keeps no section for, or a section short of a group, is not sent.
        MenuModesController.matchMode = MatchMode.TestMatch;
        Assert.False(StatisticsDocuments.FillUser(document));
        document["TestMatch"] = Section();
        document["TestMatch"]!.AsObject().Remove("fielder");
        Assert.False(StatisticsDocuments.FillUser(document));
    }

    [GameFact]
    public void TheTeamsDocumentTakesItsSidesResultsAndEachPlayersCareer()
    {
        MenuModesController.matchMode = MatchMode.T20;
        // The team's name ends the key, and the document's team_name has to match it for the
        // figure to be found.
        CheckedStore.SetInt("T20_matchesWonWRTTeamIndia", 5);
        CheckedStore.SetInt("T20_multiplayerMatchesWonWRTTeamIndia", 2);
        CheckedStore.SetInt("T20_matchesPlayedA Kumar", 9);
        // The key's spelling, with its double s, is the one the figure is stored under. Changing
        // it here would leave hundred_scored without its 1.
        CheckedStore.SetInt("T20_centuriessScoredA Kumar", 1);
        CheckedStore.SetInt("T20_RunOutsExecutedA Kumar", 4);

        static JsonObject Player(string name)
        {
            var record = Section();
            record["name"] = name;
            // A value left from before, which the fill has to overwrite.
            record["batsman"]!["longest_six_hit"] = 104;
            return record;
        }
        var t20 = Section();
        t20["players_data"] = new JsonArray(Player("A Kumar"), Player("R Das"));
        var document = new JsonObject { ["team_name"] = "India", ["T20"] = t20 };

        Assert.True(StatisticsDocuments.FillTeam(document));
        // Wins of both kinds are added, 5 + 2 = 7, and the singlePlayer group keeps the 5.
        Assert.Equal(7, (int)t20["total_matches_won"]!);
        Assert.Equal(5, (int)t20["singlePlayer"]!["total_matches_won"]!);
        var kumar = t20["players_data"]![0]!;
        Assert.Equal(
            (9, 1, 4),
            (
                (int)kumar["total_matches_played"]!,
                (int)kumar["batsman"]!["hundred_scored"]!,
                (int)kumar["fielder"]!["total_run_out_executed"]!
            )
        );
        // Neither player has these figures in the store, so the 99 from Section and the 104 set
        // above must both give way to 0 instead of lingering.
        foreach (var player in t20["players_data"]!.AsArray())
        {
            var batting = player!["batsman"]!;
            Assert.All(
                new[] { "fastest_thirty", "fastest_fifty", "fastest_hundred", "longest_six_hit" },
                member => Assert.Equal(0, (int)batting[member]!)
            );
        }

        // Without its list of players the document is refused, although the side's own results
        // could still be filled in.
        t20.Remove("players_data");
        Assert.False(StatisticsDocuments.FillTeam(document));
    }
}
