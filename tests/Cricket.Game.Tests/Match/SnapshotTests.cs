/*
 * Checks that a match can be saved, loaded and played on, and that a damaged file does no harm.
 * SaveGame writes the match in play to a JSON file named after the mode. Resume destroys that
 * match, loads the file and takes the new match through its resuming steps, while PlayOn finishes
 * a match and returns its final state as text. Comparing two such texts covers the saved state as
 * a whole.
 */
using System.Text.Json.Nodes;
using Cricket.Tools;

namespace Cricket.Game.Tests;

public class SnapshotTests
{
    /// <summary>
    /// Follows the current mode, so it names the right file only once a match has been set up.
    /// </summary>
    static string FileName => GameSaveLoadSystem.FileNameOf(MenuModesController.matchMode);

    [GameTheory]
    [InlineData(MatchMode.T20, 20)]
    [InlineData(MatchMode.TestMatch, 30)]
    public void AResumedMatchPlaysOnExactlyAsIfItHadNotBeenLeft(MatchMode mode, int overs)
    {
        var match = new MatchSetup { Mode = mode, Overs = overs }
            .Begin()
            .AllOutFor(140);
        if (mode.IsTest)
            match.AllOutFor(90);
        // Leaves the match three legal balls into an over with a no-ball just entered, so in the
        // T20 case a free hit is still due.
        match.Bowl("1 4 0 0 2 1 4 ct 4 nb+4");
        GameSaveLoadSystem.Instance.SaveGame();
        var chips = match.overStats.Take(match.overBalls).ToList();
        // The first match has to be played out before Resume destroys it. The file written above
        // must survive this, as it is what Resume loads.
        var uninterrupted = PlayOn(match);

        var resumed = Resume();

        Assert.Equal(chips, resumed.overStats);
        Assert.Contains(resumed.Striker, resumed.BattingTeam.Playing11);
        Assert.Equal(uninterrupted, PlayOn(resumed));
    }

    [GameFact]
    public void ADamagedFileIsSetAsideAndChangesNothing()
    {
        var match = new MatchSetup().Begin().Bowl("4 1");
        GameSaveLoadSystem.Instance.SaveGame();
        var sound = DataFolder.ReadText(FileName) ?? "";
        var reports = 0;
        GameSaveLoadSystem.SavedMatchWasDamaged += () => reports++;

        // Parses the sound text afresh for each call, so the damages do not pile up and every
        // entry but the first two has a single fault.
        string With(Action<JsonNode> damage)
        {
            var document = JsonNode.Parse(sound)!;
            damage(document);
            return document.ToJsonString();
        }
        string[] damaged =
        [
            sound[..(sound.Length / 2)],
            "{}",
            With(save => save["stadiumSave"] = 99),
            With(save => save["overBallsSave"] = 7),
            With(save => save["matchModeSave"] = (int)MatchMode.ODI),
            With(save => save["strikerSave"]!["playerName"] = "Nobody"),
            With(save => save["myteamSave"]!["Playing11"]!.AsArray().RemoveAt(10)),
            With(save => save["myteamSave"]!["Playing11"]![3] = null),
            With(save => save["PerBallFullOverDataSave"]![0]!["wicket"] = 9),
        ];
        var side = match.myTeam;
        foreach (var text in damaged)
        {
            DataFolder.WriteText(FileName, text);
            Assert.False(GameSaveLoadSystem.Instance.LoadGame());
            Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20));
        }
        // A failed load must leave the match in play with the very same side, and report once per
        // file.
        Assert.Same(side, match.myTeam);
        Assert.Equal(damaged.Length, reports);
    }

    [GameFact]
    public void TheLastSnapshotIsKeptWhileAWicketIsHalfEntered()
    {
        var match = new MatchSetup().Begin().Bowl("4");
        GameSaveLoadSystem.Instance.SaveGame();
        // Out without BallIncrement leaves the ball unfinished, so the second save must not
        // replace the 4/0 already stored.
        match.Out(MatchController.WicketType.Bowled, match.Striker);
        GameSaveLoadSystem.Instance.SaveGame();

        Assert.Equal("4/0 (0.1) x0", Resume().myTeam.Total());
    }

    [GameFact]
    public void TheFileKeepsItsShape()
    {
        new MatchSetup().Begin().Bowl("4");
        GameSaveLoadSystem.Instance.SaveGame();
        var save = JsonNode.Parse(DataFolder.ReadText("T20MatchSaved.json") ?? "")!.AsObject();

        Assert.Equal(
            ["difficultySave", "ODIWC_GroupNum", "isSessionCompleteTickClicked"],
            save.Select(key => key.Key).Where((_, i) => i == 0 || i >= save.Count - 2)
        );
        Assert.Equal(12, save["PreviousBallDataStatsSave"]!.AsObject().Count);
        // A ball without a wicket and an innings not yet played are stored as objects with empty
        // names, and an undecided winner as the text "null".
        Assert.Equal("", (string?)save["PreviousBallDataStatsSave"]!["WicketOf"]!["playerName"]);
        Assert.Equal("", (string?)save["FirstInningsTeamSave"]!["TeamName"]);
        Assert.Equal("null", (string?)save["matchcontrollerWinnerIsSave"]);
    }

    /// <summary>
    /// The order matters: the old match goes first so that Instance is the loaded one, and the
    /// innings is started between BeginResuming and FinishResuming.
    /// </summary>
    internal static MatchController Resume()
    {
        MatchController.Instance.Object.DestroyNow();
        Assert.True(GameSaveLoadSystem.Instance.LoadGame());

        var match = MatchController.Instance;
        match.BeginResuming();
        match.StartNewInnings(match.UserBats);
        match.FinishResuming();
        return match;
    }

    /// <summary>The state of the match at its end, as text.</summary>
    static string PlayOn(MatchController match)
    {
        // The same seed for both runs, so a difference can come only from the state. Starting with
        // "bowled" shows whether a pending free hit was restored.
        Rng.Seed(7);
        match.Bowl("bowled 1").Unattended.PlayOut();
        return RecordJson.Write(GameSaveLoadSystem.Instance.SaveCurrentState());
    }
}
