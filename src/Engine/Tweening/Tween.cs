namespace Engine;

/// <summary>An animation over time. It runs from its creation, and its handle stays safe to use after it has ended.</summary>
public abstract partial class Tween
{
    // Whose name an error in a callback is logged under.
    private readonly Component? _blamed;

    // Doubles, because an endless tween's clock grows for as long as the game runs.
    private double _clock;
    private double _shownTime;
    private bool _started;
    private bool _completed;

    private protected Tween(float duration, object? target)
    {
        Duration = MathF.Max(0, duration);
        Target = target;
        _blamed = target as Component ?? Guard.Current;
        Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True once a sequence has taken the tween over; the sequence then drives it.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The delay and all passes.</summary>
    internal double TotalTime => _delay + PlayTime;

    internal virtual bool HasLostTarget => Target is not null && Target.IsGone();

    private double PlayTime => Duration == 0 ? 0 : _loops < 0 ? double.PositiveInfinity : (double)Duration * _loops;

    /// <summary>Ends the tween where it stands or, with `complete`, at its end. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !_completed && double.IsFinite(PlayTime) && !HasLostTarget) Seek(double.PositiveInfinity);
        if (!IsActive) return;

        IsActive = false;
        Raise(_onKill);
    }

    internal void Drop() => IsActive = false;

    internal void Advance()
    {
        if (HasLostTarget) Drop();
        if (!IsPlaying) return;

        _clock += Clock.DeltaFor(_inRealTime) * TimeScale;
        Seek(_clock);
    }

    /// <summary>Shows the tween as it is at a time since its creation.</summary>
    internal void Seek(double clock)
    {
        if (!IsActive || (!_started && clock < _delay)) return;
        try
        {
            Show(clock - _delay);
        }
        catch (Exception error)
        {
            // A getter or setter that failed once would fail on every frame.
            Drop();
            Guard.Report(error, _blamed);
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows a time within a pass; for a backward pass the time already runs backwards.</summary>
    private protected abstract void Apply(long pass, float time);

    private protected float Eased(float t) => _shape?.Invoke(t) ?? _ease.Evaluate(t);

    private void Show(double time)
    {
        bool first = !_started;
        if (first)
        {
            _started = true;
            Begin();
            Raise(_onStart);
            if (!IsActive) return;
        }

        time = Math.Clamp(time, 0, PlayTime);
        // A finished part of a sequence must leave its value to the parts that follow.
        if (IsNested && !first && time == _shownTime) return;
        _shownTime = time;

        bool atEnd = time >= PlayTime;
        long pass = atEnd ? Math.Max(_loops, 1) - 1 : (long)Math.Round((time - time % Duration) / Duration);
        float inPass = atEnd ? Duration : (float)(time % Duration);
        Apply(pass, LoopType == LoopType.Yoyo && pass % 2 == 1 ? Duration - inPass : inPass);
        if (IsActive) Raise(_onUpdate);

        if (!atEnd) _completed = false;
        else if (IsActive && !_completed) Complete();
    }

    private void Complete()
    {
        _completed = true;
        // The completion already sees the tween as over. A nested one lives on for its sequence's next pass.
        IsActive = IsNested;
        Raise(_onComplete);
        if (!IsNested) Raise(_onKill);
    }

    private void Raise(Action? callback) => Guard.Run(callback, _blamed);
}
