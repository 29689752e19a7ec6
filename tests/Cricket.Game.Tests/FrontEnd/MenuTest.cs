using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

/// <summary>A player at the menu. The match scene is left empty: these tests end where a match begins.</summary>
public abstract class MenuTest
{
    protected ScriptedPlayer Player { get; } = new();

    protected static GameMenuManager Menu => GameMenuManager.Instance;

    protected static int Balls => CurrencyManager.Wallet.GetBalls();

    protected static List<string> Eleven => Menu.myTopEleven.ConvertAll(player => player.DisplayThisName);

    /// <summary>What each tile of the grounds on show pictures, in the order of the grounds.</summary>
    protected static Sprite?[] GroundTiles() =>
        [
            .. Stage
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .OfType<StadiumPicker>()
                .Single(picker => picker.ActiveInHierarchy)
                .SelfAndDescendants()
                .OfType<Tile>()
                .Select(tile => tile.Picture.Sprite),
        ];

    protected static Sprite[] GroundsAt(MatchController.DayTime time) =>
        [.. Enum.GetValues<Stadium>().Select(stadium => stadium.PictureAt(time))];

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
