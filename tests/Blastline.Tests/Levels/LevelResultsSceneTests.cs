using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Game.Flow;

namespace Blastline.Tests.Levels;

/// <summary>The level-complete screen after the recorded run through level 1, played twice.</summary>
public sealed class LevelResultsSceneTests
{
    [Fact]
    public void The_screen_shows_the_time_the_coins_and_the_secret_and_only_the_first_finish_is_a_new_best()
    {
        var host = new HeadlessHost();
        LevelPlaythroughTests.PlayRecording(host, 1);

        Assert.Equal(["00:01:08", "91 / 92", "1 / 1"], Labels(host));
        Assert.True(host.Scene.Find("NewBest")!.ActiveSelf);
        string kept = host.Runtime.Services.Records.Get("Level_1")!;
        Assert.Equal(new LevelRecord(host.Scene.FindComponent<Blastline.Game.Flow.Timer>()!.TheTime, 91, 92, 1, 1), LevelRecord.Parse(kept));

        // The same run again takes exactly as long: no new best, and the kept line stays as it was.
        LevelPlaythroughTests.PlayRecording(host, 1);
        Assert.Equal(["00:01:08", "91 / 92", "1 / 1"], Labels(host));
        Assert.False(host.Scene.Find("NewBest")!.ActiveSelf);
        Assert.Equal(kept, host.Runtime.Services.Records.Get("Level_1"));
    }

    private static string[] Labels(HeadlessHost host) =>
        new[] { "FinalTime", "ResultCoins", "ResultSecrets" }.Select(name => host.Scene.Find(name)!.GetComponent<UiText>()!.Text).ToArray();
}
