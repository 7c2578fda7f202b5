/*
 * Feeds FocusPause a focused read followed by unfocused ones, and checks the input events it adds
 * to the list. A press is a Down and an Up of "pause" together.
 */
using Blastline.Desktop.Input;
using Blastline.Engine.Input;

namespace Blastline.Tests.Desktop;

public class FocusPauseTests
{
    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(true, 0.2f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(false, 1f, false)]
    public void Losing_the_focus_presses_pause_once_unless_play_is_already_stopped(bool enabled, float timeScale, bool pauses)
    {
        var pause = new FocusPause(enabled);
        var events = new List<InputEvent>();
        pause.Read(events, focused: true, timeScale);
        Assert.Empty(events);

        // All three reads add to the same list, so a press repeated while the focus stays away
        // would show up as extra events. Slow motion at 0.2 still counts as play; only 0 means
        // stopped.
        pause.Read(events, focused: false, timeScale);
        pause.Read(events, focused: false, timeScale);
        pause.Read(events, focused: false, timeScale);
        Assert.Equal(pauses ? [InputEvent.Down("pause"), InputEvent.Up("pause")] : [], events);
    }
}
