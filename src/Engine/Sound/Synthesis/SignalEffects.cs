namespace Engine;

/// <summary>Filters, saturation and space for a <see cref="Signal"/>.</summary>
public static class SignalEffects
{
    // Keeps dying feedback out of the range of floats on which arithmetic is very slow.
    private const float Floor = 1e-18f;

    private static readonly int[] CombFrames = [1215, 1293, 1390, 1476, 1548, 1623];
    private static readonly int[] DiffuserFrames = [605, 480, 371];

    public static Signal LowPass(this Signal signal, Glide hertz, float q = 0.7f) => Filter(signal, hertz, q, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, Glide hertz, float q = 1f) => Filter(signal, hertz, q, Vector3.UnitY / q);

    public static Signal HighPass(this Signal signal, Glide hertz, float q = 0.7f) => Filter(signal, hertz, q, Vector3.UnitZ);

    /// <summary>Scales to a peak of 1 and saturates: 1 barely colours, 5 is a roar. Small speakers need it for bass.</summary>
    public static Signal Drive(this Signal signal, float amount)
    {
        float into = amount / signal.Peak(), back = 1f / MathF.Tanh(amount);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = MathF.Tanh(sample * into) * back;
        return signal;
    }

    /// <summary>Dips the level by <paramref name="depth"/> so many times a second.</summary>
    public static Signal Tremolo(this Signal signal, Glide hertz, float depth)
    {
        float[] samples = signal.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1f - depth * 0.5f * (1f - (float)Math.Sin(phase));
            phase += Math.Tau * hertz.At(i * Signal.FrameSeconds) / SoundClip.SampleRate;
        }

        return signal;
    }

    /// <summary>Repeats that grow duller as they fade.</summary>
    public static Signal Echo(this Signal signal, float delay, float feedback)
    {
        float[] samples = signal.Samples;
        float dull = 0f;
        for (int back = Signal.FramesIn(delay), i = back; i < samples.Length; i++)
        {
            dull += (samples[i - back] - dull) * 0.3f + Floor;
            samples[i] += dull * feedback;
        }

        return signal;
    }

    /// <param name="seconds">How long the tail takes to die away.</param>
    /// <param name="spread">Detunes the room; give the two sides of a stereo clip different values.</param>
    public static Signal Reverb(this Signal signal, float wet, float seconds, int spread = 0)
    {
        float[][] combs = [.. CombFrames.Select(frames => new float[frames + spread])];
        float[][] diffusers = [.. DiffuserFrames.Select(frames => new float[frames + spread])];
        float feedback = MathF.Pow(0.001f, combs[2].Length * Signal.FrameSeconds / seconds);
        Span<float> dull = stackalloc float[combs.Length];
        float[] samples = signal.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float tail = 0f;
            for (int c = 0; c < combs.Length; c++)
            {
                ref float slot = ref combs[c][i % combs[c].Length];
                tail += slot;
                dull[c] += (slot - dull[c]) * 0.6f + Floor;
                slot = samples[i] + dull[c] * feedback;
            }

            foreach (float[] diffuser in diffusers)
            {
                ref float slot = ref diffuser[i % diffuser.Length];
                float entering = tail + slot * 0.5f;
                tail = slot - entering * 0.5f;
                slot = entering;
            }

            samples[i] += tail * wet * 0.25f;
        }

        return signal;
    }

    // A state-variable filter, which stays stable while its cutoff sweeps. The mix weighs its low, band and high outputs.
    private static Signal Filter(Signal signal, Glide hertz, float q, Vector3 mix)
    {
        float[] samples = signal.Samples;
        float g = 0f, scale = 0f, bandState = 0f, lowState = 0f, damping = 1f / q;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                g = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i * Signal.FrameSeconds) * Signal.FrameSeconds, 0.45f));
                scale = 1f / (1f + g * (g + damping));
            }

            float high = (samples[i] + Floor - (g + damping) * bandState - lowState) * scale;
            float band = g * high + bandState, low = g * band + lowState;
            bandState = g * high + band + Floor;
            lowState = g * band + low;
            samples[i] = low * mix.X + band * mix.Y + high * mix.Z;
        }

        return signal;
    }
}
