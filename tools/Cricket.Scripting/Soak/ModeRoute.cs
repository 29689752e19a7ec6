/*
 * Gets a ScriptedPlayer into a mode's next match by clicking buttons by their labels. Enter takes
 * one of four paths, for tours, cups, the ladder and the set-up screens, and returns once the game
 * is in gameplay; the caller plays the match and then calls Leave. How far a campaign has come is
 * read from the game itself and not kept here. Registration is filled in when its screen shows up,
 * so the same path serves a campaign's first match and its later ones.
 */
using MatchDifficulty = Cricket.Game.Match.MatchController.MatchDifficulty;

namespace Cricket.Tools;

/// <summary>Every way to a single-player match.</summary>
public enum SoakMode
{
    /// <summary>
    /// The order matters: Leave treats WorldTour and all after it alike, and SoakRun picks a mode
    /// by seed, so that among these ten seed 1 gives ODI. The names of the first three also make
    /// button labels, such as "T20 match".
    /// </summary>
    T20,
    ODI,
    Test,
    QuickLeague,
    Season,
    WorldTour,
    TestTour,
    Ladder,
    T20Cup,
    OdiCup,
}

/// <summary>
/// The clicks from the main menu to a mode's next match, and back. Overs and difficulty are taken where the mode offers
/// them; elsewhere its own first choice stands.
/// </summary>
public sealed class ModeRoute(ScriptedPlayer player, SoakMode mode, int overs, MatchDifficulty difficulty)
{
    const string Team = "India";
    const string League = "Pakistan league";

    Tour? Touring =>
        mode switch
        {
            SoakMode.WorldTour => Tour.World,
            SoakMode.TestTour => Tour.Test,
            _ => null,
        };

    /// <summary>
    /// Null outside the cups, which also makes IsPlayedOut false for single matches and the quick
    /// league: they can be played without end.
    /// </summary>
    WorldCup? Cup =>
        mode switch
        {
            SoakMode.T20Cup => WorldCup.T20,
            SoakMode.OdiCup => WorldCup.ODI,
            _ => null,
        };

    /// <summary>
    /// Must be the season that EnterSetUpScreens opens through League and "Season 1", or
    /// IsPlayedOut would read the progress of another.
    /// </summary>
    static LeagueSeason Season => LeagueSeason.GetSeasons(QV_BackendData.Leagues.PSL)[0];

    /// <summary>Its campaign has no match left, until it is begun again.</summary>
    public bool IsPlayedOut =>
        mode switch
        {
            SoakMode.Season => Season.Progress >= Season.Fixtures.Count,
            SoakMode.Ladder => DominationLadder.Reached >= DominationLadder.Levels,
            _ when Touring is { } tour => TourScript.ProgressOf(tour).CurrentRegion is null,
            _ => Cup is { State: not PrizeState.Running },
        };

    public void Enter()
    {
        if (Touring is { } tour)
            EnterTour(tour);
        else if (Cup is { } cup)
            EnterCup(cup);
        else if (mode == SoakMode.Ladder)
            EnterLadder();
        else
            EnterSetUpScreens();
        player.WaitUntil(() => SceneNames.InGameplay);
    }

    /// <summary>From the end of the match to the main menu, or to the end of the campaign.</summary>
    public void Leave()
    {
        // Relies on the order of SoakMode: tours, ladder and cups wait for the hand-back, the
        // modes before them for the menu.
        if (mode >= SoakMode.WorldTour)
            player.WaitForHandBack();
        else
            player.WaitForMenu();
        if (Touring is { } tour && TourScript.ProgressOf(tour).CurrentFixture is null)
            player.Click("Claim reward", "OK");
        // A finished campaign stays on its last screen; SoakRun ends the sitting there.
        if (IsPlayedOut)
            return;

        // Goes back one screen at a time, as the depth differs by mode, until a button of the main
        // menu can be clicked.
        for (player.Wait(1); !player.CanClick("Tournaments") && !player.CanClick("Modes"); player.Wait(1))
            player.Click("Back");
    }

    void EnterSetUpScreens()
    {
        if (mode is SoakMode.QuickLeague or SoakMode.Season)
        {
            player.EnterLeagues();
            player.Click(mode == SoakMode.Season ? [League, "Season 1", "Play"] : ["Quick league match"]);
        }
        else
        {
            player.ClickUnlessChosen("Modes");
            player.Click($"{mode} match");
        }
        ChooseIfOffered($"{overs} overs", $"{difficulty}");
        // A season has one "Next" fewer on its way to "Play".
        player.Click(mode == SoakMode.Season ? ["Next", "Play"] : ["Next", "Next", "Play"]);
    }

    void EnterTour(Tour tour)
    {
        player.EnterTour(tour);
        RegisterIfAsked([.. tour.Formats.Select(format => $"{format.Name} {overs} overs")]);
        player.Click("Play", "Play");
    }

    void EnterCup(WorldCup cup)
    {
        player.OpenCup(cup);
        // Fixtures on screen mean that the cup is under way and the team already picked.
        if (!OnScreen.Widgets.OfType<CupFixtureBox>().Any())
        {
            if (!cup.Groups[0].Contains(Team))
                player.Click("Group 2");
            player.PickTeam(Team);
        }
        // Cups and the ladder label the choice with the bare number, such as "2", where the set-up
        // screens say "2 overs".
        RegisterIfAsked($"{overs}");
        player.SitThroughFilm();
        player.Click("Play", "Next", "Play");
    }

    void EnterLadder()
    {
        player.OpenLadder();
        RegisterIfAsked($"{overs}");
        player.Click("Play");
        player.Wait(1);
        player.Click("Play");
    }

    void RegisterIfAsked(params ReadOnlySpan<string> oversChoices)
    {
        player.Wait(1);
        // No registration screen means there is nothing to choose, and the caller goes on to
        // "Play".
        if (!OnScreen.Widgets.OfType<RegistrationView>().Any())
            return;
        ChooseIfOffered([.. oversChoices, $"{difficulty}"]);
        player.Click("Start");
    }

    void ChooseIfOffered(params ReadOnlySpan<string> choices)
    {
        player.Wait(1);
        foreach (var choice in choices)
        {
            // A choice that is not on offer is passed over, which leaves the mode's own setting in
            // place.
            if (player.CanClick(choice))
                player.Click(choice);
        }
    }
}
