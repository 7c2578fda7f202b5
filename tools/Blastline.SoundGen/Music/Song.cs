using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Music;

/// <summary>A music loop as data: tempo, one chord per bar, sections, the lead melody and the mix.</summary>
public sealed record Song
{
    public required double Bpm { get; init; }

    /// <summary>One chord name per bar, "|" between groups for reading.</summary>
    public required string Chords { get; init; }

    public required IReadOnlyList<Section> Sections { get; init; }

    /// <summary>See <see cref="Melody"/> for the notation.</summary>
    public required string Lead { get; init; }

    public required LeadTone LeadTone { get; init; }
    public Wave BassWave { get; init; } = Wave.Saw;

    public double DrumLevel { get; init; } = 1;
    public double BassLevel { get; init; } = 0.8;
    public double LeadLevel { get; init; } = 0.45;
    public double ArpeggioLevel { get; init; } = 0.12;
    public double PadLevel { get; init; }

    /// <summary>Lead echo: delay in sixteenth steps and how much of each repeat comes back.</summary>
    public double EchoSteps { get; init; } = 3;
    public double EchoFeedback { get; init; } = 0.3;

    public int Bars => Sections.Sum(s => s.Bars);
}
