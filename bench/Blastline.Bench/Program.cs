/*
 * Picks a benchmark by the first argument and hands it the remaining ones, read by position or by
 * option name. The chosen benchmark's result becomes the exit code; physics gives 0, and arguments
 * that fit no case print the usage and give 2.
 */
using Blastline.Bench.Physics;

namespace Blastline.Bench;

/// <summary>Benchmarks, one scenario per first argument; each prints its figures as RESULT lines.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // With no arguments this is null, which falls to the usage text.
        switch (args.FirstOrDefault())
        {
            case "physics":
                PhysicsBenchmark.Run();
                return 0;
            // Has to stand before the plain scene case, which would also match these arguments.
            case "scene" when args.Length >= 2 && Option(args, "--replay") is { } recording:
                return ReplayBench.Run(args[1], recording);
            case "scene" when args.Length >= 2:
                return SceneBench.Run(args[1], args.Contains("--fire"), Option(args, "--weapon") ?? SceneBench.DefaultWeapon);
            case "draw" when args.Length >= 2:
                return DrawBench.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
            case "stress":
                return StressBench.Run(Count(args, "--bullets", StressBench.DefaultBullets), Count(args, "--enemies", StressBench.DefaultEnemies));
            default:
                Console.Error.WriteLine("usage: Blastline.Bench physics | scene NAME [--fire] [--weapon KEY] | scene NAME --replay FILE | stress [--bullets N] [--enemies M] | draw N");
                return 2;
        }
    }

    /// <summary>
    /// Falls back only when the option has no value; text that is not a whole number makes the
    /// parse throw.
    /// </summary>
    private static int Count(string[] args, string name, int otherwise) =>
        Option(args, name) is { } text ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : otherwise;

    /// <summary>
    /// Gives the argument after the first match, so "--bullets 500" yields "500"; null when the
    /// name is absent or comes last.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
