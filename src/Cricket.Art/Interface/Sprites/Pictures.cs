/*
 * Turns property names into picture paths, so that screens can ask for a picture without spelling
 * out a string. A property calls Named with no argument, the compiler supplies the property's own
 * name, and the resulting path converts to a Sprite. Renaming a property therefore changes the
 * path it asks for. Nothing is kept between reads: the path is built again each time.
 */
using System.Runtime.CompilerServices;

namespace Cricket.Art.Interface;

/// <summary>Small pictures in full colour.</summary>
public static class Pictures
{
    // Currencies and prizes
    public static Sprite GoldBall => Named();
    public static Sprite Trophy => Named();
    public static Sprite Diamond => Named();
    public static Sprite Pass => Named();
    public static Sprite Gift => Named();
    public static Sprite BallPile => Named();
    public static Sprite BallChest => Named();
    public static Sprite TrophyPile => Named();
    public static Sprite CupT20 => Named();
    public static Sprite CupOdi => Named();
    public static Sprite MedalGold => Named();
    public static Sprite MedalSilver => Named();
    public static Sprite MedalBronze => Named();
    public static Sprite StarOn => Named();
    public static Sprite StarOff => Named();
    public static Sprite SkillCard => Named();

    // Conditions
    public static Sprite Day => Named();
    public static Sprite Night => Named();
    public static Sprite DayNight => Named();
    public static Sprite PitchDry => Named();
    public static Sprite PitchGreen => Named();
    public static Sprite PitchDusty => Named();

    // Play
    public static Sprite RedBall => Named();
    public static Sprite CoinHeads => Named();
    public static Sprite CoinTails => Named();
    public static Sprite StickBase => Named();
    public static Sprite StickKnob => Named();
    public static Sprite Hand => Named();
    public static Sprite Versus => Named();
    public static Sprite Turf => Named();
    public static Sprite PitchEnd => Named();

    // Ratings, from one star to five
    public static Sprite Face1 => Named();
    public static Sprite Face2 => Named();
    public static Sprite Face3 => Named();
    public static Sprite Face4 => Named();
    public static Sprite Face5 => Named();

    // Rays to lay behind a prize or a winner
    public static Sprite Burst => Named();

    /// <summary>
    /// Reading CupT20 gives "Pictures/CupT20"; the folder keeps it apart from "Tiles/CupT20". Call
    /// this straight from the property, since a helper in between would pass on its own name
    /// instead.
    /// </summary>
    static Sprite Named([CallerMemberName] string name = "") => "Pictures/" + name;
}
