namespace Korvane.Tests;

/// <summary>
/// Finds faces of one mesh that lie in the same plane, face the same way and cover each other: on screen the two
/// fight over every pixel and show as flickering stripes.
/// </summary>
internal static class CoplanarFaces
{
    private const float Tolerance = 0.001f;

    /// <summary>Each pair that overlaps by more than <paramref name="minArea"/> square metres, as one line.</summary>
    /// <param name="fromAbove">Leaves out faces turned to the ground, which a model seen only from above never shows.</param>
    public static List<string> Find(Mesh mesh, float minArea, bool fromAbove)
    {
        var faces = new List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Offset, Bounds Box)>();
        var points = mesh.Positions;
        for (var i = 0; i + 2 < points.Length; i += 3)
        {
            var (a, b, c) = (points[i], points[i + 1], points[i + 2]);
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.Length() < 1e-7f) continue;
            var normal = Vector3.Normalize(cross);
            if (fromAbove && normal.Y < -0.5f) continue;
            faces.Add((a, b, c, normal, Vector3.Dot(normal, a), Bounds.Around([a, b, c])));
        }

        faces.Sort((x, y) => x.Offset.CompareTo(y.Offset));
        var found = new List<string>();
        for (var i = 0; i < faces.Count; i++)
        {
            var first = faces[i];
            for (var j = i + 1; j < faces.Count && faces[j].Offset - first.Offset < Tolerance; j++)
            {
                var second = faces[j];
                if (Vector3.Dot(first.Normal, second.Normal) < 0.9995f || !Touch(first.Box, second.Box)) continue;
                var area = Overlap([first.A, first.B, first.C], [second.A, second.B, second.C], first.Normal);
                if (area > minArea) found.Add($"{area * 1e4f:0} cm² at {first.A} facing {first.Normal}");
            }
        }

        return found;
    }

    private static bool Touch(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X + Tolerance && b.Min.X <= a.Max.X + Tolerance && a.Min.Y <= b.Max.Y + Tolerance
        && b.Min.Y <= a.Max.Y + Tolerance && a.Min.Z <= b.Max.Z + Tolerance && b.Min.Z <= a.Max.Z + Tolerance;

    // Clips one triangle by the other's edges, in the plane they share, and measures what is left.
    private static float Overlap(Vector3[] subject, Vector3[] clip, Vector3 normal)
    {
        var polygon = new List<Vector3>(subject);
        for (var e = 0; e < 3 && polygon.Count > 2; e++)
        {
            var (from, to) = (clip[e], clip[(e + 1) % 3]);
            var inward = Vector3.Cross(normal, to - from);
            var kept = new List<Vector3>();
            for (var k = 0; k < polygon.Count; k++)
            {
                var (p, q) = (polygon[k], polygon[(k + 1) % polygon.Count]);
                var (dp, dq) = (Vector3.Dot(p - from, inward), Vector3.Dot(q - from, inward));
                if (dp >= 0f) kept.Add(p);
                if ((dp >= 0f) != (dq >= 0f)) kept.Add(p + (q - p) * (dp / (dp - dq)));
            }

            polygon = kept;
        }

        var sum = Vector3.Zero;
        for (var k = 1; k + 1 < polygon.Count; k++) sum += Vector3.Cross(polygon[k] - polygon[0], polygon[k + 1] - polygon[0]);
        return MathF.Abs(Vector3.Dot(sum, normal)) / 2f;
    }
}
