namespace Engine;

/// <summary>One playing of a clip as the output hears it. It keeps its own place, so a slow frame cannot make it skip.</summary>
internal sealed class Voice(SoundClip clip, bool loop, int priority)
{
    public readonly SoundClip Clip = clip;
    public readonly bool Loop = loop;
    public readonly int Priority = priority;

    /// <summary>Left and right.</summary>
    public Vector2 Gain;

    public float Pitch = 1f;
    public bool Paused;

    /// <summary>The source has stopped: the voice dies away within one block, since a hard cut would click.</summary>
    public bool Released;

    private double _frame;
    private Vector2 _lastGain;

    /// <summary>What is lost by dropping this voice: little if it is quiet or nearly over.</summary>
    public float Weight => (Gain.X + Gain.Y) * (Loop ? 2f : 1f - (float)_frame / Clip.Frames);

    /// <summary>Adds the voice to a block of stereo samples. False once it has no more to give.</summary>
    public bool AddTo(Span<float> block)
    {
        Vector2 target = Released || Paused ? Vector2.Zero : Gain;

        // Gains glide from block to block. A one-shot starts at full strength to keep its attack; a loop starts mid-wave.
        Vector2 gain = _frame == 0 && !Loop ? target : _lastGain;
        _lastGain = target;
        if (Paused && gain == Vector2.Zero)
            return !Released;

        ReadOnlySpan<short> samples = Clip.Samples;
        int frames = Clip.Frames, stride = Clip.Channels, right = stride - 1;
        Vector2 step = (target - gain) / (block.Length / 2);
        for (int i = 0; i < block.Length; i += 2, _frame += Pitch, gain += step)
        {
            if (_frame >= frames)
            {
                if (!Loop || frames == 0)
                    return false;
                _frame %= frames;
            }

            int now = (int)_frame;
            int next = now + 1 < frames ? now + 1 : Loop ? 0 : now;
            var from = new Vector2(samples[now * stride], samples[now * stride + right]);
            var to = new Vector2(samples[next * stride], samples[next * stride + right]);
            Vector2 value = Vector2.Lerp(from, to, (float)(_frame - now)) * gain * (1f / short.MaxValue);
            block[i] += value.X;
            block[i + 1] += value.Y;
        }

        return !Released;
    }
}
