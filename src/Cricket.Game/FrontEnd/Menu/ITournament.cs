namespace Cricket.Game.FrontEnd;

/// <summary>A tour, a World Cup or the ladder, as the menu's hub sees it.</summary>
public interface ITournament
{
    /// <summary>Hidden by the hub on the main menu and the team screen.</summary>
    SceneObject HomeScreen { get; }

    /// <summary>Its tile was pressed.</summary>
    void Open();

    /// <summary>The menu has been loaded after one of its matches.</summary>
    void ReturnFromMatch();

    /// <summary>The team screen has closed and there is an eleven: go on to the registration.</summary>
    void ReturnFromTeamScreen();

    /// <summary>The player backed out of the team screen without ever having had an eleven for it.</summary>
    void Leave();
}
