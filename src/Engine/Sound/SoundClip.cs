namespace Engine;

/// <summary>A sound of known length, synthesised once, and only if it will be heard. It is its own asset reference.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 48000;

    private const long CollectAfterBytes = 12 << 20;

    private readonly Lazy<short[]> _samples;
    private int _renderRequested;

    public SoundClip(string name, float length, Func<Signal> mono)
        : this(name, length, 1, () => [mono()])
    {
    }

    /// <param name="render">Gives one signal a channel, left first. It may run on any thread.</param>
    public SoundClip(string name, float length, int channels, Func<Signal[]> render)
    {
        Name = name;
        Length = length;
        Channels = channels;
        Frames = Signal.FramesIn(length);
        _samples = new Lazy<short[]>(() => Interleave(render()));
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }
    public int Frames { get; }
    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Interleaved samples; the first read renders them.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>Renders the clips in order on one background thread, so that no frame has to wait for them.</summary>
    public static void RenderAhead(params IEnumerable<SoundClip> clips) =>
        new Thread(() =>
        {
            long collected = 0;
            foreach (SoundClip clip in clips)
            {
                _ = clip.Samples;

                // Layers are large and short-lived. Left to pile up, they would add over 100 MB to the game's peak memory.
                if (GC.GetAllocatedBytesForCurrentThread() - collected < CollectAfterBytes)
                    continue;
                collected = GC.GetAllocatedBytesForCurrentThread();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
        })
        { IsBackground = true, Name = "Sound synthesis" }.Start();

    /// <summary>Ends in a later frame, like every asset load. It never waits for the samples, so runs repeat.</summary>
    public async Job<SoundClip> LoadAsync()
    {
        await Awaits.NextFrame();
        return this;
    }

    /// <summary>Moves this clip to the front of the background work: a voice is waiting for it.</summary>
    internal void RenderSoon()
    {
        if (Interlocked.Exchange(ref _renderRequested, 1) == 0)
            RenderAhead(this);
    }

    private short[] Interleave(Signal[] signals)
    {
        var samples = new short[Frames * Channels];
        for (int channel = 0; channel < Channels; channel++)
        {
            float[] source = signals[channel].Samples;
            for (int i = 0; i < Math.Min(Frames, source.Length); i++)
                samples[i * Channels + channel] = (short)MathF.Round(Math.Clamp(source[i], -1f, 1f) * short.MaxValue);
        }

        return samples;
    }
}
