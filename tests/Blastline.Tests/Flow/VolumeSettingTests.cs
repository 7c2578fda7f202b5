/*
 * Runs one scenario for the music and the sound setting alike: the stored volume is read when the
 * world starts, the slider drives the audio source on later frames, and the store changes only
 * when the save action runs. Setting builds a fresh world around the store it is given, so a
 * second call with the same store acts as a restart.
 */
using Blastline.Engine;
using Blastline.Engine.Audio;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Storage;
using Blastline.Game.Audio;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

public sealed class VolumeSettingTests
{
    private static (TestWorld World, AudioSource Source, UiSlider Slider, Action Save) Setting(string key, IPreferences store)
    {
        var world = new TestWorld(new RuntimeServices { Preferences = store });
        var player = world.Create("player");
        var source = player.With(new AudioSource());
        // 0.7 differs from both start values expected below, 0 and 0.5, so a match proves the
        // start step overwrote it.
        var slider = world.Create("slider").With(new UiSlider { Value = 0.7f });
        Action save;
        if (key == "musicVolume")
            save = player.With(new MusicChange { music = slider }).GoToLevel;
        else
            save = player.With(new SoundChange { sound = slider }).GoToLevel;
        world.Step();
        return (world, source, slider, save);
    }

    [Theory]
    [InlineData("musicVolume")]
    [InlineData("soundVolume")]
    public void The_saved_volume_applies_at_start_the_slider_rules_after_and_only_saving_keeps_it(string key)
    {
        var store = new MemoryPreferences();
        var (world, source, slider, save) = Setting(key, store);
        Assert.Equal(0f, source.Volume);
        Assert.Equal(0f, slider.Value);

        store.SetFloat(key, 0.5f);
        (world, source, slider, save) = Setting(key, store);
        Assert.Equal(0.5f, source.Volume);
        Assert.Equal(0.5f, slider.Value);

        slider.Value = 0.8f;
        world.Step();
        Assert.Equal(0.8f, source.Volume);
        // Moving the slider alone writes nothing: the store still holds 0.5.
        Assert.Equal(0.5f, store.GetFloat(key));
        save();
        Assert.Equal(0.8f, store.GetFloat(key));
    }
}
