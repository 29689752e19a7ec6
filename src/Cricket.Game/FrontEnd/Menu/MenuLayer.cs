using System.Runtime.CompilerServices;

namespace Cricket.Game.FrontEnd;

/// <summary>What lies over what in the menu. All of these are under the top bar.</summary>
public static class MenuLayer
{
    public const int Core = UiLayer.Screens;
    public const int Modes = UiLayer.Screens + 10;
    public const int SetUp = UiLayer.Screens + 20;
    public const int LockerRoom = UiLayer.Screens + 30;
    public const int Rewards = UiLayer.Screens + 40;

    /// <summary>The settings, which open over any screen.</summary>
    public const int Sheets = UiLayer.Screens + 50;

    /// <summary>The room at the right end of a header that the top bar takes.</summary>
    public const float TopBarWidth = 332;

    /// <summary>A hidden, empty canvas.</summary>
    public static Canvas Panel(int layer, [CallerMemberName] string name = "") =>
        new Canvas(layer).Named(name).Hidden();
}
