/*
 * Turns a table of stripe colours, listed from the top down, into one 48 by 30 sprite for each
 * entry, in the table's order.
 */
using Vantrel;
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The flags beside names: a striped pennant in each country's colours.</summary>
public static class Pennants
{
    /// <summary>
    /// Must stay above All, whose initialiser reads it, because static initialisers run in textual
    /// order. A colour listed twice in a row makes a wider stripe: the yellow of Esp fills 15 of
    /// the 30 units.
    /// </summary>
    private static readonly (Flags Flag, Color[] Stripes)[] Colours =
    [
        (Flags.Chn, [Crimson, Yellow, Crimson]), (Flags.Deu, [Soot, Crimson, Yellow]), (Flags.Eng, [Ivory, Crimson, Ivory]),
        (Flags.Esp, [Crimson, Yellow, Yellow, Crimson]), (Flags.Fra, [Cobalt, Ivory, Crimson]),
        (Flags.Gb, [Navy, Ivory, Crimson, Ivory, Navy]),
        (Flags.Gre, [Cobalt, Ivory, Cobalt, Ivory, Cobalt]), (Flags.Ina, [Crimson, Ivory]), (Flags.Ita, [Leaf, Ivory, Crimson]),
        (Flags.Jpn, [Ivory, Ivory, Crimson, Ivory, Ivory]), (Flags.Kor, [Ivory, Crimson, Cobalt, Ivory]),
        (Flags.Pol, [Ivory, Crimson]),
        (Flags.Pra, [Leaf, Yellow, Leaf]), (Flags.Prt, [Leaf, Crimson, Crimson]), (Flags.Rou, [Navy, Yellow, Crimson]),
        (Flags.Rus, [Ivory, Cobalt, Crimson]), (Flags.Swe, [Cobalt, Yellow, Cobalt]),
        (Flags.Tha, [Crimson, Ivory, Navy, Ivory, Crimson]),
        (Flags.Tur, [Crimson, Ivory, Crimson]), (Flags.Twn, [Navy, Crimson, Crimson]), (Flags.Ukr, [Cobalt, Yellow]),
    ];

    public static Sprite[] All { get; } =
        Array.ConvertAll(Colours, entry => Sprite.Paint($"lang_{entry.Flag}".ToLowerInvariant(), 48, 30, p =>
    {
        float height = 30f / entry.Stripes.Length;
        // Each stripe runs 1 unit past its share and the next one covers the excess, so no seam
        // shows between them.
        foreach (var (row, color) in entry.Stripes.Index()) p.Fill(Shape.Box(0, row * height, 48, (row + 1) * height + 1), color);
    }));
}
