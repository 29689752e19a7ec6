/*
 * Walks through the World Cups and the ladder as a scripted player would, saving pictures of the
 * screens on the way. The two cups share one route: Register picks a team and returns the player
 * on the registration screen, and Tour carries on from there to the prize. Matches are not played
 * out: PlayOn and Climb write results straight into the cup or ladder and then open its menu
 * again. Each click relies on the screen the step before it left open, so steps cannot be
 * reordered freely.
 */
namespace Cricket.Tools;

static class CupsGallery
{
    /// <summary>
    /// Must take part in both cups, and is the side that PlayOn makes win.
    /// </summary>
    const string Team = "India";

    [Gallery("cups/t20")]
    static void T20(Studio studio)
    {
        var player = Register(studio, WorldCup.T20);
        studio.Visit(player, "no-pass", "Get pass");
        player.Click("Close");
        Tour(studio, player, WorldCup.T20);
    }

    [Gallery("cups/odi")]
    static void Odi(Studio studio)
    {
        var player = Register(studio, WorldCup.ODI);
        Tour(studio, player, WorldCup.ODI);
        studio.Visit(player, "squads", "Squads", "Australia");
    }

    [Gallery("cups/ladder")]
    static void Ladder(Studio studio)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer(Team);
        player.OpenLadder();
        studio.Visit(player, "registration");
        studio.Visit(player, "first-level", "Start");
        studio.Visit(player, "card", "Play");
        player.Click("Close");
        // Both climbs count from the bottom, not from the current level: the second goes on from 7
        // to the top.
        Climb(player, 7);
        studio.Visit(player, "half-way");
        Climb(player, DominationLadder.Levels);
        studio.Visit(player, "prize");
        player.Click("Claim");
        player.WaitForText("X 10000");
        player.Click("OK");
        player.Wait(2);
        studio.Visit(player, "top");
    }

    static ScriptedPlayer Register(Studio studio, WorldCup cup)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer(Team);
        player.OpenCup(cup);
        studio.Visit(player, "teams", "Australia");
        // A team missing from the first group is taken to be in the second, which has to be opened
        // before the team can be picked.
        if (!cup.Groups[0].Contains(Team))
            player.Click("Group 2");
        player.PickTeam(Team);
        studio.Visit(player, "registration");
        return player;
    }

    static void Tour(Studio studio, ScriptedPlayer player, WorldCup cup)
    {
        player.Click("Start");
        player.SitThroughFilm();
        player.Wait(2);
        studio.Visit(player, "home");
        studio.Visit(player, "bracket-empty", "Knock-outs");
        studio.Visit(player, "prizes", "Back", "Prizes");
        studio.Visit(player, "quit", "Back", "Quit");
        studio.Visit(player, "ground", "No", "Play", "Sydney");
        studio.Visit(player, "match", "Pay");
        player.ClickUnlessChosen("Night");
        studio.Visit(player, "match-night");

        // Integer division: a last group match numbered 7 would stop this at 3.
        PlayOn(player, cup, until: cup.LastGroupMatchNumber / 2);
        studio.Visit(player, "home-half-way");
        studio.Visit(player, "table", "Points table");
        PlayOn(player, cup, until: cup.LastGroupMatchNumber);
        studio.Visit(player, "home-semi-final");
        // Stops one match short, so the final is still to come in the next two pictures.
        PlayOn(player, cup, until: cup.FinalMatchNumber - 1);
        studio.Visit(player, "home-final");
        studio.Visit(player, "bracket-final", "Knock-outs");
        PlayOn(player, cup, until: cup.FinalMatchNumber);
        studio.Visit(player, "prize-waiting");
        studio.Visit(player, "congratulations", "Claim", "OK");
        player.Click("Continue");
        GameMenuManager.Instance.Tournaments[cup.Mode].Open();
        player.Wait(5);
        studio.Visit(player, "home-over");
        studio.Visit(player, "bracket-decided", "Knock-outs");
        player.Click("Back");
    }

    static void PlayOn(ScriptedPlayer player, WorldCup cup, int until)
    {
        // The loop ends only because each result moves the match index on; it does nothing if the
        // cup is already that far.
        while (cup.currentMatchIndex < until)
            PaperResults.Play(cup, Team, wins: true);
        // Opened again because the results were written without going through the menu.
        GameMenuManager.Instance.Tournaments[cup.Mode].Open();
        player.Wait(5);
    }

    static void Climb(ScriptedPlayer player, int level)
    {
        while (DominationLadder.Reached < level)
            PaperResults.WinLevel();
        player.Click("Back");
        player.OpenLadder();
    }
}
