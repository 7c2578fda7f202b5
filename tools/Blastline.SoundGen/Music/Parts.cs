namespace Blastline.SoundGen.Music;

/// <summary>
/// One bar of drums, one character per sixteenth: "x" a hit, "o" a soft (ghost) hit, "O" an open hat,
/// "." nothing.
/// </summary>
public sealed record DrumBar(string Kick, string Snare, string Hat);

/// <summary>
/// A run of bars sharing a groove. The last bar plays <see cref="Fill"/> to lead into what follows.
/// <see cref="Bass"/> is one bar, one character per sixteenth: "r" root, "o" root an octave up,
/// "f" fifth, "t" third, "-" hold, "." rest.
/// </summary>
public sealed record Section(int Bars, DrumBar Groove, DrumBar Fill, string Bass, bool Arpeggio);

/// <summary>The lead synth's timbre.</summary>
public sealed record LeadTone(Synthesis.Wave Wave, double Duty, double CutoffHz, double VibratoDepth);
