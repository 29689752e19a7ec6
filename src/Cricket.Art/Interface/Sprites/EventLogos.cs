/*
 * Gives each splash word a sprite path made from the property's own name. The properties call
 * Named without an argument, and the compiler fills in the caller. Renaming a property therefore
 * changes the path it asks for.
 */
using System.Runtime.CompilerServices;

namespace Cricket.Art.Interface;

/// <summary>The words splashed over the match, 2 : 1, with their own shadows.</summary>
public static class EventLogos
{
    // Runs and extras
    public static Sprite Six => Named();
    public static Sprite Four => Named();
    public static Sprite LegBye => Named();
    public static Sprite Bye => Named();
    public static Sprite NoBall => Named();
    public static Sprite Wide => Named();
    public static Sprite FreeHit => Named();

    // Decisions
    public static Sprite Bowled => Named();
    public static Sprite Caught => Named();
    public static Sprite RunOut => Named();
    public static Sprite Stumped => Named();
    public static Sprite Out => Named();
    public static Sprite NotOut => Named();

    // Milestones
    public static Sprite Thirty => Named();
    public static Sprite Fifty => Named();
    public static Sprite Hundred => Named();

    /// <summary>
    /// Called from Six, this yields "EventLogos/Six", which converts implicitly to a Sprite.
    /// </summary>
    static Sprite Named([CallerMemberName] string name = "") => "EventLogos/" + name;
}
