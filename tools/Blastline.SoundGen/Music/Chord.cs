namespace Blastline.SoundGen.Music;

/// <summary>A chord as a root pitch class and the intervals above it, in semitones.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public static Chord Parse(string name)
    {
        int index = 0;
        int root = NoteName.ReadPitchClass(name, ref index);
        int[] intervals = name[index..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            var quality => throw new FormatException($"unknown chord quality '{quality}' in '{name}'"),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The root in the lowest octave at or above <paramref name="floorMidi"/>.</summary>
    public int RootFrom(int floorMidi) => floorMidi + Mod(Root - floorMidi, 12);

    /// <summary>The chord tones packed into the octave starting at <paramref name="floorMidi"/>, lowest first.</summary>
    public int[] VoicedFrom(int floorMidi) =>
        Intervals.Select(i => floorMidi + Mod(Root + i - floorMidi, 12)).Order().ToArray();

    private static int Mod(int x, int m) => ((x % m) + m) % m;
}
