namespace Blastline.Desktop.Cli;

/// <summary>What the command line asked for; every flag absent means the ordinary windowed game.</summary>
public sealed record LaunchOptions
{
    /// <summary>Name or build index of the first scene; null for build index 0.</summary>
    public string? Scene { get; init; }

    /// <summary>Number of frames after which the game quits with exit code 0; null to run until closed.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public bool Headless { get; init; }

    public string? DataDir { get; init; }

    public string? RecordPath { get; init; }

    public string? ReplayPath { get; init; }

    public bool Stats { get; init; }

    /// <summary>Where to write a picture of the whole level of the first scene, drawn without a window; the run then ends.</summary>
    public string? MapPath { get; init; }

    /// <summary>Image pixels to a world unit on the map; null for one art pixel a pixel.</summary>
    public int? MapScale { get; init; }

    public bool Help { get; init; }
}
