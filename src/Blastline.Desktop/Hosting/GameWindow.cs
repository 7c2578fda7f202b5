using Blastline.Desktop.Input;
using Blastline.Desktop.Rendering;
using Blastline.Desktop.Settings;
using Raylib_cs;

namespace Blastline.Desktop.Hosting;

/// <summary>The game's window: opening it as the settings say, and the keys that belong to the window.</summary>
internal static class GameWindow
{
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    public static void Open(GameSettings settings)
    {
        // The window library crashes the process instead of failing when there is no display to open on.
        if (!HasDisplay())
            throw new StartupException("there is no display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset; --headless runs without one)");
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

    /// <summary>F11 or Alt+Enter: fullscreen on the window's monitor, or back to a window.</summary>
    public static void HandleFullscreenKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (Modifiers.AltHeld() && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
    }

    public static bool ScreenshotKeyPressed() => Raylib.IsKeyPressed(KeyboardKey.F12);

    public static bool ReloadKeyPressed() => Raylib.IsKeyPressed(KeyboardKey.F5);

    /// <summary>
    /// Whether a key of the game went down this frame (it dismisses the reload's problem list); the
    /// window's own keys do not count, so a screenshot of the list shows the list.
    /// </summary>
    public static bool GameKeyPressed()
    {
        bool any = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            any |= key is not ((int)KeyboardKey.F5 or (int)KeyboardKey.F11 or (int)KeyboardKey.F12 or (int)KeyboardKey.LeftAlt or (int)KeyboardKey.RightAlt);
        return any;
    }
}
