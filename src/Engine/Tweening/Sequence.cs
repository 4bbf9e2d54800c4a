namespace Engine;

/// <summary>
/// Tweens on one timeline. Chain a tween's delay and loops before adding it: from then on it runs on the sequence's clock,
/// and is paused and killed with the sequence. A sequence has no ease, and repeats Incremental loops as Restart.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _parts = [];
    private long _pass;
    private float _time;

    internal Sequence() : base(0, null) { }

    internal override bool HasLostTarget => base.HasLostTarget || _parts.Exists(static part => part.Tween.HasLostTarget);

    /// <summary>Adds a tween after all that is there so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        int index = _parts.Count;
        while (index > 0 && _parts[index - 1].At > at) index--;
        _parts.Insert(index, (at, tween));
        Duration = MathF.Max(Duration, at + (float)tween.TotalTime);
        return this;
    }

    private protected override void Begin() { }

    private protected override void Apply(long pass, float time)
    {
        // Every pass that is left behind is played to its end, however long the frame was.
        for (; _pass < pass && IsActive; _pass++)
        {
            bool yoyo = LoopType == LoopType.Yoyo;
            SeekParts(yoyo && _pass % 2 == 1 ? 0 : Duration);
            if (!yoyo) SeekParts(0);
        }
        _pass = pass;
        SeekParts(time);
    }

    // In the direction of travel, so that of two parts with one value the right one has the last word.
    private void SeekParts(float time)
    {
        bool backwards = time < _time;
        _time = time;
        for (int i = 0; i < _parts.Count && IsActive; i++)
        {
            var (at, tween) = _parts[backwards ? _parts.Count - 1 - i : i];
            // Rounding must not leave the last part a hair short of its end.
            tween.Seek(time >= Duration ? double.PositiveInfinity : time - at);
        }
    }
}
