/*
 * Checks how a finished run is compared with the kept record and merged into it.
 */
using Blastline.Game.Flow;

namespace Blastline.Tests.Flow;

public sealed class LevelRecordTests
{
    private static readonly LevelRecord Kept = new(80f, 40, 92, 1, 1);

    /// <summary>
    /// The comparison is strict: a run equal to the kept 80 seconds is not a new best.
    /// </summary>
    [Theory]
    [InlineData(79.9f, true)]
    [InlineData(80f, false)]
    [InlineData(95f, false)]
    public void Only_a_faster_run_is_a_new_best(float seconds, bool newBest)
    {
        Assert.Equal(newBest, LevelRecord.IsNewBest(Kept, seconds));
        Assert.True(LevelRecord.IsNewBest(null, seconds), "a first finish is always the best yet");
    }

    [Fact]
    public void A_slower_run_with_more_coins_keeps_the_time_and_raises_the_coins()
    {
        var run = new LevelRecord(95f, 91, 93, 0, 1);

        // The fields merge separately: the time stays at the lower 80, coins rise from 40 to 91
        // and their total to 93, and the secret found earlier survives a run without it.
        Assert.Equal(new LevelRecord(80f, 91, 93, 1, 1), LevelRecord.Best(Kept, run));
        Assert.Equal(run, LevelRecord.Best(null, run));
    }
}
