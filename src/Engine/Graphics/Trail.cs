namespace Engine;

/// <summary>Leaves a ribbon behind its moving object, which fades from its oldest end.</summary>
public sealed class Trail : Ribbon
{
    private const int Capacity = 64;

    /// <summary>How long a point lasts, in seconds.</summary>
    public float time = 0.5f;

    /// <summary>The least distance between two points.</summary>
    public float spacing = 0.5f;

    // A ring; the newest mark is the head, which rides on the object until it has moved far enough to be left behind.
    private readonly (Vector3 Position, float Time)[] _marks = new (Vector3, float)[Capacity];
    private int _head;
    private int _count;
    private float _now;

    public override int PointCount => _count;

    public void Clear() => (_count, _now) = (0, 0);

    public override (Vector3 Position, float Along) Point(int index)
    {
        var (position, born) = Mark(index);
        var expiry = _now - time;
        if (born >= expiry || index == 0) return (position, (_now - born) / time);

        // The tail slides towards its neighbour, or the trail would shorten in jerks.
        var next = Mark(index - 1);
        return (Vector3.Lerp(position, next.Position, (expiry - born) / (next.Time - born)), 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Advance()
    {
        _now += Clock.Delta;
        if (_count < 2 || IsHeadFarEnough())
        {
            _head = (_head + 1) % Capacity;
            _count = Math.Min(_count + 1, Capacity);
        }

        Mark(0) = (transform.Position, _now);
        while (_count > 2 && Mark(_count - 2).Time <= _now - time) _count--;
    }

    // Also spaced in time, so that the ring is long enough for any trail.
    private bool IsHeadFarEnough() =>
        Vector3.DistanceSquared(Mark(0).Position, Mark(1).Position) >= spacing * spacing
        && Mark(0).Time - Mark(1).Time >= time / (Capacity / 3);

    private ref (Vector3 Position, float Time) Mark(int index) => ref _marks[(_head - index + Capacity) % Capacity];
}
