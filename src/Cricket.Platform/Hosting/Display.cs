namespace Cricket.Platform;

/// <summary>The window's drawing area as the game sees it. The host keeps the size up to date.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = 1280;

    /// <summary>In pixels.</summary>
    public static int Height { get; private set; } = 720;

    public static QualityLevel Quality { get; set; } = QualityLevel.Medium;

    /// <summary>The share of the window's resolution at which the 3D picture is drawn; the interface stays sharp.</summary>
    public static float RenderScale { get; set; } = 1;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

public enum QualityLevel
{
    Low,
    Medium,
    High,
}
