using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Music;

/// <summary>
/// The loops. Each ends on the dominant (or a chord that leans on the first one), so the jump from
/// the last bar to the first sounds like the song going on, not starting over.
/// </summary>
public static class Songs
{
    /// <summary>Calm and hopeful, D minor at 100 BPM: soft drums, a pad, a triangle lead.</summary>
    public static readonly Song Menu = new()
    {
        Bpm = 100,
        Chords = "Dm Bb F C | Dm Bb C C | Bb C Am Dm | Gm Bb C A",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.......x.x.....", "....o.......o...", "x.o.x.o.x.o.x.o."),
                Fill: new DrumBar("x.......x.x.....", "....o.......o.oo", "x.o.x.o.x.o.x.O."),
                Bass: "r-----r-f-----o-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x.......x.x.....", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.......x.x.....", "....x.......xoxo", "x.x.x.x.x.x.x.O."),
                Bass: "r---r-o-r---f-o-",
                Arpeggio: true),
        ],
        Lead = """
            D5 - - - F5 - A5 - | G5 - F5 - D5 - - - | C5 - - - F5 - A5 - | G5 - - - - - E5 - |
            F5 - - - E5 - D5 - | D5 - F5 - Bb5 - A5 - | G5 - - - C5 - E5 - | G5 - - - - - - - |
            F5 - D5 - Bb4 - D5 - | E5 - G5 - C6 - - - | A5 - - - E5 - C5 - | D5 - - - - - F5 - |
            G5 - - - Bb5 - A5 G5 | F5 - - - D5 - F5 - | E5 - - - G5 - C6 - | C#6 - - - - - E5 -
            """,
        LeadTone = new LeadTone(Wave.Triangle, 0.5, 4000, 0.004),
        DrumLevel = 0.7,
        BassLevel = 0.7,
        LeadLevel = 0.55,
        ArpeggioLevel = 0.08,
        PadLevel = 0.1,
        EchoFeedback = 0.35,
    };

    /// <summary>Driving, A minor at 140 BPM: rock beat, galloping chorus bass, a square lead.</summary>
    public static readonly Song Level = new()
    {
        Bpm = 140,
        Chords = "Am F C G | Am F G E | F G Am Am | F G C E | Dm Em F G | Dm Em F E",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.....x.x.....x.", "....x.......x...", "x.x.x.x.x.x.x.O."),
                Fill: new DrumBar("x.....x.x.......", "....x...x.x.xxxx", "x.x.x.x.x.x....."),
                Bass: "r-r-o-r-r-r-o-f-",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x..x..x.x..x..x.", "....x.......x...", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x..x..x.x.......", "....x..ox.xxxxxx", "xoxoxoxox......."),
                Bass: "rrorrrorrrorrror",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x...x...x...x...", "....x.......x...", "..x...x...x...x."),
                Fill: new DrumBar("x...x...x...x...", "x.x.x.x.xxxxxxxx", "..x...x...x....."),
                Bass: "r--r--r-r--r--o-",
                Arpeggio: true),
        ],
        Lead = """
            A4 - C5 - E5 - D5 C5 | A4 - - - F4 - G4 A4 | G4 - E4 - G4 - C5 - | B4 - - - G4 - D5 - |
            A4 - C5 - E5 - A5 - | G5 - F5 - E5 - C5 - | D5 - B4 - G4 - B4 D5 | E5 - - - G#4 - B4 - |
            C6 - A5 - F5 - A5 C6 | D6 - B5 - G5 - B5 D6 | E6 - - - C6 - A5 - | B5 C6 B5 A5 E5 - - - |
            A5 - C6 - A5 - F5 - | G5 - B5 - D6 - B5 - | C6 - - - E6 - D6 C6 | B5 - G#5 - E5 - B5 - |
            D5 - - F5 - - A5 - | G5 - - E5 - - B4 - | C5 - - F5 - - A5 - | B5 - - G5 - - D5 - |
            F5 - E5 - D5 - A4 - | G4 - B4 - E5 - G5 - | A5 - G5 - F5 - C5 - | E5 - D5 - B4 - G#4 -
            """,
        LeadTone = new LeadTone(Wave.Pulse, 0.25, 5000, 0.005),
        BassLevel = 1.1,
    };

    /// <summary>Tense, E minor at 160 BPM with a flat second: double kick, gallop bass, a saw lead.</summary>
    public static readonly Song Boss = new()
    {
        Bpm = 160,
        Chords = "Em Em F Em | Em Em F B | C D Em Em | C D B B | Am B Em C | Am F B B",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.x.x.x.x.x.x.x.", "....x.......x...", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x.x.x.x.x.......", "....x...xxxxxxxx", "xoxoxoxo........"),
                Bass: "r-rrr-rrr-rrr-rr",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x.xxx.xxx.xxx.xx", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.xxx.xxx.......", "....x...x.xxxxxx", "x.x.x.x.x......."),
                Bass: "r-ror-ror-ror-ro",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x..x..x...x..x..", "....x.......x..x", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x..x..x.x.x.x.x.", "x.x.x.x.xxxxxxxx", "xoxoxoxo........"),
                Bass: "r--r--r-o--o--f-",
                Arpeggio: true),
        ],
        Lead = """
            E5 - - - F5 - E5 - | B4 - - - D5 - C5 B4 | C5 - - - A4 - F5 - | E5 - - - - - B4 - |
            E5 - G5 - F#5 - E5 - | B5 - - - A5 - G5 - | A5 - - - C6 - A5 F5 | F#5 - - - D#5 - B4 - |
            G5 - E5 - C5 - E5 G5 | F#5 - D5 - A4 - D5 F#5 | G5 - - - B5 - - - | A5 G5 F#5 E5 D#5 - E5 - |
            E5 - G5 - C6 - B5 - | A5 - F#5 - D5 - A5 - | B5 - - - A5 - F#5 - | D#5 - F#5 - B5 - - - |
            A5 - - - C6 - E6 - | D#6 - - - B5 - F#5 - | G5 - - - E5 - B4 - | C5 - E5 - G5 - B5 - |
            A5 - E5 - C6 - A5 - | C6 - A5 - F5 - C5 - | B4 - D#5 - F#5 - A5 - | B5 - A5 - G5 - F#5 -
            """,
        LeadTone = new LeadTone(Wave.Saw, 0.5, 3800, 0.006),
        BassWave = Wave.Pulse,
        DrumLevel = 0.8,
        BassLevel = 0.45,
        LeadLevel = 0.8,
        ArpeggioLevel = 0.1,
        EchoSteps = 2,
        EchoFeedback = 0.25,
    };

    /// <summary>Hushed and watchful, E minor at 116 BPM: soft kick and brushed hats, a pad, arpeggios, a triangle lead.</summary>
    public static readonly Song DuskWoods = new()
    {
        Bpm = 116,
        Chords = "Em C G D | Em C D B | Am Em C D | Am C B B",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.......x.......", "....o.......o...", "x.o.x.o.x.o.x.o."),
                Fill: new DrumBar("x.......x...x...", "....o.......o.oo", "x.o.x.o.x.o.x.O."),
                Bass: "r-----f-r-----o-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x.....x.x.......", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.....x.x...x...", "....x.......xoxo", "x.x.x.x.x.x.x.O."),
                Bass: "r---r-f-r---o-f-",
                Arpeggio: true),
        ],
        Lead = """
            E5 - G5 - B5 - A5 G5 | E5 - - - C5 - D5 E5 | D5 - B4 - D5 - G5 - | F#5 - - - A5 - F#5 D5 |
            E5 - B5 - A5 - G5 - | A5 - G5 - E5 - C5 - | D5 - F#5 - A5 - D6 - | D#6 - - - B5 - F#5 - |
            C6 - B5 - A5 - E5 - | G5 - - - B5 - E5 - | E5 - G5 - C6 - B5 A5 | F#5 - - - D5 - A5 - |
            A5 - C6 - E6 - D6 C6 | B5 - - - G5 - E5 - | F#5 - A5 - B5 - D#6 - | F#6 - - - D#6 - B5 -
            """,
        LeadTone = new LeadTone(Wave.Triangle, 0.5, 3500, 0.006),
        DrumLevel = 0.6,
        BassLevel = 0.75,
        LeadLevel = 0.5,
        ArpeggioLevel = 0.1,
        PadLevel = 0.12,
        EchoFeedback = 0.4,
    };

    /// <summary>Grimy and mechanical, C minor at 138 BPM: a stamping beat, a chugging saw bass, a narrow pulse lead.</summary>
    public static readonly Song Smokestacks = new()
    {
        Bpm = 138,
        Chords = "Cm Cm Ab Bb | Cm Cm Fm G | Ab Bb Cm Cm | Ab Bb G G | Fm G Cm Ab | Fm Ab G G",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x..x..x.x..x..x.", "....x.......x...", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x..x..x.x.......", "....x...x.xxxxxx", "xoxoxoxox......."),
                Bass: "r.rr.rr.r.rr.rfo",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x...x...x...x...", "....x..o....x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x...x...x...x...", "....x..ox.x.xxxx", "x.x.x.x.x.x....."),
                Bass: "r-or-or-r-or-ofo",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x.x...x.x.x...x.", "....x.......x.o.", "x.xOx.xOx.xOx.xO"),
                Fill: new DrumBar("x.x...x.x.x.x.x.", "x.x.x.x.xxxxxxxx", "x.xOx.xOx......."),
                Bass: "rrrrrrrrffffoooo",
                Arpeggio: true),
        ],
        Lead = """
            C5 - Eb5 - G5 - F5 Eb5 | D5 - C5 - - - G4 - | Ab4 - C5 - Eb5 - Ab5 - | G5 - F5 - D5 - Bb4 - |
            C5 - Eb5 - G5 - C6 - | Bb5 - G5 - Eb5 - D5 - | C5 - F5 - Ab5 - G5 F5 | G5 - - - B4 - D5 - |
            Eb5 - - - C5 - Eb5 - | F5 - - - D5 - F5 - | G5 - Eb5 - G5 - C6 - | Bb5 Ab5 G5 - Eb5 - - - |
            Ab5 - G5 - F5 - Eb5 - | F5 - Eb5 - D5 - Bb4 - | B4 - D5 - G5 - B5 - | D6 - - - B5 - G5 - |
            F5 . F5 . Ab5 - F5 - | G5 . G5 . B5 - G5 - | C6 - G5 - Eb5 - G5 - | Ab5 - - - Eb5 - C5 - |
            C5 - F5 - Ab5 - C6 - | Bb5 - Ab5 - G5 - Eb5 - | D5 - G5 - B5 - D6 - | B5 - - - G5 - D5 -
            """,
        LeadTone = new LeadTone(Wave.Pulse, 0.35, 3200, 0.004),
        DrumLevel = 0.95,
        BassLevel = 0.95,
        LeadLevel = 0.5,
        ArpeggioLevel = 0.09,
        PadLevel = 0.06,
        EchoFeedback = 0.3,
    };

    /// <summary>
    /// Red Canyon: A minor at 125 BPM with the Spanish cadence down to E, a galloping bass and a twanging
    /// narrow pulse lead with a wide vibrato, under a sparse hand-drum beat.
    /// </summary>
    public static readonly Song RedCanyon = new()
    {
        Bpm = 125,
        Chords = "Am Am G F | E E Am Am | Dm Am E Am | F G Am E | Dm E Am E",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.....x...x.....", "........x.......", "x..x..x.x..x..x."),
                Fill: new DrumBar("x.....x...x.....", "........x...x.xx", "x..x..x.x..x..O."),
                Bass: "r--r--f-r--r--o-",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x..x..x.x..x..x.", "....x.......x...", "x.xxx.xxx.xxx.xx"),
                Fill: new DrumBar("x..x..x.x..x....", "....x...x.x.xxxx", "x.xxx.xxx.xx...."),
                Bass: "r-rrf-rrr-rro-rr",
                Arpeggio: true),
            new Section(4,
                Groove: new DrumBar("x...x...x...x...", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x...x...x...x...", "x.x.x.x.xxxxxxxx", "x.x.x.x.x......."),
                Bass: "r-r-f-f-o-o-f-f-",
                Arpeggio: true),
        ],
        Lead = """
            A4 - - - E5 - - - | C5 - B4 A4 E5 - - - | D5 - - B4 G4 - D5 - | C5 - A4 - F4 - A4 C5 |
            B4 - - - G#4 - - - | E4 - G#4 - B4 - D5 - | C5 - B4 - A4 - - - | . . E5 - A5 - - - |
            F5 - E5 - D5 - A4 - | E5 - - - C5 - A4 - | G#4 - B4 - E5 - D5 - | C5 - - - A4 - - - |
            A4 - C5 - F5 - E5 - | D5 - B4 - G4 - B4 D5 | E5 - - - A5 - G5 - | G#5 - - - E5 - B4 - |
            D5 - F5 - A5 - F5 - | G#5 - - - B5 - G#5 - | A5 - E5 - C5 - A4 - | B4 - - - G#4 - E4 -
            """,
        LeadTone = new LeadTone(Wave.Pulse, 0.18, 3600, 0.012),
        DrumLevel = 0.8,
        BassLevel = 0.9,
        LeadLevel = 0.5,
        ArpeggioLevel = 0.09,
        PadLevel = 0.06,
        EchoSteps = 3,
        EchoFeedback = 0.4,
    };

    /// <summary>The Foundry, C minor at 126 BPM: a hammer of a kick, anvil hats, a pulse bass grinding on the root, a saw lead.</summary>
    public static readonly Song Foundry = new()
    {
        Bpm = 126,
        Chords = "Cm Cm Ab G | Cm Cm Bb G | Fm Ab Eb G | Fm Ab G G",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.....x.x.....x.", "....x.......x...", "x.O.x.O.x.O.x.O."),
                Fill: new DrumBar("x.....x.x.x.x...", "....x.......xxxx", "x.O.x.O.x.O....."),
                Bass: "r-rr.-r-r-rr.-o-",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x.xxx.x.x.xxx.x.", "....x.......x...", "xoOoxoOoxoOoxoOo"),
                Fill: new DrumBar("x.xxx.x.x.x.x.x.", "....x...x.xxxxxx", "xoOoxoOo........"),
                Bass: "rrorrrofrrorrrof",
                Arpeggio: true),
        ],
        Lead = """
            C5 - - - Eb5 - G5 - | F5 - Eb5 - D5 - C5 - | Eb5 - - - C5 - Ab4 - | G4 - - - B4 - D5 - |
            C5 - Eb5 - G5 - C6 - | Bb5 - G5 - Eb5 - G5 - | F5 - - - D5 - Bb4 - | B4 - - - - - D5 - |
            C6 - - - Ab5 - F5 - | Eb6 - C6 - Ab5 - C6 - | Bb5 - - - G5 - Eb5 - | D5 - F5 - G5 - B5 - |
            C6 - Ab5 - F5 - C5 - | Eb5 - Ab5 - C6 - Eb6 - | D6 - B5 - G5 - D5 - | B4 - D5 - F5 - B5 -
            """,
        LeadTone = new LeadTone(Wave.Saw, 0.5, 3200, 0.005),
        BassWave = Wave.Pulse,
        DrumLevel = 0.9,
        BassLevel = 0.7,
        LeadLevel = 0.6,
        ArpeggioLevel = 0.09,
        PadLevel = 0.06,
        EchoSteps = 3,
        EchoFeedback = 0.3,
    };

    /// <summary>
    /// The Outskirts at sunrise, G major at 124 BPM: a light, skipping beat, a walking bass and a bright
    /// pulse lead that climbs like the morning; it ends on D with the seventh on top, leaning back into G.
    /// </summary>
    public static readonly Song Outskirts = new()
    {
        Bpm = 124,
        Chords = "G D Em C | G D C D | Em C G D | Em C D D | C G Am Em | C G D D",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.......x.......", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.......x.......", "....x.......x.oo", "x.x.x.x.x.x.x.O."),
                Bass: "r-----f-r---o-f-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x.....x.x.......", "....x.......x..o", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x.....x.x.......", "....x...x.x.xoxo", "xoxoxoxox......."),
                Bass: "r-r-o-r-f-r-o-r-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x...x...x...x...", "....x.......x...", "..x...x...x...x."),
                Fill: new DrumBar("x...x...x...x...", "....x...x.x.xxxx", "..x...x...x....."),
                Bass: "r--r--o-r--f--o-",
                Arpeggio: false),
        ],
        Lead = """
            G5 - B5 - D6 - B5 G5 | A5 - - - F#5 - D5 - | E5 - G5 - B5 - A5 G5 | E5 - - - C5 - E5 - |
            D5 - G5 - B5 - D6 - | C6 - B5 - A5 - F#5 - | G5 - E5 - C5 - E5 G5 | A5 - - - - - F#5 - |
            B5 - - - G5 - E5 - | G5 - - - E5 - C5 - | D5 - G5 - B5 - G5 - | A5 - F#5 - D5 - A5 - |
            B5 - A5 G5 E5 - G5 - | C6 - B5 A5 G5 - E5 - | F#5 - A5 - D6 - C6 - | A5 - - - F#5 - A5 - |
            E6 - - - C6 - G5 - | D6 - - - B5 - G5 - | C6 - B5 - A5 - E5 - | G5 - - - B5 - E5 - |
            E5 - G5 - C6 - E6 - | D6 - B5 - G5 - D6 - | C6 - B5 - A5 - F#5 - | D5 - F#5 - A5 - C6 -
            """,
        LeadTone = new LeadTone(Wave.Pulse, 0.35, 4200, 0.004),
        DrumLevel = 0.8,
        BassLevel = 0.9,
        LeadLevel = 0.5,
        ArpeggioLevel = 0.1,
        PadLevel = 0.06,
        EchoFeedback = 0.3,
    };

    /// <summary>
    /// Level 4's night streets, C minor at 108 BPM: a pulsing octave bass under a pad and plucks, a dark
    /// saw lead with a long echo; the second half picks the drums up to four on the floor.
    /// </summary>
    public static readonly Song NightStreets = new()
    {
        Bpm = 108,
        Chords = "Cm Ab Eb Bb | Cm Ab Fm G | Cm Ab Eb Bb | Fm Ab Bb G",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x.......x.......", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.......x.x.....", "....x.......x.xx", "x.x.x.x.x.x.x.O."),
                Bass: "r-o-r-o-r-o-r-o-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x...x...x...x...", "....x.......x...", "xoxOxoxoxoxOxoxo"),
                Fill: new DrumBar("x...x...x...x.x.", "....x...x.x.xxxx", "xoxoxoxoxoxo...."),
                Bass: "r.ror.r.r.ror.fo",
                Arpeggio: true),
        ],
        Lead = """
            G4 - - - C5 - D5 - | Eb5 - - - D5 C5 - - | Bb4 - - - G4 - Bb4 - | D5 - - - - - . . |
            G4 - - - C5 - D5 - | Eb5 - F5 - G5 - F5 Eb5 | F5 - - - Eb5 - C5 - | D5 - - - B4 - - - |
            C6 - - - G5 - Eb5 - | F5 - G5 - Ab5 - G5 - | Eb5 - - - Bb4 - Eb5 - | D5 - F5 - Bb5 - - - |
            Ab5 - G5 - F5 - C5 - | Eb5 - F5 - G5 - C6 - | Bb5 - Ab5 - G5 - F5 - | D5 - - - B4 - G4 -
            """,
        LeadTone = new LeadTone(Wave.Saw, 0.5, 2600, 0.006),
        BassWave = Wave.Pulse,
        BassLevel = 0.5,
        LeadLevel = 0.42,
        ArpeggioLevel = 0.07,
        PadLevel = 0.08,
        EchoSteps = 3,
        EchoFeedback = 0.42,
    };

    /// <summary>
    /// Dune Road: hot and dusty, E minor with a flat second at 118 BPM: a galloping kick, a plucked triangle
    /// bass, a thin reedy pulse lead with a wide vibrato.
    /// </summary>
    public static readonly Song DuneRoad = new()
    {
        Bpm = 118,
        Chords = "Em F Em F | Em Dm F E | Am G F E | Am G F E | Dm Em F G | F Em Dm E",
        Sections =
        [
            new Section(8,
                Groove: new DrumBar("x..x..x.x..x..x.", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x..x..x.x.......", "....x...x.x.xoxo", "x.x.x.x.x.x....."),
                Bass: "r--r--f-r--r--o-",
                Arpeggio: false),
            new Section(8,
                Groove: new DrumBar("x..x..x.x..x..x.", "....x..o....x..o", "xoxoxoxoxoxoxoxo"),
                Fill: new DrumBar("x..x..x.x.......", "....x..ox.xxxxxx", "xoxoxoxo........"),
                Bass: "r-rr-rf-r-rr-ro-",
                Arpeggio: true),
            new Section(8,
                Groove: new DrumBar("x.......x.......", "....x.......x...", "x.x.x.x.x.x.x.x."),
                Fill: new DrumBar("x.......x.x.x.x.", "....x...x.x.xxxx", "x.x.x.x.x......."),
                Bass: "r---f---r---t---",
                Arpeggio: true),
        ],
        Lead = """
            E5 - - - F5 E5 D5 - | F5 - - - E5 - - - | B4 - - - C5 B4 A4 - | C5 - - - B4 - - - |
            E5 - G5 - F5 - E5 - | D5 - F5 - A5 - - - | G5 - F5 - E5 - D5 C5 | B4 - - - G#4 - B4 - |
            A5 - - - E5 - A5 - | G5 - - - D5 - G5 - | F5 - E5 - F5 - A5 - | G#5 - - - E5 - - - |
            C6 - B5 A5 E5 - A5 - | B5 - A5 G5 D5 - G5 - | A5 - G5 F5 C5 - F5 - | G#5 - A5 - B5 - - - |
            D5 - - - F5 - A5 - | E5 - - - G5 - B5 - | F5 - - - A5 - C6 - | B5 - - - G5 - D5 - |
            A5 - - - F5 - C5 - | G5 - - - E5 - B4 - | F5 - D5 - A4 - D5 - | E5 - - - G#4 - B4 -
            """,
        LeadTone = new LeadTone(Wave.Pulse, 0.125, 4200, 0.009),
        BassWave = Wave.Triangle,
        DrumLevel = 0.75,
        BassLevel = 1.2,
        LeadLevel = 0.5,
        ArpeggioLevel = 0.09,
        PadLevel = 0.06,
        EchoSteps = 3,
        EchoFeedback = 0.4,
    };
}
