namespace Korvane;

/// <summary>
/// A wreck's fall flown ahead of time, step by step as the physics flies a body with drag, to where it first meets the sea
/// or the land: it rests there.
/// </summary>
internal sealed class FallPath
{
    private readonly List<Vector3> _points = [];

    // How far a unit of speed over the ground given at the start has carried the wreck by each point, as a share of how
    // far it has carried it by the last.
    private readonly List<float> _shares = [];
    private float _touch;

    /// <summary>Metres that a unit of speed given at the start carries the wreck by the time it comes down.</summary>
    public float Reach { get; private set; }

    /// <summary>Where it comes to rest.</summary>
    public Vector3 Rest => _points[^1];

    /// <param name="touch">How far from the surface its colliders meet it.</param>
    /// <returns>Whether it comes down within so many seconds.</returns>
    public bool Fly(Vector3 start, Vector3 velocity, float drag, float touch, float seconds)
    {
        const float Step = Clock.PhysicsStep;
        (_touch, Reach) = (touch, 0f);
        _points.Clear();
        _shares.Clear();
        var point = start;
        float carry = 1f;
        bool isDown = false;
        for (float time = 0f; time < seconds && !isDown; time += Step)
        {
            _points.Add(point);
            _shares.Add(Reach);
            if (Physics.CastRay(point, Vector3.Down, out _, touch, Layers.SurfaceMask))
            {
                isDown = true;
                break;
            }

            float slowing = MathF.Max(0f, 1f - drag * Step);
            velocity = (velocity + Physics.Gravity * Step) * slowing;
            carry *= slowing;
            Reach += carry * Step;
            var move = velocity * Step;
            isDown = Physics.CastRay(point, move, out var hit, move.Length(), Layers.SurfaceMask);
            point = isDown ? hit.Point - move.Normalized * touch : point + move;
        }

        if (isDown && _points[^1] != point)
        {
            _points.Add(point);
            _shares.Add(Reach);
        }
        if (!isDown || Reach <= 0f) return false;
        for (int i = 0; i < _shares.Count; i++) _shares[i] /= Reach;
        return true;
    }

    /// <summary>
    /// Whether the fall, with its way over the ground shifted by an offset that grows to the whole of it where the wreck
    /// comes down, keeps a ball of the given radius clear of all that stands, down to where it rests on the shifted ground,
    /// and on what layer that ground is.
    /// </summary>
    public bool IsClear(float radius, Vector2 offset, out int restsOn)
    {
        var rest = Shifted(_points.Count - 1, offset);
        var above = rest with { Y = rest.Y + 200f };
        restsOn = -1;
        if (!Physics.CastRay(above, Vector3.Down, out var ground, 400f, Layers.SurfaceMask)) return false;
        restsOn = ground.Collider!.sceneObject.Layer;
        if (offset != Vector2.Zero) rest = ground.Point + Vector3.Up * _touch;
        if (!PropField.IsClear(rest, radius)) return false;

        for (int i = 0; i < _points.Count - 1; i++)
            if (!PropField.IsClear(Shifted(i, offset), radius)) return false;
        return true;
    }

    private Vector3 Shifted(int i, Vector2 offset) =>
        _points[i] + new Vector3(offset.X, 0f, offset.Y) * _shares[i];
}
