namespace Engine;

/// <summary>The flat geometry of the UI.</summary>
internal static class UiSpace
{
    /// <summary>What a transformation does to the plane z = 0, seen along z.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Rect Enclose(Rect rect, in Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2f, size);
    }

    /// <summary>The inverse, or a collapse to the origin where there is none.</summary>
    public static Matrix4x4 Inverse(in Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : default;
}
