namespace Blastline.SoundGen.Music;

/// <summary>Reads note names as musicians write them: a letter, then an optional # or b.</summary>
public static class NoteName
{
    /// <summary>Pitch class (C = 0) of the name starting at <paramref name="index"/>; advances past it.</summary>
    public static int ReadPitchClass(string text, ref int index)
    {
        int pitchClass = char.ToUpperInvariant(text[index]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{text}' does not start with a note letter"),
        };
        index++;
        if (index < text.Length && text[index] == '#')
        {
            pitchClass++;
            index++;
        }
        else if (index < text.Length && text[index] == 'b')
        {
            pitchClass--;
            index++;
        }
        return (pitchClass + 12) % 12;
    }

    /// <summary>MIDI number of a note with its octave, e.g. "C#5" = 73, "A4" = 69.</summary>
    public static int Midi(string note)
    {
        int index = 0;
        int pitchClass = ReadPitchClass(note, ref index);
        if (!int.TryParse(note.AsSpan(index), out int octave))
            throw new FormatException($"'{note}' has no octave number");
        return (octave + 1) * 12 + pitchClass;
    }
}
