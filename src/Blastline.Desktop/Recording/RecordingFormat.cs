/*
 * Writes and reads recordings of a run as text. Writing is piecemeal: WriteHeader comes first,
 * then WriteFrame once per frame, in order. Read takes the whole text in one pass and builds a
 * Recording, holding each frame back until the next frame line or the end shows that its events
 * are complete. The two sides must change together, since Read rejects any line it does not know,
 * with an error that names the file and line.
 */
using System.Globalization;
using System.Numerics;
using Blastline.Engine.Input;

namespace Blastline.Desktop.Recording;

/// <summary>
/// The recording file: plain text, one line each for the header, the seed and the scene, then a line
/// <c>f SECONDS</c> per frame followed by that frame's events (<c>down CONTROL</c>, <c>up CONTROL</c>,
/// <c>touch|move|lift POINTER X Y</c>; <c>device keys|pad</c> when the player goes over to another device;
/// <c>key NAME</c> and <c>button NAME</c> for what the controls page bound). Numbers are written so that
/// they read back to the same bits.
/// </summary>
public static class RecordingFormat
{
    /// <summary>
    /// Read compares the whole first line with this, so changing it makes recordings already
    /// written unreadable.
    /// </summary>
    public const string Header = "blastline recording 1";

    /// <summary>
    /// Keeps the decimal point a point whatever the system's language, so a recording can be read
    /// on another machine.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Lines end in a plain newline on each platform. The scene name takes the rest of its line, so
    /// it may hold spaces but no line break.
    /// </summary>
    public static void WriteHeader(TextWriter writer, ulong seed, string scene)
    {
        writer.Write(Header);
        writer.Write('\n');
        writer.Write("seed ");
        writer.Write(seed.ToString(Invariant));
        writer.Write('\n');
        writer.Write("scene ");
        writer.Write(scene);
        writer.Write('\n');
    }

