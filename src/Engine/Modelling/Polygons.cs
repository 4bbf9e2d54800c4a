namespace Engine;

/// <summary>Triangulates and clips flat polygons in space.</summary>
internal static class Polygons
{
    /// <summary>Cuts off one corner after another. The triangles keep the polygon's winding.</summary>
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangulate(IReadOnlyList<Vector3> polygon)
    {
        var left = polygon.Where((corner, i) => corner != polygon[(i + 1) % polygon.Count]).ToList();
        var normal = Vector3.Zero;
        for (var i = 2; i < left.Count; i++)
        {
            normal += Vector3.Cross(left[i - 1] - left[0], left[i] - left[0]);
        }

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
        (Vector3, Vector3, Vector3) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0f && !left.Exists(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }

        while (left.Count >= 3)
        {
            // Only a polygon without area has no ear, and then any corner will do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>The part of a convex polygon on the side that the plane's normal points to.</summary>
    public static List<Vector3> Clip(List<Vector3> convex, Plane plane)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < convex.Count; i++)
        {
            Vector3 a = convex[i], b = convex[(i + 1) % convex.Count];
            float depthA = Plane.DotCoordinate(plane, a), depthB = Plane.DotCoordinate(plane, b);
            if (depthA >= 0f)
            {
                kept.Add(a);
            }

            if (depthA * depthB < 0f)
            {
                kept.Add(Vector3.Lerp(a, b, depthA / (depthA - depthB)));
            }
        }

        return kept;
    }

    /// <summary>The inward-facing walls of the endless prism that a convex outline sweeps along a direction.</summary>
    public static Plane[] Walls(Vector3[] convex, Vector3 direction)
    {
        var centre = convex.Aggregate(Vector3.Add) / convex.Length;
        return [.. convex.Select((corner, i) =>
        {
            var normal = Vector3.Cross(convex[(i + 1) % convex.Length] - corner, direction);
            normal *= MathF.Sign(Vector3.Dot(normal, centre - corner));
            return new Plane(normal, -Vector3.Dot(normal, corner));
        })];
    }
}
