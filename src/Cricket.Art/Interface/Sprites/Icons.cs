/*
 * Gives each symbol a sprite path made from the property's own name. The properties call Named
 * without an argument, and the compiler passes the name of the caller, which the string conversion
 * then turns into a Sprite. A property and its picture must therefore be renamed together, since
 * the compiler can't notice a path that leads nowhere. Colour is left to whoever shows the symbol:
 * Make.Icon clears the tint so that the surrounding text decides, while Make.Spinner sets gold.
 */
using System.Runtime.CompilerServices;

namespace Cricket.Art.Interface;

/// <summary>White symbols, which <see cref="Make.Icon"/> shows in the colour of the text around them.</summary>
public static class Icons
{
    // Getting about
    public static Sprite Back => Named();
    public static Sprite Next => Named();
    public static Sprite Up => Named();
    public static Sprite Down => Named();
    public static Sprite Arrow => Named();
    public static Sprite Close => Named();
    public static Sprite Check => Named();
    public static Sprite Plus => Named();
    public static Sprite Minus => Named();
    public static Sprite Home => Named();
    public static Sprite Settings => Named();
    public static Sprite Exit => Named();
    public static Sprite Pause => Named();
    public static Sprite Play => Named();
    public static Sprite Skip => Named();
    public static Sprite Replay => Named();
    public static Sprite Swap => Named();
    /// <summary>
    /// Make.Spinner keeps this one turning, so a picture that is off centre would wobble.
    /// </summary>
    public static Sprite Spinner => Named();

    // Menus
    public static Sprite Lock => Named();
    public static Sprite Unlock => Named();
    public static Sprite Info => Named();
    public static Sprite Help => Named();
    public static Sprite Warning => Named();
    public static Sprite Edit => Named();
    public static Sprite Share => Named();
    public static Sprite Video => Named();
    public static Sprite Gift => Named();
    public static Sprite Cart => Named();
    public static Sprite Chart => Named();
    public static Sprite Podium => Named();
    public static Sprite User => Named();
    public static Sprite Users => Named();
    public static Sprite Globe => Named();
    public static Sprite Offline => Named();
    public static Sprite Sound => Named();
    public static Sprite Music => Named();
    public static Sprite Mic => Named();
    public static Sprite Camera => Named();
    public static Sprite Clock => Named();
    public static Sprite Gamepad => Named();
    public static Sprite Headset => Named();
    public static Sprite ThumbUp => Named();
    public static Sprite ThumbDown => Named();
    public static Sprite Star => Named();
    public static Sprite Crown => Named();
    public static Sprite Cup => Named();
    public static Sprite Shirt => Named();
    public static Sprite Stadium => Named();
    public static Sprite Card => Named();
    public static Sprite Scorecard => Named();
    public static Sprite Target => Named();
    public static Sprite Flag => Named();
    public static Sprite Bolt => Named();
    public static Sprite Map => Named();

    // Roles
    public static Sprite Batsman => Named();
    public static Sprite Bowler => Named();
    public static Sprite AllRounder => Named();
    public static Sprite Keeper => Named();
    public static Sprite Captain => Named();

    // Play
    public static Sprite Bat => Named();
    public static Sprite Ball => Named();
    public static Sprite Stumps => Named();
    public static Sprite Helmet => Named();
    public static Sprite Run => Named();
    public static Sprite Field => Named();
    public static Sprite Loft => Named();
    public static Sprite Advance => Named();
    public static Sprite Defend => Named();

    /// <summary>
    /// Called from Back, this yields "Icons/Back". Passing an argument would override the caller's
    /// name, and calling it from a helper method would put the helper's name into the path.
    /// </summary>
    static Sprite Named([CallerMemberName] string name = "") => "Icons/" + name;
}
