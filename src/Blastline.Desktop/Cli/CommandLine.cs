/*
 * Turns the argument list into one immutable options record, or throws CommandLineException at the
 * first problem found. Parse walks the arguments once, and each flag that takes a value pulls it
 * through Value, which also advances the index. Numbers are then checked by FrameCount or
 * MapScale. Rules between flags wait for CheckCombinations after the loop, so the order of flags
 * does not matter.
 */
using System.Globalization;

namespace Blastline.Desktop.Cli;

/// <summary>Reads the command line into <see cref="LaunchOptions"/>, refusing anything it does not understand.</summary>
public static class CommandLine
{
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            if (!flag.StartsWith("--", StringComparison.Ordinal))
                throw new CommandLineException($"unexpected argument '{flag}' (see --help)");
            if (!seen.Add(flag))
                throw new CommandLineException($"{flag} is given twice");
            options = flag switch
            {
                "--scene" => options with { Scene = Value(args, ref i) },
                "--frames" => options with { Frames = FrameCount(Value(args, ref i)) },
                "--screenshot" => options with { ScreenshotPath = Value(args, ref i) },
                "--headless" => options with { Headless = true },
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--record" => options with { RecordPath = Value(args, ref i) },
                "--replay" => options with { ReplayPath = Value(args, ref i) },
                "--stats" => options with { Stats = true },
                "--map" => options with { MapPath = Value(args, ref i) },
                "--map-scale" => options with { MapScale = MapScale(Value(args, ref i)) },
                "--help" => options with { Help = true },
                _ => throw new CommandLineException($"unknown option '{flag}' (see --help)"),
            };
        }
        // Applies even when --help is given: "--help --map-scale 4" is refused for want of --map.
        CheckCombinations(options);
        return options;
    }

    /// <summary>
    /// Returns the argument after the flag and leaves i on it, so the loop's own increment lands on
    /// the next flag: for "--frames 600" at 0, i becomes 1 here and 2 in the loop. An empty
    /// argument, or one starting with "--", counts as a missing value.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        string flag = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            throw new CommandLineException($"{flag} needs a value (see --help)");
        i++;
        return args[i];
    }

    private static int FrameCount(string text)
    {
        // NumberStyles.None admits digits only, so "-5", "+5", " 5" and "1,000" fail, as does a
        // number too large for an int; "0" parses and is caught by the second test.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
            throw new CommandLineException($"--frames needs a whole number above 0, not '{text}'");
        return frames;
    }

    private static int MapScale(string text)
    {
        // Both ends are allowed: 1 and 64 pass, 0 and 65 do not.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int scale) || scale is < 1 or > 64)
            throw new CommandLineException($"--map-scale needs a whole number of pixels a unit from 1 to 64, not '{text}'");
        return scale;
    }

    private static void CheckCombinations(LaunchOptions options)
    {
        if (options.RecordPath is not null && options.ReplayPath is not null)
            throw new CommandLineException("--record and --replay cannot be used together");
        if (options.Scene is not null && options.ReplayPath is not null)
            throw new CommandLineException("--scene cannot be used with --replay: the recording names its scene");
        if (options.ScreenshotPath is not null && options.Headless)
            throw new CommandLineException("--screenshot needs a window and cannot be used with --headless");
        // The chain is null only when all three paths are absent, so any one of them beside --map
        // is refused.
        if (options.MapPath is not null && (options.ReplayPath ?? options.RecordPath ?? options.ScreenshotPath) is not null)
            throw new CommandLineException("--map draws the level and quits: it cannot be used with --replay, --record or --screenshot");
        if (options.MapScale is not null && options.MapPath is null)
            throw new CommandLineException("--map-scale needs --map");
    }
}
