namespace Engine;

/// <summary>A ribbon through given points: a beam, a rope, or with some jitter a bolt of lightning.</summary>
public sealed class LineRenderer : Ribbon
{
    private const float JittersPerSecond = 24;

    public Vector3[] points = [];
    public bool worldSpace;

    /// <summary>How far the inner points jump about, in the points' own units.</summary>
    public float jitter;

    public override int PointCount => points.Length;

    public override (Vector3 Position, float Along) Point(int index)
    {
        var point = points[index];
        if (jitter > 0 && index > 0 && index < points.Length - 1)
        {
            var dice = new EffectDice((uint)(Clock.Now * JittersPerSecond) * 97 + (uint)index);
            point += dice.Direction() * jitter;
        }

        return (worldSpace ? point : transform.ToWorldPoint(point), index / MathF.Max(1, points.Length - 1));
    }
}
