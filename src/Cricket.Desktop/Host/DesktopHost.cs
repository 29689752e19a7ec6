using System.Diagnostics;
using Cricket.Art.Interface;
using static SDL.SDL3;

namespace Cricket.Desktop;

/// <summary>Gives a started engine a window, a sound device and the desktop's services, and runs its frames.</summary>
public sealed class DesktopHost : IDisposable
{
    const int IconSize = 128;

    /// <summary>A little over the screen's rate, so that where vertical sync works it sets the pace.</summary>
    const float CapOverRefreshRate = 1.05f;

    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly WindowEvents events;
    readonly FrameRenderer renderer;
    readonly MouseCursors cursors;
    bool sceneIsNew;

    public DesktopHost()
    {
        SpareMemory.ReturnLargeBlocks();

        // The first drawing of an SVG is slow, and so is opening a window: they may as well overlap.
        var drawingIcon = Task.Run(() => Brand.Icon.Rasterize(IconSize, IconSize));
        window = new(Brand.Name);
        sound = new();
        events = new(window);
        cursors = new();
        renderer = new(GameWindow.FindFunction);
        using (var icon = drawingIcon.GetAwaiter().GetResult())
            window.SetIcon(icon);
        Clipboard.Attach(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        AddressOpener.Launcher = address => SDL_OpenURL(address);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Plays until the game or the player ends the program.</summary>
    public void Run()
    {
        GameWindow.UseVerticalSync();
        for (var last = Stopwatch.GetTimestamp(); !Engine.QuitRequested; )
        {
            var now = Stopwatch.GetTimestamp();
            var exposed = events.Pump();
            Engine.Tick((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            if (!window.IsMinimized && (exposed || renderer.HasChanges))
                Faults.Guard(this, static host => host.Draw());
            cursors.Follow(UiInput.Hovered);

            var shortest = TimeSpan.FromSeconds(1 / (window.RefreshRate * CapOverRefreshRate));
            if (shortest - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            last = now;
        }
    }

    /// <summary>For tools that step the engine themselves: takes the window's events.</summary>
    public void PumpEvents() => events.Pump();

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        renderer.Draw();
        window.Present();

        // By now the old scene is gone, and so is the scaffolding of the new one's meshes and pictures.
        if (sceneIsNew)
            SpareMemory.Release();
        sceneIsNew = false;
    }

    public void Dispose()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        renderer.Dispose();
        cursors.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    void OnSceneLoaded(string name) => sceneIsNew = true;
}
