namespace Engine;

/// <summary>A stretch of mono sound being authored. Every step works in place and returns the signal, for chaining.</summary>
public sealed class Signal(float seconds)
{
    public const float FrameSeconds = 1f / SoundClip.SampleRate;

    public float[] Samples { get; private set; } = new float[FramesIn(seconds)];

    public float Seconds => Samples.Length * FrameSeconds;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    /// <summary>Mixes a layer in. What overhangs the end is dropped.</summary>
    public Signal Add(Signal layer, float gain = 1f, float at = 0f)
    {
        Span<float> target = Samples.AsSpan(Math.Min(FramesIn(at), Samples.Length));
        float[] source = layer.Samples;
        for (int i = 0; i < Math.Min(target.Length, source.Length); i++)
            target[i] += source[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>A struck envelope: up in <paramref name="attack"/>, then down to a third every <paramref name="time"/>.</summary>
    public Signal Decay(float time, float attack = 0.001f)
    {
        float level = 1f, fall = MathF.Exp(-FrameSeconds / time);
        for (int i = FramesIn(attack); i < Samples.Length; i++)
        {
            Samples[i] *= level;

            // Arithmetic on vanishing floats is very slow.
            level = level > 1e-6f ? level * fall : 0f;
        }

        return Fade(attack, Seconds * 0.2f);
    }

    /// <summary>A held envelope: smoothly in from the start and out to the end.</summary>
    public Signal Fade(float attack, float release)
    {
        int rising = FramesIn(attack), falling = FramesIn(release);
        for (int i = 0; i < Math.Min(rising, Samples.Length); i++)
            Samples[i] *= Smooth((float)i / rising);
        for (int i = 0; i < Math.Min(falling, Samples.Length); i++)
            Samples[^(i + 1)] *= Smooth((float)i / falling);
        return this;

        static float Smooth(float t) => t * t * (3f - 2f * t);
    }

    /// <summary>Keeps the end. Of a repeating signal whose filters have settled, one period makes a seamless loop.</summary>
    public Signal Last(float seconds)
    {
        Samples = Samples[^FramesIn(seconds)..];
        return this;
    }

    /// <summary>
    /// Folds what rings on after <paramref name="seconds"/> onto the start, for a seamless loop of that length.
    /// </summary>
    public Signal Wrap(float seconds)
    {
        int frames = FramesIn(seconds);
        for (int i = frames; i < Samples.Length; i++)
        {
            Samples[i % frames] += Samples[i];
            Samples[i] = 0f;
        }

        return this;
    }

    public float Peak()
    {
        float peak = 0f;
        foreach (float sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// The level of the loudest tenth of a second, in decibels below full scale. Deep bass counts for little, as it does
    /// to the ear and on small speakers.
    /// </summary>
    public float Loudness()
    {
        const float BassFollow = 150f * MathF.Tau * FrameSeconds, Window = FrameSeconds / 0.1f;
        float bass = 0f, power = 0f, loudest = 1e-12f;
        foreach (float sample in Samples)
        {
            bass += (sample - bass) * BassFollow + 1e-18f;
            power += ((sample - bass) * (sample - bass) - power) * Window + 1e-18f;
            loudest = MathF.Max(loudest, power);
        }

        return 10f * MathF.Log10(loudest);
    }

    /// <summary>The gain that brings the signal to a <see cref="Loudness"/>, or as near as its peaks allow.</summary>
    public float GainFor(float decibels) => MathF.Min(MathF.Pow(10f, (decibels - Loudness()) / 20f), 0.9f / Peak());
}
