namespace Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Makes the Back eases overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Unset) ease = Ease.OutQuad;

        // The eases come in threes: In, then its mirror image Out, then half of each.
        int form = (ease - Ease.InSine) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>Swings out to 1 and dies away to 0; the back swings are scaled by the elasticity.</summary>
    internal static float Punch(float t, int swings, float elasticity)
    {
        if (t >= 1) return 0;
        float firstPeak = 0.5f / swings;
        float swing = MathF.Sin(MathF.PI * swings * t) * MathF.Min(1, (1 - t) / (1 - firstPeak));
        return swing < 0 ? swing * elasticity : swing;
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Drop(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    // A fall and three ever smaller hops: four arcs of one parabola.
    private static float Drop(float t)
    {
        float x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
