/*
 * Draws triangles in software onto a small grid of opacities. Of moves each triangle into the
 * camera's space and skips those turned away, Clip cuts it at the near plane, the local Seen
 * projects its corners to the screen, and Fill marks the cells whose centres it covers. One grid
 * serves all the renderers of a call, so overlaps count once. The result is the mean over the
 * cells: a mesh of opacity 0.5 across the whole screen gives 0.5.
 */
namespace Korvane.Tests;

/// <summary>
/// How much of the picture some meshes cover, read on a coarse grid of the screen, each cell by the most opaque of what covers
/// it. Only what the camera draws counts: the faces turned towards it, on the layers that it sees.
/// </summary>
public static class ScreenShare
{
    private const int Columns = 54, Rows = 96;

    public static float Of(Camera camera, IEnumerable<MeshRenderer> renderers)
    {
        var covered = new float[Columns, Rows];
        var toView = camera.ViewMatrix;
        float near = camera.Near, perPixel = camera.UnitsPerPixel(1f);
        var cell = Screen.Size / new Vector2(Columns, Rows);
        // One plane cuts a triangle into four corners at most. The buffer is reused, so only the
        // first count entries are valid.
        Span<Vector3> clipped = stackalloc Vector3[4];
        foreach (var renderer in renderers)
        {
            if (renderer.mesh is not { } mesh || !renderer.sceneObject.IsActive || !camera.Sees(renderer.sceneObject.Layer))
                continue;
            var toCamera = renderer.transform.Matrix * toView;
            bool bothSides = renderer.material.DoubleSided;
            var (corners, normals) = (mesh.Positions, mesh.Normals);
            for (int i = 0; i + 2 < corners.Length; i += 3)
            {
                var facing = Vector3.TransformNormal(normals[i] + normals[i + 1] + normals[i + 2], toCamera);
                // The camera is the origin here, so the corner is also the line of sight to it; a
                // normal that does not point back against it is turned away or edge-on. Only the
                // sign matters, so the summed normals need no scaling.
                if (!bothSides && Vector3.Dot(facing, Vector3.Transform(corners[i], toCamera)) >= 0f) continue;
                int count = Clip([Vector3.Transform(corners[i], toCamera), Vector3.Transform(corners[i + 1], toCamera),
                    Vector3.Transform(corners[i + 2], toCamera)], near, clipped);
                // A quad becomes the triangles 0-1-2 and 0-2-3; a count of 0 draws nothing.
                for (int fan = 1; fan + 1 < count; fan++)
                    Fill(covered, Seen(clipped[0]), Seen(clipped[fan]), Seen(clipped[fan + 1]), cell, renderer.opacity);
            }
        }

        float filled = 0f;
        foreach (float opacity in covered) filled += opacity;
        return filled / (Columns * Rows);

        // Must follow Clip, which keeps out points with a depth below near, where this division
        // would fail or mirror them.
        Vector2 Seen(Vector3 point) => Screen.Center + point.XY / (point.Z * perPixel);
    }

    // The part of a triangle in front of the near plane: none, a triangle or a quad.
    private static int Clip(ReadOnlySpan<Vector3> triangle, float near, Span<Vector3> into)
    {
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            Vector3 a = triangle[i], b = triangle[(i + 1) % 3];
            if (a.Z >= near) into[count++] = a;
            // With depths 1 and 3 and near at 2, the cut lies at 0.5. The ends are on different
            // sides, so the divisor is not zero.
            if ((a.Z >= near) != (b.Z >= near)) into[count++] = Vector3.Lerp(a, b, (near - a.Z) / (b.Z - a.Z));
        }
        return count;
    }

    private static void Fill(float[,] covered, Vector2 a, Vector2 b, Vector2 c, Vector2 cell, float opacity)
    {
        var least = Vector2.Min(a, Vector2.Min(b, c)) / cell;
        var most = Vector2.Max(a, Vector2.Max(b, c)) / cell;
        // A triangle wholly off the grid leaves the start above the end, and the loops do not run.
        int x0 = Math.Max(0, (int)MathF.Floor(least.X)), x1 = Math.Min(Columns - 1, (int)MathF.Ceiling(most.X));
        int y0 = Math.Max(0, (int)MathF.Floor(least.Y)), y1 = Math.Min(Rows - 1, (int)MathF.Ceiling(most.Y));
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
            {
                // Keeps the highest opacity, whatever order the meshes come in.
                if (covered[x, y] >= opacity) continue;
                var p = (new Vector2(x, y) + new Vector2(0.5f)) * cell;
                float d1 = Side(a, b, p), d2 = Side(b, c, p), d3 = Side(c, a, p);
                // Either sign will do, as the corners may run either way round on the screen.
                if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) covered[x, y] = opacity;
            }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
}
