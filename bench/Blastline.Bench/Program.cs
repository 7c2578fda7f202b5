using Blastline.Bench.Physics;

namespace Blastline.Bench;

/// <summary>Benchmarks, one scenario per first argument; each prints its figures as RESULT lines.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "physics":
                PhysicsBenchmark.Run();
                return 0;
            default:
                Console.Error.WriteLine("usage: Blastline.Bench physics");
                return 2;
        }
    }
}
