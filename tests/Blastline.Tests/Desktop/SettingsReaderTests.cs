/*
 * Tests how SettingsReader.Load combines a file of defaults with the player's own file. The
 * player's lines override entry by entry, and a missing player file leaves the defaults standing.
 * A bad line becomes one entry in Problems while the rest still counts, but a file that exists and
 * cannot be read throws a SettingsException. Each test writes its files into a temporary folder,
 * except that the first takes the shipped defaults from the content folder.
 */
using Blastline.Desktop.Settings;
using Raylib_cs;

namespace Blastline.Tests.Desktop;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("blastline-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_shipped_defaults_bind_every_control_of_the_controls_table()
    {
        // With no player file, everything checked here comes from the shipped defaults.
        var settings = SettingsReader.Load(ShippedDefaults(), Path.Combine(_folder, "absent.txt"));

        // The order of the keys counts as well. One input may serve several controls: Up is in
        // both jump and up, Escape in both pause and back.
        AssertBinding(settings, "left", [KeyboardKey.A, KeyboardKey.Left], [PadInput.DpadLeft, PadInput.LeftStickLeft]);
        AssertBinding(settings, "right", [KeyboardKey.D, KeyboardKey.Right], [PadInput.DpadRight, PadInput.LeftStickRight]);
        AssertBinding(settings, "jump", [KeyboardKey.W, KeyboardKey.Up, KeyboardKey.Space], [PadInput.South]);
        AssertBinding(settings, "down", [KeyboardKey.S, KeyboardKey.Down], [PadInput.East, PadInput.LeftStickDown]);
        AssertBinding(settings, "fire", [KeyboardKey.J, KeyboardKey.X, KeyboardKey.LeftControl], [PadInput.West, PadInput.RightTrigger]);
        AssertBinding(settings, "pause", [KeyboardKey.Escape, KeyboardKey.P], [PadInput.Start]);
        AssertBinding(settings, "up", [KeyboardKey.Up], [PadInput.DpadUp, PadInput.LeftStickUp]);
        AssertBinding(settings, "confirm", [KeyboardKey.Enter], [PadInput.South]);
        AssertBinding(settings, "back", [KeyboardKey.Escape], [PadInput.East]);
        Assert.True(settings.VSync);
        Assert.True(settings.PauseWhenUnfocused);
        Assert.False(settings.Fullscreen);
        // Only the scheme is checked, so the address itself can change without breaking the test.
        Assert.StartsWith("https://", settings.StoreAddress);
    }

    [Fact]
    public void A_player_line_replaces_only_the_entry_of_its_name()
    {
        string defaults = Write("defaults.txt", """
            keys.jump = W, Space
            pad.jump = South
            window.vsync = true
            ads.card_delay = 1.0
            """);
        // The lower-case k must be read as K and replace both default keys, while pad.jump keeps
        // its default because it is another entry. The address holds an equals sign and a #, so
        // the value runs from the first equals sign to the end of the line and a # inside it
        // starts no comment. The last entries have no line in the defaults and are accepted all
        // the same.
        string player = Write("settings.txt", """
            # my keys
            keys.jump = k
            window.vsync = false
            ads.enabled = true
            ads.card_delay = 2.5
            store.address = http://example.org/blastline?from=menu#top
            test.weapon = M79
            """);

        var settings = SettingsReader.Load(defaults, player);

        AssertBinding(settings, "jump", [KeyboardKey.K], [PadInput.South]);
        Assert.False(settings.VSync);
        Assert.True(settings.AdsEnabled);
        Assert.Equal(2.5f, settings.AdsCardDelay);
        Assert.Equal("http://example.org/blastline?from=menu#top", settings.StoreAddress);
        Assert.Equal("M79", settings.TestWeapon);
    }

    [Theory]
    [InlineData("keys.jump = W, Spcae", "line 2: keys.jump: 'Spcae' is not a key name")]
    [InlineData("keys.jump = Null", "line 2: keys.jump: 'Null' is not a key name")]
    [InlineData("keys.jump = 32", "line 2: keys.jump: '32' is not a key name")]
    [InlineData("pad.fire = Triangle", "line 2: pad.fire: 'Triangle' is not a gamepad input name")]
    [InlineData("keys.Jump = W", "line 2: keys.Jump: 'Jump' is not a control name")]
    [InlineData("window.vsinc = true", "line 2: window.vsinc: is not a setting")]
    [InlineData("window.vsync = yes", "line 2: window.vsync: expected true or false, not 'yes'")]
    [InlineData("store.address = ftp://example.org", "line 2: store.address: expected an http or https address")]
    [InlineData("ads.card_delay = -1", "line 2: ads.card_delay: expected a number of seconds")]
    [InlineData("test.weapon = m79", "line 2: test.weapon: 'm79' is not a weapon key")]
    [InlineData("window.fullscreen", "line 2: window.fullscreen: expected 'name = value'")]
    [InlineData("keys.left = A\nkeys.left = D", "line 3: keys.left: set twice (first on line 2)")]
    public void A_mistake_names_the_file_the_line_and_the_entry_and_the_rest_of_the_file_still_counts(string lines, string message)
    {
        string player = Write("settings.txt", "# first line is a comment\n" + lines + "\nwindow.pause_when_unfocused = false\n");
        var settings = SettingsReader.Load(Write("defaults.txt", "keys.jump = Space\n"), player);
        // Single also demands that one mistake gives no follow-on problems.
        var problem = Assert.Single(settings.Problems);
        Assert.StartsWith($"{player} {message}", problem);
        // This entry stands after the bad line, so it shows that reading went on.
        Assert.False(settings.PauseWhenUnfocused);
        // A rejected line must not unbind the control: jump keeps the Space of the defaults.
        Assert.Equal([KeyboardKey.Space], settings.Binding("jump").Keys);
    }

    [Fact]
    public void Control_bytes_and_bytes_that_are_not_text_are_shown_escaped()
    {
        string player = Path.Combine(_folder, "settings.txt");
        // The bytes 0xff and 0xfe never occur in UTF-8, so each decodes to the replacement
        // character U+FFFD. The escape character before them is valid text but a control
        // character.
        File.WriteAllBytes(player, [.. "keys.jump = \u001b[2J"u8, 0xff, 0xfe, (byte)'\n']);
        var settings = SettingsReader.Load(Write("defaults.txt", ""), player);
        var problem = Assert.Single(settings.Problems);
        Assert.EndsWith(@"'\u001b[2J\ufffd\ufffd' is not a key name", problem);
        Assert.DoesNotContain(problem, c => char.IsControl(c));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_is_one_clear_line()
    {
        string player = Path.Combine(_folder, "settings.txt");
        // A folder at the file's path exists but cannot be read as a file, unlike an absent file,
        // which is no error.
        Directory.CreateDirectory(player);
        var error = Assert.Throws<SettingsException>(() => SettingsReader.Load(Write("defaults.txt", ""), player));
        // The reason in the brackets is left out of the comparison, since its wording may vary
        // with the system.
        Assert.StartsWith($"{player}: the settings file cannot be read (", error.Message);
    }

    /// <summary>
    /// Both lists are compared in order and length, so an extra or swapped key fails.
    /// </summary>
    private static void AssertBinding(GameSettings settings, string control, KeyboardKey[] keys, PadInput[] pad)
    {
        var binding = settings.Binding(control);
        Assert.Equal(keys, binding.Keys);
        Assert.Equal(pad, binding.Pad);
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the nearest parent that holds
    /// content/settings.txt, so the depth of the build folder does not matter. Parent is null above
    /// the root, which ends the loop and leads to the exception.
    /// </summary>
    private static string ShippedDefaults()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content", "settings.txt");
            if (File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException("content/settings.txt was not found above the test folder");
    }
}
