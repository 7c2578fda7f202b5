/*
 * Opens the preferences twice at the same path, as two launches would, and compares the volumes.
 * The first open must supply the defaults, and the second must read back what was stored rather
 * than apply the defaults again.
 */
using Blastline.Desktop.Hosting;
using Blastline.Engine.Services;

namespace Blastline.Tests.Desktop;

public class FirstRunTests
{
    // No store yet, or one so damaged it was kept aside: either way the game starts afresh, and not silent.
    [Theory]
    [InlineData(null)]
    [InlineData("blastline-preferences 1\nfloat\tmusicVolume\t0.2\n")]
    public void A_fresh_start_is_at_half_volume_and_a_later_launch_keeps_the_players_choice(string? damaged)
    {
        var folder = Directory.CreateTempSubdirectory("blastline-first-run").FullName;
        try
        {
            string path = Path.Combine(folder, "preferences.txt");
            // With null no file exists. The damaged text does mention a music volume of 0.2, but
            // the expected 0.5 shows that nothing is salvaged from it.
            if (damaged is not null)
                File.WriteAllText(path, damaged);
            var first = FirstRun.Open(path, new MemoryLog());
            Assert.Equal(0.5f, first.GetFloat("musicVolume"));
            Assert.Equal(0.5f, first.GetFloat("soundVolume"));
            first.SetFloat("musicVolume", 0.2f);

            // Nothing saves explicitly in between, so SetFloat must already have reached the file.
            // The sound volume was never touched and stays at 0.5.
            var again = FirstRun.Open(path, new MemoryLog());
            Assert.Equal(0.2f, again.GetFloat("musicVolume"));
            Assert.Equal(0.5f, again.GetFloat("soundVolume"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
