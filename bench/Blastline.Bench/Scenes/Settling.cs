namespace Blastline.Bench.Scenes;

/// <summary>
/// Runs a bench pass again and again in one process until two passes in a row agree on the median frame
/// time: the first pass mostly times code the runtime has not optimised yet, the settled one times the
/// game. Prints both, the settled one under the plain names.
/// </summary>
internal static class Settling
{
    private const int MaxPasses = 8;
    private const double Agreement = 0.05;

    /// <summary>Passes until settled; <paramref name="first"/> is a first pass already run, if any.</summary>
    public static void Run(Func<FrameFigures> pass, string label, FrameFigures? first = null)
    {
        first ??= pass();
        var last = first;
        int passes = 1;
        while (passes < MaxPasses)
        {
            var next = pass();
            passes++;
            bool settled = Math.Abs(next.Median - last.Median) <= Agreement * last.Median;
            last = next;
            if (settled && passes > 2)
                break;
        }
        Console.WriteLine($"first pass, then pass {passes} of at most {MaxPasses} (settled when two in a row agree within {Agreement:P0})");
        first.Print(label, "first pass ");
        last.Print(label);
    }
}
