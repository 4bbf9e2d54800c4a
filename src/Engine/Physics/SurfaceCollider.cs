namespace Engine;

/// <summary>
/// Solid land that follows a <see cref="SurfaceGrid"/>, in world space: its object stays at the origin, unturned. Whatever
/// meets it meets the slab that lies under the land just where it is, so nothing rests above the slopes or the beaches.
/// </summary>
public sealed class SurfaceCollider : Collider
{
    // Enough to hold anything that falls a step's way into the land.
    private const float Depth = 30;

    // Beyond the reach that is asked for, so that what is tested against the slab never finds its edge.
    private const float Margin = 1;

    private SurfaceGrid? _grid;
    private Vector3 _half;

    public SurfaceGrid? Grid
    {
        get => _grid;
        set
        {
            _grid = value;
            if (value == null) return;
            var (min, max) = value.Extent;
            var (low, high) = (value.Floor - Depth, value.Highest);
            Center = new Vector3((min.X + max.X) / 2, (low + high) / 2, (min.Y + max.Y) / 2);
            _half = new Vector3((max.X - min.X) / 2, (high - low) / 2, (max.Y - min.Y) / 2);
        }
    }

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (_half, 0);

    // Only as wide as it must be: the slab under a cliff stands on edge, and reaching far it would stand above the cliff.
    internal override RoundedBox Near(in RoundedBox whole, Vector3 point, float reach)
    {
        if (_grid == null) return whole;
        var (height, slope) = _grid.At(point.X, point.Z);
        var up = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
        var surface = new Vector3(point.X, height, point.Z);
        var half = new Vector3(reach + Margin, Depth, reach + Margin);
        return new RoundedBox(surface - up * Depth, Quaternion.Between(Vector3.Up, up), half, 0);
    }

    /// <summary>Walks the ray over the land in steps of half the grid's spacing, then narrows down the crossing.</summary>
    internal override bool Ray(Vector3 origin, Vector3 direction, float range, out float distance)
    {
        distance = 0;
        if (_grid == null || !Span(origin, direction, out var from, out var until)) return false;

        float Above(float along) => origin.Y + direction.Y * along
            - _grid.At(origin.X + direction.X * along, origin.Z + direction.Z * along).Height;

        // Like any other shape, the land does not stop a ray that starts inside it.
        if (Above(0) <= 0) return false;

        (from, until) = (MathF.Max(0, from), MathF.Min(until, range));
        for (var to = from; from < until; from = to)
        {
            to = MathF.Min(until, from + _grid.Spacing / 2);
            if (Above(to) > 0) continue;

            for (var i = 0; i < 12; i++)
            {
                var middle = (from + to) / 2;
                if (Above(middle) > 0) from = middle;
                else to = middle;
            }

            distance = to;
            return true;
        }

        return false;
    }

    // Where the ray enters and leaves the box round the land.
    private bool Span(Vector3 origin, Vector3 direction, out float enter, out float leave)
    {
        (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        var offset = origin - CurrentShape().Center;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(offset[axis]) > _half[axis]) return false;
                continue;
            }

            var side = MathF.CopySign(_half[axis], direction[axis]);
            enter = MathF.Max(enter, (-side - offset[axis]) / direction[axis]);
            leave = MathF.Min(leave, (side - offset[axis]) / direction[axis]);
        }

        return enter <= leave && leave >= 0;
    }
}
