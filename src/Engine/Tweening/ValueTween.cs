namespace Engine;

/// <summary>A tween of one number, vector or colour.</summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private T _start, _end, _added;
    private bool _hasStart, _isAdditive;

    private protected ValueTween(object? target, T end, float duration) : base(duration, target) => _end = end;

    /// <summary>Starts from this value, and sets it at once.</summary>
    public ValueTween<T> From(T start)
    {
        Write(start);
        return StartingAt(start);
    }

    /// <summary>Starts from this value when the delay ends, whatever the value is by then.</summary>
    public ValueTween<T> StartingAt(T start)
    {
        (_start, _hasStart) = (start, true);
        return this;
    }

    /// <summary>Takes the end value as a change and adds it bit by bit, so that it sums with other changes.</summary>
    public ValueTween<T> Additive()
    {
        _isAdditive = true;
        return StartingAt(default);
    }

    private protected abstract T Read();

    private protected abstract void Write(T value);

    private protected virtual T EndFor(T start, T end) => IsRelative ? TweenMaths<T>.Add(start, end) : end;

    private protected override void Begin()
    {
        if (!_hasStart) _start = Read();
        _end = EndFor(_start, _end);
        if (IsBySpeed && !IsNested && Duration > 0) Duration = TweenMaths<T>.Distance(_start, _end) / Duration;
    }

    private protected override void Apply(long pass, float time)
    {
        float progress = Duration > 0 ? Eased(time / Duration) : Eased(LoopType == LoopType.Yoyo && pass % 2 == 1 ? 0 : 1);
        if (LoopType == LoopType.Incremental) progress += pass;

        T value = progress == 1 ? _end : TweenMaths<T>.Mix(_start, _end, progress);
        if (_isAdditive) (value, _added) = (TweenMaths<T>.Add(Read(), TweenMaths<T>.Subtract(value, _added)), value);
        Write(value);
    }
}

/// <summary>Reaches its value through an owner, so that shortcuts can pass static lambdas and allocate no closures.</summary>
internal sealed class PropertyTween<TOwner, T>(TOwner owner, Func<TOwner, T> get, Action<TOwner, T> set, T end, float duration)
    : ValueTween<T>(owner, end, duration) where TOwner : class where T : struct
{
    private readonly TOwner _owner = owner;

    internal override bool HasLostTarget => base.HasLostTarget || _owner.IsGone();

    private protected override T Read() => get(_owner);

    private protected override void Write(T value) => set(_owner, value);
}
