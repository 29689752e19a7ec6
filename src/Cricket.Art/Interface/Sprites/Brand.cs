namespace Cricket.Art.Interface;

/// <summary>The game's own name and marks.</summary>
public static class Brand
{
    public const string Name = "Sweetspot Cricket";

    /// <summary>The emblem with the name, 2 : 1.</summary>
    public static Sprite Logo => "Brand/Logo";

    /// <summary>The emblem alone, square; also the window's icon.</summary>
    public static Sprite Icon => "Brand/Icon";

    /// <summary>A floodlit ground in the theme's blues, quiet enough to lie behind a screen.</summary>
    public static Sprite Backdrop => "Brand/Backdrop";
}
