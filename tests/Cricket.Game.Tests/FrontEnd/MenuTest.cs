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

    protected void ReloadMenu()
    {
        Stage.Load(SceneNames.Menu);
        Player.Step(3);
    }
}
