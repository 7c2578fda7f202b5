/*
 * Follows a changed option from memory to the text of the player's file. SettingsReader loads the
 * defaults and the player's lines, OptionEntries turns them into named entries, and
 * SettingsFile.Update merges those into the file with a lookup for the default values. The tests
 * compare the whole text, so order, comments and untouched lines count too, and two of them read
 * the file again to see that it means what was set.
 */
using Blastline.Desktop.Settings;
using Blastline.Engine.Services;

namespace Blastline.Tests.Desktop;

/// <summary>The options the game writes into the player's settings file, leaving the player's own lines be.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("blastline-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each use writes the file again with the same text and returns its path.
    /// </summary>
    private string Defaults => Write("defaults.txt", "keys.jump = W, Space\nwindow.fullscreen = false\nplay.screen_shake = true\nwindow.frame_rate_counter = false\n");

    [Fact]
    public void A_changed_option_replaces_its_line_where_it_stands_and_a_new_one_is_added_only_when_it_differs_from_the_default()
    {
        // The fullscreen entry stands here twice. The update must rewrite the first line in place,
        // without its indent, and drop the second.
        string player = Write("settings.txt", "# my keys\nkeys.jump = K\n  window.fullscreen = true\nads.enabled = false\nwindow.fullscreen = true\n");
        var options = OptionEntries.From(SettingsReader.Load(Defaults, player));
        // No file named none.txt exists, so these options hold the defaults alone.
        var defaults = OptionEntries.From(SettingsReader.Load(Defaults, Path.Combine(_folder, "none.txt")));
        options.Fullscreen = false;
        options.ScreenShake = false;

        // Fullscreen goes back to its default but has a line, so that line is rewritten. Screen
        // shake differs from its default and has none, so one is added at the end. The frame rate
        // counter is unchanged and has none, so nothing is written.
        foreach (var option in new[] { GameOption.Fullscreen, GameOption.ScreenShake, GameOption.FrameRateCounter })
        {
            var standard = OptionEntries.Of(option, defaults);
            SettingsFile.Update(player, OptionEntries.Of(option, options), entry => standard.Find(d => d.Entry == entry).Value);
        }

        Assert.Equal("# my keys\nkeys.jump = K\nwindow.fullscreen = false\nads.enabled = false\nplay.screen_shake = false\n", File.ReadAllText(player));
        var reread = SettingsReader.Load(Defaults, player);
        // An entry set twice is reported as a problem, so an empty list also shows that the
        // duplicate is gone.
        Assert.Empty(reread.Problems);
        Assert.False(reread.Fullscreen);
        Assert.False(reread.ScreenShake);
        Assert.False(reread.AdsEnabled);
    }

    [Fact]
    public void A_bad_key_entry_is_reported_and_left_at_its_default_and_the_first_rebind_writes_over_it()
    {
        // One unknown key name spoils the whole entry, so jump takes both keys from the defaults
        // and not just the valid W.
        string player = Write("settings.txt", "keys.jump = W, Spcae\nkeys.fire = J\n");
        var settings = SettingsReader.Load(Defaults, player);
        Assert.EndsWith("keys.jump: 'Spcae' is not a key name", Assert.Single(settings.Problems));
        var options = OptionEntries.From(settings);
        Assert.Equal(["W", "Space"], options.Bindings.Of(Blastline.Engine.Input.InputDevice.Keyboard, "jump"));

        // The new key takes the first place, where W was, and Space stays, which gives "K, Space".
        options.Bindings.Bind(Blastline.Engine.Input.InputDevice.Keyboard, "jump", "K");
        var standard = OptionEntries.Of(GameOption.Bindings, OptionEntries.From(settings.Defaults!));
        SettingsFile.Update(player, OptionEntries.Of(GameOption.Bindings, options), entry => standard.Find(d => d.Entry == entry).Value);

        // Only what differs from the defaults is added; the player's own fire line stays.
        Assert.Equal("keys.jump = K, Space\nkeys.fire = J\n", File.ReadAllText(player));
        var reread = SettingsReader.Load(Defaults, player);
        Assert.Empty(reread.Problems);
        Assert.Equal(["K", "Space"], reread.Bindings.Of(Blastline.Engine.Input.InputDevice.Keyboard, "jump"));
    }

    [Fact]
    public void A_first_change_makes_the_file()
    {
        string player = Path.Combine(_folder, "settings.txt");
        // The lookup answers "true" for any entry, so "false" differs from the default and has to
        // be written.
        SettingsFile.Update(player, [("play.ghost", "false")], _ => "true");
        Assert.Equal("play.ghost = false\n", File.ReadAllText(player));
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
