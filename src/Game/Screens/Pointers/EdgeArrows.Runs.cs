// Arrows in a row along an edge, set apart edge to edge where they would touch.
public sealed partial class EdgeArrows
{
    /// <summary>Places the arrows, sorted by the height they want, each within its bounds where the others let it.</summary>
    public static void Spread(Span<Arrow> arrows)
    {
        // Runs of arrows that touch are set edge to edge, each run as near as it can be to where its arrows want to be;
        // a run that then meets the one below joins it.
        Span<int> starts = arrows.Length <= 64 ? stackalloc int[arrows.Length] : new int[arrows.Length];
        int runs = 0;
        for (int i = 0; i < arrows.Length; i++)
        {
            starts[runs++] = i;
            Settle(arrows[i..(i + 1)]);
            while (runs > 1 && Overlap(arrows[starts[runs - 1] - 1], arrows[starts[runs - 1]]))
            {
                runs--;
                Settle(arrows[starts[runs - 1]..(i + 1)]);
            }
        }
    }

    private static bool Overlap(Arrow below, Arrow above) => above.At - below.At < Apart(below, above);

    private static float Apart(Arrow below, Arrow above) => (below.Height + above.Height) / 2f + Gap;

    // Edge to edge, centred where the arrows want to be on the whole, as far as their bounds allow; the lowest bound wins.
    private static void Settle(Span<Arrow> run)
    {
        float offset = 0f, wanted = 0f, low = float.MinValue, high = float.MaxValue;
        for (int i = 0; i < run.Length; i++)
        {
            if (i > 0) offset += Apart(run[i - 1], run[i]);
            wanted += run[i].Want - offset;
            (low, high) = (MathF.Max(low, run[i].Low - offset), MathF.Min(high, run[i].High - offset));
        }
        float first = MathF.Max(MathF.Min(wanted / run.Length, high), low);
        for (int i = 0; i < run.Length; i++)
        {
            if (i > 0) first += Apart(run[i - 1], run[i]);
            run[i].At = first;
        }
    }
}
