namespace Cricket.Game.Data;

/// <summary>Dresses a figure as a given player, in the kit that his side wears in this match.</summary>
public sealed class PlayerCharacteristics(Figure figure) : Component
{
    /// <summary>Above this, a player's draw for glasses gives him a pair.</summary>
    const int GlassesThreshold = 2;

    // The teams table holds these names letter for letter.
    public enum SkinTone
    {
        skin_light,
        skin_medium,
        skin_dark,
        skin_light1,
        skin_medium1,
        skin_dark1,
    }

    public enum HairType
    {
        none = -1,
        hair_1,
        hair_2,
        hair_3,
    }

    public enum FacialType
    {
        facial_0,
        facial_1,
        facial_2,
        facial_3,
    }

    /// <summary>The player shown.</summary>
    public QV_Player? player { get; private set; }

    public SkinTone skinTone { get; private set; }

    public HairType hairType { get; private set; } = HairType.none;

    public FacialType facialType { get; private set; } = FacialType.facial_1;

    /// <summary>Whites in a Test; otherwise the user's side wears his locker-room kit, if he has put one on.</summary>
    public static Kit KitOf(string teamName)
    {
        if (MenuModesController.matchMode.IsTest)
            return Kit.Whites(teamName);

        var isUsers = string.Equals(
            teamName,
            MatchController.Current?.myTeam.TeamName,
            StringComparison.OrdinalIgnoreCase
        );
        return isUsers && Kit.LockerRoom.ElementAtOrDefault(LockerRoomController.GetCurrentKit()) is { } bought
            ? bought with
            {
                Team = teamName,
            }
            : Kit.Of(teamName);
    }

    /// <summary>
    /// Dresses the figure as a player, or again as the present one. As a bowler or as a batsman, a left-hander is
    /// shown by mirroring the figure's parent.
    /// </summary>
    public void SetAllPlayerCharacteristics(QV_Player? p, bool isbowlingSide, bool isbattingSide)
    {
        if ((player = p ?? player) is not { } shown)
            return;

        skinTone = Parse(shown.skinTone, SkinTone.skin_medium);
        hairType = Parse(shown.hairType, HairType.none);
        facialType = Parse(shown.facialType, FacialType.facial_0);
        var looks = new Looks(
            (int)skinTone,
            (int)hairType,
            (int)facialType,
            Glasses: shown._wearsGlasses > GlassesThreshold,
            Cap: shown._wearsCap != 0
        )
        {
            Individual = ShirtNumber(shown),
        };
        figure.Outfit = new(KitOf(shown.teamName), looks, Surname(shown), ShirtNumber(shown));

        if (isbowlingSide)
            Mirror(shown.playerBowlingData.IsLeftHanded());
        if (isbattingSide)
            Mirror(shown.playerBattingData.IsLeftHanded);
    }

    static T Parse<T>(string name, T fallback)
        where T : struct, Enum => Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value) ? value : fallback;

    static string Surname(QV_Player shown) => shown.DisplayThisName.Trim().Split(' ')[^1].ToUpperInvariant();

    /// <summary>From 1 to 99, and his for good, since it comes from the name that never changes.</summary>
    static int ShirtNumber(QV_Player shown) =>
        1 + shown.playerName.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 99);

    void Mirror(bool leftHanded) => figure.Object.Parent?.LocalScale = new(leftHanded ? -1 : 1, 1, 1);
}
