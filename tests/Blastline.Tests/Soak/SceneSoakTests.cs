using Xunit.Abstractions;

namespace Blastline.Tests.Soak;

/// <summary>Every scene of the build list, played by a seeded monkey for a few thousand frames.</summary>
public sealed class SceneSoakTests(ITestOutputHelper output)
{
    private const int Frames = 3000;

    public static TheoryData<string> BuildList() => [.. SoakRun.BuildList];

    [Theory]
    [MemberData(nameof(BuildList))]
    public void A_reckless_player_cannot_break_the_scene(string scene)
    {
        // BLASTLINE_SOAK_ROUNDS=N plays N seeds in a row for a longer soak; a failure in round k repeats with k + 1 rounds.
        int rounds = int.TryParse(Environment.GetEnvironmentVariable("BLASTLINE_SOAK_ROUNDS"), out int n) && n > 1 ? n : 1;
        for (int round = 0; round < rounds; round++)
            output.WriteLine(new SoakRun(scene, SoakRun.SeedOf(scene) + round).Play(Frames));
    }
}
