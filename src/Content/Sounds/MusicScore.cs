namespace Korvane.Content;

/// <summary>The one tune: four sections of eight bars in D major, which lead back into the first.</summary>
internal static class MusicScore
{
    public const float Eighth = 60f / 128 / 2;
    public const float Bar = 8 * Eighth;
    public const int BarsInSection = 8;

    // A chord is its bass note, then its voicing.
    private const string D = "D2 A3 D4 F#4", C = "C2 G3 C4 E4", G = "G1 B3 D4 G4", A = "A1 A3 C#4 E4";
    private const string Bm = "B1 B3 D4 F#4", Em = "E2 B3 E4 G4", FSharpM = "F#2 A3 C#4 F#4";

    public static readonly Section[] Sections =
    [
        new([D, C, G, D, Bm, G, A, A], Lead: Instruments.Bell, LeadLevel: 0.2f, Melody:
            "-:8 | -:8 | -:8 | -:4 A5:1 D6:1 F#6:2 | -:8 | -:8 | -:8 | -:4 A5:1 C#6:1 E6:2",
            Kick: "x.......x.x.....", Snare: "....x.......x...", Hat: "..x...x...x...x.", Bass: "x.xx.x.o"),

        new([D, C, G, D, Bm, G, A, A], Lead: Instruments.Brass, LeadLevel: 0.4f, Melody:
            "A4:3 D5:1 D5:2 E5:1 F#5:1 | G5:3 E5:1 C5:2 E5:2 | D5:3 B4:1 G4:2 B4:1 D5:1 | A4:6 -:2 | " +
            "B4:3 D5:1 F#5:2 E5:1 D5:1 | G5:3 F#5:1 E5:2 D5:2 | E5:3 C#5:1 A4:2 C#5:1 D5:1 | E5:6 -:2",
            Kick: "x.....x.x.......", Snare: "....x.......x..-", Hat: "x.x-x.x-x.x-x.x-", Bass: "xxxoxxox"),

        new([G, A, FSharpM, Bm, G, A, D, D], Lead: Instruments.Brass, LeadLevel: 0.44f, Melody:
            "B4:2 D5:2 G5:3 F#5:1 | E5:3 F#5:1 E5:2 C#5:2 | A4:2 C#5:2 F#5:3 E5:1 | D5:3 E5:1 D5:2 B4:2 | " +
            "G5:3 F#5:1 G5:2 B5:2 | A5:3 G5:1 F#5:2 E5:2 | F#5:3 E5:1 D5:8 | -:4",
            Kick: "x...x...x...x...", Snare: "....x.......x...", Hat: "-.o.-.o.-.o.-.o-", Bass: "xoxoxoxo"),

        new([Bm, G, D, A, Bm, G, Em, A], Lead: Instruments.Bell, LeadLevel: 0.26f, Melody:
            "F#5:3 B5:3 D6:2 | B5:3 G5:3 D5:2 | F#5:3 A5:3 D6:2 | C#6:3 A5:3 E5:2 | " +
            "F#5:3 B5:3 D6:2 | E6:3 D6:3 B5:2 | G5:3 B5:3 D6:2 | C#6:3 E6:3 -:2",
            Kick: "x.........x.....", Snare: "........x.......", Hat: "-.-.x.-.-.-.x.-.", Bass: "x..x..x."),
    ];

    /// <summary>Ends every section, in place of its snare pattern.</summary>
    public const string Fill = "....x...x.--x-xx";

    /// <summary>Which notes of the voicing the plucks take, by eighths; 3 is the lowest note an octave up.</summary>
    public static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    public static float Seconds => Sections.Length * BarsInSection * Bar;

    /// <summary>
    /// A melody is "note:eighths", with "-" for a rest. Drum patterns are one bar of sixteenths: x a hit, - a soft one,
    /// o an open hat. The bass is one bar of eighths: x the root, o its octave.
    /// </summary>
    public sealed record Section(
        string[] Chords, Instrument Lead, float LeadLevel, string Melody, string Kick, string Snare, string Hat, string Bass);
}
