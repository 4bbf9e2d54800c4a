namespace Engine;

/// <summary>
/// The mix of all voices as one stereo stream. While one is open the sources feed it; with none, nothing is mixed or
/// synthesised. <see cref="Read"/> may be called from any thread.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    public const int MaxVoices = 48;

    private const int BlockSamples = 256;

    private readonly List<Voice> _voices = new(2 * MaxVoices);
    private readonly float[] _block = new float[BlockSamples];
    private readonly Limiter _limiter = new(BlockSamples);
    private readonly bool _live;
    private int _read = BlockSamples;

    static SoundOutput() => World.OnReset(() => Current?.Clear());

    /// <param name="live">A device cannot wait: a voice whose clip is not rendered yet starts when it is.</param>
    public SoundOutput(bool live = false)
    {
        _live = live;
        Current = this;
    }

    internal static SoundOutput? Current { get; private set; }

    /// <summary>Guards the voices between the frame, which steers them, and the reader.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Read(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            if (_read == BlockSamples)
                MixBlock();

            int count = Math.Min(stereo.Length, BlockSamples - _read);
            _block.AsSpan(_read, count).CopyTo(stereo);
            _read += count;
            stereo = stereo[count..];
        }
    }

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Add(Voice voice)
    {
        if (_live && !voice.Clip.IsRendered)
            voice.Clip.RenderSoon();

        lock (Gate)
        {
            _voices.Add(voice);
            KeepToLimit();
        }
    }

    // The voice that will be missed least makes room.
    private void KeepToLimit()
    {
        int sounding = 0;
        Voice weakest = _voices[^1];
        foreach (Voice other in _voices)
        {
            if (other.Released)
                continue;
            sounding++;
            if (other.Priority > weakest.Priority || (other.Priority == weakest.Priority && other.Weight < weakest.Weight))
                weakest = other;
        }

        if (sounding > MaxVoices)
            weakest.Released = true;
    }

    private void Clear()
    {
        lock (Gate)
            _voices.Clear();
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (Gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                Voice voice = _voices[i];
                if (_live && !voice.Clip.IsRendered ? voice.Released : !voice.AddTo(_block))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Process(_block);
        _read = 0;
    }
}
