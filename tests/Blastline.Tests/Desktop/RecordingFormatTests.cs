/*
 * Tests the text form of a recording in both directions. One test writes a Recording through the
 * Write helper, reads it back and compares seed, scene, frame lengths and events exactly. The
 * other feeds in damaged texts and expects a RecordingFormatException that begins with the source
 * name and the line number.
 */
using System.Numerics;
using Blastline.Desktop.Recording;
using Blastline.Engine.Input;

namespace Blastline.Tests.Desktop;

public class RecordingFormatTests
{
    [Fact]
    public void A_recording_reads_back_to_the_same_bits()
    {
        // The seed is too large for a signed 64-bit number, and the scene name holds a space, so
        // the reader has to keep all of both.
        var original = new Recording(ulong.MaxValue - 12345, "Level 1");
        // 719.99994f is the float just below 720, so writing too few digits would read back as
        // 720.
        original.AddFrame(1f / 60f, [InputEvent.Down("jump"), InputEvent.Touch(3, new Vector2(-12.25f, 719.99994f))]);
        original.AddFrame(0.1f, []);
        // 1e-7f is small enough to be printed with an exponent by default, and thirds have no
        // exact decimal form.
        original.AddFrame(1e-7f, [InputEvent.Move(3, new Vector2(1f / 3f, 2f / 3f)), InputEvent.Lift(3, new Vector2(1f / 3f, 2f / 3f)), InputEvent.Up("jump")]);
        original.AddFrame(0f, [InputEvent.Down("fire")]);
        // What the controls page binds, and the player going over to the pad and back.
        original.AddFrame(1f / 60f, [InputEvent.Device(InputDevice.Pad), InputEvent.PadButton("North"), InputEvent.Key("K"), InputEvent.Device(InputDevice.Keyboard)]);

        var copy = RecordingFormat.Read(new StringReader(Write(original)), "run.txt");

        Assert.Equal(original.Seed, copy.Seed);
        Assert.Equal(original.Scene, copy.Scene);
        Assert.Equal(original.Frames.Count, copy.Frames.Count);
        for (int i = 0; i < original.Frames.Count; i++)
        {
            // Comparing bits also tells 0 from -0, which float equality does not.
            Assert.Equal(BitConverter.SingleToInt32Bits(original.Frames[i].Seconds), BitConverter.SingleToInt32Bits(copy.Frames[i].Seconds));
            Assert.Equal(original.EventsOf(original.Frames[i]).ToArray(), copy.EventsOf(copy.Frames[i]).ToArray());
        }
    }

    [Theory]
    [InlineData("a recording\nseed 1\nscene S\n", "run.txt line 1: not a recording")]
    [InlineData("blastline recording 1\nseed -1\nscene S\n", "run.txt line 2: expected 'seed NUMBER'")]
    [InlineData("blastline recording 1\nseed 1\nscene S\ndown jump\n", "run.txt line 4: expected a frame line")]
    [InlineData("blastline recording 1\nseed 1\nscene S\nf 0.016\nf NaN\n", "run.txt line 5: 'NaN' is not a frame length")]
    [InlineData("blastline recording 1\nseed 1\nscene S\nf 0.016\ntouch 0 1\n", "run.txt line 5: 'touch 0 1' is not a frame or an event")]
    [InlineData("blastline recording 1\nseed 1\nscene S\nf 0.016\nmove x 1 2\n", "run.txt line 5: 'move x 1 2' is not a pointer event")]
    [InlineData("blastline recording 1\nseed 1\nscene S\nf 0.016\ndevice mouse\n", "run.txt line 5: 'device mouse' is not a frame or an event")]
    public void A_damaged_recording_names_its_line(string text, string message)
    {
        var error = Assert.Throws<RecordingFormatException>(() => RecordingFormat.Read(new StringReader(text), "run.txt"));
        Assert.StartsWith(message, error.Message);
    }

    /// <summary>
    /// The header goes first and each frame is written with its own events, the order in which the
    /// reader expects them.
    /// </summary>
    private static string Write(Recording recording)
    {
        var writer = new StringWriter();
        RecordingFormat.WriteHeader(writer, recording.Seed, recording.Scene);
        foreach (var frame in recording.Frames)
            RecordingFormat.WriteFrame(writer, frame.Seconds, recording.EventsOf(frame));
        return writer.ToString();
    }
}
