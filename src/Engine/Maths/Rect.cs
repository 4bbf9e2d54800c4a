namespace Engine;

/// <summary>An upright rectangle, from its corner with the lowest coordinates.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>How far apart the two stand, edge to edge: 0 when they touch or overlap.</summary>
    public readonly float DistanceTo(Rect other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - Max, Min - other.Max)).Length();

    /// <summary>Whether the two share some area: touching edges don't count.</summary>
    public readonly bool Overlaps(Rect other) => Intersect(other).Size is { X: > 0f, Y: > 0f };

    /// <summary>Of size 0 when the two don't overlap.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
