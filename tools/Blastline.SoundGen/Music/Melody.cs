namespace Blastline.SoundGen.Music;

/// <summary>A note of a part: when it starts and how long it lasts, in sixteenth-note steps.</summary>
public readonly record struct Note(int Step, int Steps, int Midi);

/// <summary>
/// Reads a melody written one token per eighth note: a note name ("C#5"), "-" to hold the previous
/// note, "." for silence. "|" marks bars and is checked, so a miscounted bar fails loudly.
/// </summary>
public static class Melody
{
    public const int StepsPerToken = 2;
    public const int TokensPerBar = 8;

    public static IReadOnlyList<Note> Parse(string text, int bars)
    {
        var barTexts = text.Split('|');
        if (barTexts.Length != bars)
            throw new FormatException($"melody has {barTexts.Length} bars, the song has {bars}");
        var notes = new List<Note>();
        int token = 0;
        for (int bar = 0; bar < bars; bar++)
        {
            var tokens = barTexts[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (tokens.Length != TokensPerBar)
                throw new FormatException($"melody bar {bar + 1} has {tokens.Length} eighths: '{barTexts[bar].Trim()}'");
            foreach (string t in tokens)
            {
                if (t == "-")
                {
                    if (notes.Count > 0 && notes[^1].Step + notes[^1].Steps == token * StepsPerToken)
                        notes[^1] = notes[^1] with { Steps = notes[^1].Steps + StepsPerToken };
                }
                else if (t != ".")
                {
                    notes.Add(new Note(token * StepsPerToken, StepsPerToken, NoteName.Midi(t)));
                }
                token++;
            }
        }
        return notes;
    }
}
