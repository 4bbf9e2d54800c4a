namespace Engine;

public enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>The raw material of every clip: oscillators and noise. The same arguments always give the same samples.</summary>
public static class Synth
{
    /// <summary>The frequency of a MIDI note number: 69 is the A at 440 Hz.</summary>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <param name="vibrato">The share by which the pitch swings either way.</param>
    public static Signal Tone(Waveform shape, float seconds, Glide hertz, float vibrato = 0f, float vibratoHertz = 6f)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Signal.FrameSeconds;
            double step = (double)hertz.At(time) / SoundClip.SampleRate;
            if (vibrato != 0f)
                step *= 1f + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * time);

            samples[i] = Sample(shape, (float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }

    /// <summary>A struck body: sines at the given multiples of a frequency, the later ones weaker and shorter.</summary>
    public static Signal Ring(float seconds, float hertz, float decay, params ReadOnlySpan<float> partials)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < partials.Length; i++)
        {
            // A point that spirals in towards zero: its height is a dying sine.
            double fall = Math.Exp(-Signal.FrameSeconds * (1 + 0.6 * i) / decay);
            Complex turn = Complex.FromPolarCoordinates(fall, Math.Tau * hertz * partials[i] / SoundClip.SampleRate);
            Complex point = 1.0 / (1 + i);
            foreach (ref float sample in signal.Samples.AsSpan())
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }

        return signal.Fade(0.001f, seconds * 0.2f);
    }

    /// <summary>White noise. With a <paramref name="period"/> it repeats exactly, for loops.</summary>
    public static Signal Noise(float seconds, int seed, float period = 0f) => Draw(seconds, seed, period, 1f);

    /// <summary>Sparse random clicks: fire, debris, droplets, once they are filtered.</summary>
    public static Signal Crackle(float seconds, int seed, float perSecond, float period = 0f) =>
        Draw(seconds, seed, period, perSecond * Signal.FrameSeconds);

    private static Signal Draw(float seconds, int seed, float period, float density)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;

        // A generator of its own: clips render on other threads, and must not disturb the game's draws.
        var random = new Random(seed);
        int fresh = period > 0f ? Signal.FramesIn(period) : samples.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i >= fresh)
                samples[i] = samples[i - fresh];
            else if (density >= 1f || random.NextSingle() < density)
                samples[i] = random.NextSingle() * 2f - 1f;
        }

        return signal;
    }

    private static float Sample(Waveform shape, float phase, float step) => shape switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
        Waveform.Saw => Saw(phase, step),
        _ => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
    };

    // The jump is rounded over the samples on either side of it; a bare one aliases into a harsh whistle.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step), before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
