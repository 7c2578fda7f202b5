using Blastline.Desktop.Hosting;
using Blastline.Engine.Services;

namespace Blastline.Tests.Desktop;

public class FirstRunTests
{
    [Fact]
    public void A_first_launch_starts_at_half_volume_and_a_later_launch_keeps_the_players_choice()
    {
        var folder = Directory.CreateTempSubdirectory("blastline-first-run").FullName;
        try
        {
            string path = Path.Combine(folder, "preferences.txt");
            var first = FirstRun.Open(path, new MemoryLog());
            Assert.Equal(0.5f, first.GetFloat("musicVolume"));
            Assert.Equal(0.5f, first.GetFloat("soundVolume"));
            first.SetFloat("musicVolume", 0.2f);

            var again = FirstRun.Open(path, new MemoryLog());
            Assert.Equal(0.2f, again.GetFloat("musicVolume"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
