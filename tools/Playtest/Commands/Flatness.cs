namespace Korvane.Playtest;

/// <summary>
/// How much of a picture one flat colour takes. Colours a few levels apart count as one, so that a slab of colour is caught
/// with its speckles, while a graded sky or a moving sea spreads over many.
/// </summary>
public static class Flatness
{
    /// <summary>No picture of play may have more than this share of one colour.</summary>
    public const float Limit = 0.4f;

    private const int Step = 4;
    private const int Tolerance = 6;

    public static float MostCommonShare(Texture picture)
    {
        var pixels = picture.Pixels;
        if (pixels.Length == 0) return 0;

        // The most common colour to within a step, then everything that is close to it.
        var counts = new int[1 << 18];
        foreach (var pixel in pixels) counts[Bin(pixel)]++;
        var mode = Array.IndexOf(counts, counts.Max());
        var (red, green, blue) = (Middle(mode >> 12), Middle(mode >> 6), Middle(mode));

        var near = 0;
        foreach (var pixel in pixels)
        {
            if (Math.Abs((int)(pixel & 0xFF) - red) <= Tolerance && Math.Abs((int)(pixel >> 8 & 0xFF) - green) <= Tolerance
                && Math.Abs((int)(pixel >> 16 & 0xFF) - blue) <= Tolerance)
            {
                near++;
            }
        }

        return near / (float)pixels.Length;
    }

    private static int Bin(uint pixel) =>
        (int)((pixel & 0xFF) / Step << 12 | (pixel >> 8 & 0xFF) / Step << 6 | (pixel >> 16 & 0xFF) / Step);

    private static int Middle(int bin) => (bin & 63) * Step + Step / 2;
}
