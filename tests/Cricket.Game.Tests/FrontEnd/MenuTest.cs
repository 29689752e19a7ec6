using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

/// <summary>A player at the menu. The match scene is left empty: these tests end where a match begins.</summary>
public abstract class MenuTest
{
    protected ScriptedPlayer Player { get; } = new();

    protected static GameMenuManager Menu => GameMenuManager.Instance;

    protected static int Balls => CurrencyManager.Wallet.GetBalls();

    protected static List<string> Eleven => Menu.myTopEleven.ConvertAll(player => player.DisplayThisName);

    protected void Start(string team = "India")
    {
        Player.StartAsNewPlayer(team);
        Stage.Register(SceneNames.Gameplay, () => { });
    }

    /// <summary>Goes through start-up again with nothing but what is on disk.</summary>
    protected void Restart()
    {
        Engine.Stop();
        Engine.Start(new() { DataFolder = DataFolder.Root, Clock = WallClock.Provider });
        CricketGame.Launch();
        Player.Step(2);
        Player.WaitForMenu();
    }

    protected void ReloadMenu()
    {
        Stage.Load(SceneNames.Menu);
        Player.Step(3);
    }
}
