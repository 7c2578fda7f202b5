using Blastline.Desktop.Input;
using Blastline.Desktop.Rendering;
using Blastline.Desktop.Settings;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Hosting;

/// <summary>The game's window: opening it as the settings say, and the keys that belong to the window.</summary>
internal static class GameWindow
{
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    /// <summary>The window library crashes the process instead of failing when there is no display to open on: this fails first.</summary>
    public static void EnsureDisplay()
    {
        if (!HasDisplay())
            throw new StartupException("there is no display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset; --headless runs without one)");
    }

    public static void Open(GameSettings settings)
    {
        EnsureDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (settings.VSync)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        OpenAwayFromCaptures();
        if (!Raylib.IsWindowReady())
            throw new StartupException("could not open a window (is there a display? --headless runs without one)");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the pause control, not a way out of the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (settings.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Where the window library's own F12 captures land, so they never litter the player's folder.</summary>
    private static readonly string CaptureFolder = Path.Combine(Path.GetTempPath(), $"blastline-window-{Environment.ProcessId}");

    /// <summary>
    /// The window library saves a capture of its own on F12 into the folder that was current when the
    /// window opened, and cannot be told not to; the game's screenshot (the canvas, in the data folder) is
    /// the one the player gets. So the window opens from a throwaway folder, removed when it closes.
    /// </summary>
    private static void OpenAwayFromCaptures()
    {
        string current = Directory.GetCurrentDirectory();
        Directory.CreateDirectory(CaptureFolder);
        Directory.SetCurrentDirectory(CaptureFolder);
        try
        {
            Raylib.InitWindow((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight, "Blastline");
        }
        finally
        {
            Directory.SetCurrentDirectory(current);
        }
    }

    public static void Close()
    {
        Raylib.CloseWindow();
        try
        {
            Directory.Delete(CaptureFolder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temporary folder cleaning; the game has nothing in it.
        }
    }

    private static bool HasDisplay() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Fullscreen on the window's monitor, or back to a window, as the option says; F11 or Alt+Enter turn
    /// the option over, as its button on the options page does, so both keep the setting.
    /// </summary>
    public static void FollowFullscreen(GameOptions options)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (Modifiers.AltHeld() && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            options.Fullscreen = !options.Fullscreen;
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
    }

    public static bool ScreenshotKeyPressed() => Raylib.IsKeyPressed(KeyboardKey.F12);

    public static bool ReloadKeyPressed() => Raylib.IsKeyPressed(KeyboardKey.F5);

    /// <summary>
    /// Whether a key of the game went down this frame (it dismisses the reload's problem list); the
    /// window's own keys do not count, so a screenshot of the list shows the list.
    /// </summary>
    public static bool GameKeyPressed(IReadOnlyList<KeyboardKey> pressed)
    {
        foreach (var key in pressed)
        {
            if (!IsWindowKey(key) && key is not (KeyboardKey.LeftAlt or KeyboardKey.RightAlt))
                return true;
        }
        return false;
    }

    /// <summary>The keys that belong to the window, whatever the bindings say: reload, fullscreen, screenshot.</summary>
    public static bool IsWindowKey(KeyboardKey key) => key is KeyboardKey.F5 or KeyboardKey.F11 or KeyboardKey.F12;
}
