/*
 * Renders a `Song` to one array of samples whose end joins its start. `Render` checks the chord
 * count, then walks the sections bar by bar, placing drums, bass, arpeggio and pad on separate
 * `LoopBus` channels, which wrap tails round to the start. The lead is parsed for the whole song
 * afterwards and gets its echo before the channels are mixed and levelled. Only the drums draw
 * from the `Rng`.
 */
using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Music;

/// <summary>Plays a <see cref="Song"/> into one seamless loop.</summary>
public static class SongRenderer
{
    /// <summary>
    /// `Instruments` takes its rate from here, which keeps rendered notes and bus positions on the
    /// same clock.
    /// </summary>
    public const int Rate = 32000;
    private const int StepsPerBar = 16;
    /// <summary>
    /// Roots land on 33 to 44, so even the octave-up note reaches only 56 and stays under the pad's
    /// floor of 57.
    /// </summary>
    private const int BassFloorMidi = 33;
    private const int PadFloorMidi = 57;
    private const int ArpeggioFloorMidi = 64;

    public static double[] Render(Song song, Rng rng)
    {
        var chords = song.Chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse).ToArray();
        if (chords.Length != song.Bars)
            throw new FormatException($"{chords.Length} chords for {song.Bars} bars");

        double stepSeconds = 60 / song.Bpm / 4;
        // Rounds from the absolute step, so errors never add up. At 140 BPM a step is 3428.57
        // samples: steps 1, 2 and 3 fall on 3429, 6857 and 10286.
        int SampleAt(int step) => (int)Math.Round(step * stepSeconds * Rate);
        double Seconds(int steps) => steps * stepSeconds;
        int length = SampleAt(song.Bars * StepsPerBar);
        var drums = new LoopBus(length);
        var bass = new LoopBus(length);
        var lead = new LoopBus(length);
        var arpeggio = new LoopBus(length);
        var pad = new LoopBus(length);

        int bar = 0;
        foreach (var section in song.Sections)
        {
            for (int inSection = 0; inSection < section.Bars; inSection++, bar++)
            {
                var chord = chords[bar];
                int barStep = bar * StepsPerBar;
                // The last bar takes the fill, so a one-bar section never plays its groove.
                var groove = inSection == section.Bars - 1 ? section.Fill : section.Groove;
                if (inSection == 0)
                    drums.Add(SampleAt(barStep), Instruments.Crash(rng), 0.3);
                for (int step = 0; step < StepsPerBar; step++)
                {
                    int at = SampleAt(barStep + step);
                    // Drum strings need at least 16 characters; a shorter one throws here, while
                    // extra characters are ignored.
                    AddDrum(drums, at, groove.Kick[step], 1, Instruments.Kick, rng);
                    AddDrum(drums, at, groove.Snare[step], 0.7, Instruments.Snare, rng);
                    if (groove.Hat[step] != '.')
                        drums.Add(at, Instruments.Hat(groove.Hat[step] == 'O', rng), groove.Hat[step] == 'o' ? 0.12 : 0.22);
                    if (section.Arpeggio)
                    {
                        var tones = chord.VoicedFrom(ArpeggioFloorMidi);
                        // Climbs the chord tones, repeats them an octave up, then starts over,
                        // restarting at each bar. Dm gives 65, 69, 74, 77, 81, 86.
                        int midi = tones[step % tones.Length] + (step % (2 * tones.Length) >= tones.Length ? 12 : 0);
                        arpeggio.Add(at, Instruments.Pluck(Pitch.Hz(midi)), 1);
                    }
                }
                foreach (var note in BassNotes(section.Bass, chord))
                    bass.Add(SampleAt(barStep + note.Step), Instruments.Bass(Pitch.Hz(note.Midi), Seconds(note.Steps) * 0.92, song.BassWave), 1);
                // Skips rendering notes that a zero level would silence in the mix anyway.
                if (song.PadLevel > 0)
                {
                    foreach (int midi in chord.VoicedFrom(PadFloorMidi))
                        pad.Add(SampleAt(barStep), Instruments.Pad(Pitch.Hz(midi), Seconds(StepsPerBar)), 1);
                }
            }
        }
        foreach (var note in Melody.Parse(song.Lead, song.Bars))
            lead.Add(SampleAt(note.Step), Instruments.Lead(Pitch.Hz(note.Midi), Seconds(note.Steps) * 0.9, song.LeadTone), 1);

        var echo = new FeedbackDelay(Rate, Seconds(1) * song.EchoSteps, song.EchoFeedback, dampHz: 3000, wet: 0.35);
        Signal.ApplyLooped(lead.Samples, echo.Process);

        var mix = new double[length];
        for (int i = 0; i < length; i++)
        {
            mix[i] = song.DrumLevel * drums.Samples[i] + song.BassLevel * bass.Samples[i] + song.LeadLevel * lead.Samples[i]
                + song.ArpeggioLevel * arpeggio.Samples[i] + song.PadLevel * pad.Samples[i];
        }
        // Drive the loudest drum hits slightly into soft clipping: the mix gets denser without the
        // rest of the song being squashed.
        Signal.ScaleToPeak(mix, 1.5);
        Signal.Apply(mix, x => Signal.Saturate(x, 1));
        // Shaping can shift the average, and removing it moves the peak, so the final scaling has
        // to come last.
        Signal.RemoveMean(mix);
        Signal.ScaleToPeak(mix, -1);
        return mix;
    }

    private static void AddDrum(LoopBus drums, int at, char hit, double gain, Func<Rng, double[]> drum, Rng rng)
    {
        // The drum is rendered anew for each hit, so its noise varies from hit to hit.
        if (hit != '.')
            drums.Add(at, drum(rng), hit == 'o' ? gain * 0.45 : gain);
    }

    /// <summary>
    /// Being an iterator, it checks the pattern's length only once the caller starts enumerating.
    /// </summary>
    private static IEnumerable<Note> BassNotes(string pattern, Chord chord)
    {
        if (pattern.Length != StepsPerBar)
            throw new FormatException($"bass bar '{pattern}' is not {StepsPerBar} steps");
        int root = chord.RootFrom(BassFloorMidi);
        for (int step = 0; step < pattern.Length; step++)
        {
            int? midi = pattern[step] switch
            {
                'r' => root,
                'o' => root + 12,
                'f' => root + 7,
                't' => root + chord.Intervals[1],
                _ => null,
            };
            // Holds and rests both give null. Holds were already counted by the note before them,
            // and one that follows a rest stays silent.
            if (midi is null)
                continue;
            int steps = 1;
            // Stops at the bar's end, so no bass note is held into the next bar.
            // "r-----r-f-----o-" gives notes at steps 0, 6, 8 and 14, lasting 6, 2, 6 and 2 steps.
            while (step + steps < pattern.Length && pattern[step + steps] == '-')
                steps++;
            yield return new Note(step, steps, midi.Value);
        }
    }
}
