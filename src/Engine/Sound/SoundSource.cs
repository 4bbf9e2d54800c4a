namespace Engine;

/// <summary>
/// Plays a clip. All that the game can see of it runs on the real-time clock, so it behaves the same with or without a
/// <see cref="SoundOutput"/>. The listener is the main camera.
/// </summary>
public sealed class SoundSource : Component
{
    private bool _paused;
    private int _playFrame;
    private SoundOutput? _output;
    private Voice? _voice;

    public SoundClip? Clip { get; init; }
    public MixerGroup? Group { get; init; }
    public bool Loop { get; init; }

    /// <summary>Starts from the beginning each time the object is switched on.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>When there are too many voices, those with the highest number go first.</summary>
    public int Priority { get; set; } = 128;

    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;
    public float Pitch { get; set => field = Math.Clamp(value, 0f, 3f); } = 1f;

    /// <summary>At 0 it is heard alike everywhere; at 1 it is panned, and fades evenly between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; its length once it has ended.</summary>
    public float Time { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        IsPlaying = true;
        _playFrame = Clock.Frame;
        StartVoice();
    }

    public void Stop()
    {
        IsPlaying = _paused = false;
        Time = 0f;
        SteerVoice();
        _voice = null;
    }

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, _paused) = (false, true);
    }

    public void Resume()
    {
        if (_paused) (IsPlaying, _paused) = (true, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (IsPlaying && Clock.Frame != _playFrame) Advance(Clock.RealDelta * Pitch, Clip!.Length);
        if (IsPlaying && Loop && _output != SoundOutput.Current) StartVoice();
        SteerVoice();
    }

    private void Advance(float seconds, float length)
    {
        Time += seconds;
        if (Time < length) return;
        IsPlaying = Loop && length > 0f;
        Time = IsPlaying ? Time % length : length;

        // The output lags the clock a little; left alone, the voice plays its last samples.
        if (!IsPlaying) _voice = null;
    }

    private void StartVoice()
    {
        _output = SoundOutput.Current;
        _voice = _output is null ? null : new Voice(Clip!, Loop, Priority);
        SteerVoice();
        _output?.Add(_voice!);
    }

    private void SteerVoice()
    {
        if (_voice is null) return;
        Vector2 gain = Placement() * Volume * (Group?.Gain ?? 1f);
        lock (_output!.Gate)
        {
            (_voice.Gain, _voice.Pitch, _voice.Paused) = (gain, Pitch, _paused);
            _voice.Released |= !IsPlaying && !_paused;
        }
    }

    /// <summary>The share of the sound that reaches the left and the right ear.</summary>
    private Vector2 Placement()
    {
        if (SpatialBlend <= 0f || Camera.Main is not { } listener) return Vector2.One;
        Vector3 offset = transform.Position - listener.transform.Position;
        float reach = Math.Clamp((MaxDistance - offset.Length()) / MathF.Max(MaxDistance - MinDistance, 1e-4f), 0f, 1f);

        // Never wholly on one side, which is unpleasant in headphones.
        float pan = 0.8f * Vector3.Dot(offset.Normalized, listener.transform.Right);
        return Vector2.Lerp(Vector2.One, Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)) * reach, SpatialBlend);
    }
}
