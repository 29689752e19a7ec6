using System.Runtime.CompilerServices;

namespace Cricket.Art.Interface;

/// <summary>Illustrations for the tiles of the menus, 3 : 2, made to be cut to any shape from upright to wide.</summary>
public static class Tiles
{
    // Single matches
    public static Sprite Quick => Named();
    public static Sprite T20 => Named();
    public static Sprite Odi => Named();
    public static Sprite Test => Named();
    public static Sprite League => Named();

    // Campaigns
    public static Sprite Season => Named();
    public static Sprite WorldTour => Named();
    public static Sprite TestTour => Named();
    public static Sprite CupT20 => Named();
    public static Sprite CupOdi => Named();
    public static Sprite Ladder => Named();

    // With others
    public static Sprite Multiplayer => Named();
    public static Sprite Friend => Named();
    public static Sprite VirtualReality => Named();
    public static Sprite Leaderboard => Named();

    // The club
    public static Sprite LockerRoom => Named();
    public static Sprite Statistics => Named();

    static Sprite Named([CallerMemberName] string name = "") => "Tiles/" + name;
}
