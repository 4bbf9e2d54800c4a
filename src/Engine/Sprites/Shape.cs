using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A flat figure as a signed distance (negative inside), which makes outlines, cuts and soft edges trivial.</summary>
/// <remarks>Coordinates are the painter's: x right, y down. Angles are degrees, clockwise.</remarks>
public sealed class Shape(Func<Vector2, float> distance)
{
    public static Shape Everywhere { get; } = new(_ => -1e6f);

    /// <summary>May understate the distance but never overstates it: the painter skips that many pixels.</summary>
    public float Distance(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Edge(width);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        new(p => (new Vector2((p.X - x) / radiusX, (p.Y - y) / radiusY).Length() - 1f) * MathF.Min(radiusX, radiusY));

    public static Shape Box(float left, float top, float right, float bottom, float radius = 0f)
    {
        var centre = new Vector2(left + right, top + bottom) / 2f;
        var core = new Vector2(right - left, bottom - top) / 2f - new Vector2(radius);
        return new Shape(p =>
        {
            var q = Vector2.Abs(p - centre) - core;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });
    }

    /// <summary>A closed figure through x, y pairs.</summary>
    public static Shape Polygon(params float[] xy) => Polygon(Pairs(xy));

    /// <summary>A line with round ends through x, y pairs.</summary>
    public static Shape Stroke(float width, params float[] xy) => Stroke(width, Pairs(xy));

    /// <summary>A round-ended part of a ring; 0 degrees is straight up.</summary>
    public static Shape Arc(float x, float y, float radius, float width, float from, float to)
    {
        const int Steps = 24;
        return Stroke(width, [.. Enumerable.Range(0, Steps + 1)
            .Select(i => Around(x, y, radius, from + (to - from) * i / Steps))]);
    }

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, 180f * i / points))]);

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));
    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));
    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    /// <summary>Pushes the edge outwards, rounding the corners; a negative amount shrinks.</summary>
    public Shape Grow(float amount) => new(p => distance(p) - amount);

    /// <summary>A line along the figure's edge.</summary>
    public Shape Edge(float width) => new(p => MathF.Abs(distance(p)) - width / 2f);

    public Shape Move(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape Turn(float degrees, float x, float y)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), new Vector2(x, y));
        return new Shape(p => distance(Vector2.Transform(p, back)));
    }

    public Shape Scale(float factor, float x, float y)
    {
        var centre = new Vector2(x, y);
        return new Shape(p => distance(centre + (p - centre) / factor) * factor);
    }

    /// <summary>The figure together with its reflection in the upright line at <paramref name="x"/>.</summary>
    public Shape Mirror(float x) => this + new Shape(p => distance(new Vector2(2f * x - p.X, p.Y)));

    /// <summary>The figure repeated evenly round a point.</summary>
    public Shape Repeat(int count, float x, float y) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turn(360f * i / count, x, y));

    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    internal static float SquaredDistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = Math.Clamp(Vector2.Dot(point - a, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0f, 1f);
        return Vector2.DistanceSquared(point, a + along * share);
    }

    private static Shape Polygon(Vector2[] corners) => new(p =>
    {
        var nearest = float.MaxValue;
        var inside = false;
        var a = corners[^1];
        foreach (var b in corners)
        {
            nearest = MathF.Min(nearest, SquaredDistanceToSegment(p, a, b));
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
            a = b;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    private static Shape Stroke(float width, Vector2[] points) => new(p =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
            nearest = MathF.Min(nearest, SquaredDistanceToSegment(p, points[i - 1], points[i]));
        return MathF.Sqrt(nearest) - width / 2f;
    });

    private static Vector2[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + sin * radius, y - cos * radius);
    }
}