    /// <summary>Writes one frame; allocates nothing, as it runs every frame of a recorded game.</summary>
    public static void WriteFrame(TextWriter writer, float seconds, ReadOnlySpan<InputEvent> events)
    {
        // Reserved once, outside the loop, because stack memory is only freed when the method
        // returns. 32 characters are enough for a float in its shortest form and for an int, which
        // needs at most 11.
        Span<char> number = stackalloc char[32];
        writer.Write("f ");
        WriteNumber(writer, seconds, number);
        writer.Write('\n');
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputEventKind.ControlDown:
                case InputEventKind.ControlUp:
                    writer.Write(e.Kind == InputEventKind.ControlDown ? "down " : "up ");
                    // Names are written without quoting, and Read splits at spaces, so a name with
                    // a space in it would not read back.
                    writer.Write(e.Control);
                    break;
                case InputEventKind.DeviceUsed:
                case InputEventKind.KeyPressed:
                case InputEventKind.PadPressed:
                    writer.Write(e.Kind switch { InputEventKind.DeviceUsed => "device ", InputEventKind.KeyPressed => "key ", _ => "button " });
                    writer.Write(e.Control);
                    break;
                // Pointer events end up here; a kind that is neither down nor move is written as a
                // lift.
                default:
                    writer.Write(e.Kind switch { InputEventKind.PointerDown => "touch ", InputEventKind.PointerMove => "move ", _ => "lift " });
                    e.Pointer.TryFormat(number, out int written, default, Invariant);
                    writer.Write(number[..written]);
                    writer.Write(' ');
                    WriteNumber(writer, e.Position.X, number);
                    writer.Write(' ');
                    WriteNumber(writer, e.Position.Y, number);
                    break;
            }
            writer.Write('\n');
        }
    }

    private static void WriteNumber(TextWriter writer, float value, Span<char> buffer)
    {
        // The shortest form that parses back to the same float.
        value.TryFormat(buffer, out int written, "R", Invariant);
        writer.Write(buffer[..written]);
    }

    public static Recording Read(TextReader reader, string fileName)
    {
        int lineNumber = 0;
        string? Next()
        {
            lineNumber++;
            return reader.ReadLine();
        }
        RecordingFormatException Error(string problem) => new($"{fileName} line {lineNumber}: {problem}");

        if (Next() != Header)
            throw Error($"not a recording (the first line should be '{Header}')");
        string? seedLine = Next();
        // Only digits pass: a sign, a space or a number too large for 64 bits is an error.
        if (seedLine is null || !seedLine.StartsWith("seed ", StringComparison.Ordinal) ||
            !ulong.TryParse(seedLine.AsSpan(5), NumberStyles.None, Invariant, out ulong seed))
            throw Error("expected 'seed NUMBER'");
        string? sceneLine = Next();
        // The prefix is 6 characters long, so a line of just that length has no name.
        if (sceneLine is null || !sceneLine.StartsWith("scene ", StringComparison.Ordinal) || sceneLine.Length == 6)
            throw Error("expected 'scene NAME'");

        var recording = new Recording(seed, sceneLine[6..]);
        var events = new List<InputEvent>();
        // Null until the first frame line; the event cases below require it to be set, so an event
        // before any frame is an error.
        float? seconds = null;
        var controls = new Dictionary<string, string>(StringComparer.Ordinal);
        for (string? line = Next(); line is not null; line = Next())
        {
            if (line.Length == 0)
                continue;
            // Empty parts are kept, so a doubled space changes the count and the line is rejected.
            string[] parts = line.Split(' ');
            switch (parts[0])
            {
                case "f" when parts.Length == 2:
                    // A frame line closes the frame before it: after "f 0.016", "down jump", "f
                    // 0.02", the last line stores 0.016 with one event. AddFrame copies the
                    // events, so the list can be cleared and used again.
                    if (seconds is { } previous)
                        recording.AddFrame(previous, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(events));
                    events.Clear();
                    // Zero is a valid length; a negative one is not.
                    seconds = Number(parts[1]) is { } s && s >= 0f ? s : throw Error($"'{parts[1]}' is not a frame length");
                    break;
                case "down" or "up" when parts.Length == 2 && seconds is not null:
                    // One string per control name, so a replayed press is the same as a live one.
                    if (!controls.TryGetValue(parts[1], out string? control))
                        controls[parts[1]] = control = parts[1];
                    events.Add(parts[0] == "down" ? InputEvent.Down(control) : InputEvent.Up(control));
                    break;
                // Only the two device words that Read knows are accepted; anything else falls
                // through to the error.
                case "device" when parts is [_, InputEvent.KeysDevice or InputEvent.PadDevice] && seconds is not null:
                    events.Add(InputEvent.Device(parts[1] == InputEvent.PadDevice ? InputDevice.Pad : InputDevice.Keyboard));
                    break;
                case "key" or "button" when parts.Length == 2 && seconds is not null:
                    events.Add(parts[0] == "key" ? InputEvent.Key(parts[1]) : InputEvent.PadButton(parts[1]));
                    break;
                case "touch" or "move" or "lift" when parts.Length == 4 && seconds is not null:
                    // The pointer id may carry a minus sign, as the writer would write a negative
                    // id that way.
                    if (!int.TryParse(parts[1], NumberStyles.Integer, Invariant, out int pointer) ||
                        Number(parts[2]) is not { } x || Number(parts[3]) is not { } y)
                        throw Error($"'{line}' is not a pointer event");
                    var at = new Vector2(x, y);
                    events.Add(parts[0] switch
                    {
                        "touch" => InputEvent.Touch(pointer, at),
                        "move" => InputEvent.Move(pointer, at),
                        _ => InputEvent.Lift(pointer, at),
                    });
                    break;
                default:
                    // The message depends on whether a frame has begun, since before that only a
                    // frame line fits.
                    throw Error(seconds is null ? "expected a frame line 'f SECONDS'" : $"'{line}' is not a frame or an event");
            }
        }
        // No frame line follows the last frame, so it is stored here. A text with just the three
        // opening lines gives a recording without frames.
        if (seconds is { } last)
            recording.AddFrame(last, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(events));
        return recording;
    }

    /// <summary>
    /// Null stands for unusable text. The finite check is needed because parsing accepts "NaN" and
    /// turns "1e99" into infinity.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : null;
}
