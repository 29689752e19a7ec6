/*
 * Checks how a player's data becomes the outfit and mirroring of his figure, and which kit a team
 * wears. The first test applies PlayerCharacteristics to a bowler's figure twice and reads the
 * result from the figure and its root object. The second changes the locker room, the user's team
 * and the match mode in turn, since KitOf depends on all three.
 */
namespace Cricket.Game.Tests.Data;

public class PlayerAppearanceTests
{
    [GameFact]
    public void APlayerWearsHisLooksAndIsMirroredForTheHandHeUses()
    {
        var root = new SceneObject();
        var figure = Figure.Create(FigureRole.Bowler, root);
        var looks = figure.Object.Add(new PlayerCharacteristics(figure));
        var player = Player("India");
        // This bowler type has the figure mirrored, which shows as -1 on the root's X scale.
        player.playerBowlingData.bowlerType = QV_PlayerBowlingData.BowlerType.LAOS;

        looks.SetAllPlayerCharacteristics(player, isbowlingSide: true, isbattingSide: false);
        // His build and the cast of his face follow his shirt number, so that team-mates differ.
        Assert.Equal(
            new Looks(Skin: 5, Hair: -1, Beard: 2, Glasses: true, Cap: false) { Individual = figure.Outfit.Number },
            figure.Outfit.Looks
        );
        Assert.Equal(("MEHRA", -1), (figure.Outfit.Name, root.LocalScale.X));

        // An unknown tone must give skin 1 instead of failing, even when the call passes null for
        // the player. On the batting side the mirroring is undone, so the scale returns to 1.
        player.skinTone = "no such tone";
        looks.SetAllPlayerCharacteristics(null, isbowlingSide: false, isbattingSide: true);
        Assert.Equal((1, 1), (figure.Outfit.Looks.Skin, root.LocalScale.X));
    }

    [GameFact]
    public void OnlyTheUsersSideWearsHisLockerRoomKitAndNeverInATest()
    {
        // An equipped kit alone changes nothing: India wears it once India is also the user's
        // team. It stays equipped to the end, so the last assertion shows that whites win over it.
        LockerRoomController.kits[3].equiped = true;
        Assert.Equal(Kit.Of("India"), PlayerCharacteristics.KitOf("India"));

        MatchController.Instance.myTeam.TeamName = "India";
        Assert.Equal(Kit.LockerRoom[3] with { Team = "India" }, PlayerCharacteristics.KitOf("India"));
        Assert.Equal(Kit.Of("England"), PlayerCharacteristics.KitOf("England"));

        MenuModesController.matchMode = MatchMode.TestMatch;
        Assert.Equal(Kit.Whites("India"), PlayerCharacteristics.KitOf("India"));
    }

    /// <summary>
    /// The texts here give the numbers expected above: skin_dark1 is skin 5, none is hair -1 and
    /// facial_2 is beard 2. The shirt name MEHRA is taken from the display name.
    /// </summary>
    static QV_Player Player(string team) =>
        new()
        {
            teamName = team,
            DisplayThisName = "A Mehra",
            skinTone = "skin_dark1",
            hairType = "none",
            facialType = "facial_2",
            _wearsGlasses = 3,
        };
}
