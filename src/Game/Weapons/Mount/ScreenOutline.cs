using System.Runtime.CompilerServices;

namespace Korvane;

/// <summary>A model as the camera sees it, triangle by triangle, in screen pixels.</summary>
public readonly struct ScreenOutline(MeshRenderer renderer, Camera camera)
{
    // Sixteen triangles a run: few enough that most of a gun is passed over, enough that the bounds cost little beside them.
    private const int RunCorners = 48;
    private static readonly ConditionalWeakTable<Mesh, Bounds[]> Runs = new();

    private readonly Matrix4x4 _toView = renderer.transform.Matrix * camera.ViewMatrix;
    private readonly float _pixel = camera.UnitsPerPixel(1f);
    private readonly float _near = camera.Near;

    /// <summary>Whether any of its triangles in front of the lens overlaps one of the boxes.</summary>
    public bool Overlaps(ReadOnlySpan<Rect> boxes)
    {
        if (renderer.mesh is not { } mesh || !AnyMeets(Around(mesh.Bounds), boxes)) return false;
        var corners = mesh.Positions;
        var runs = RunsOf(mesh);
        for (int run = 0; run < runs.Length; run++)
        {
            // Most of a gun lies clear of what is behind it: a run of triangles is passed over by its bounds alone.
            if (!AnyMeets(Around(runs[run]), boxes)) continue;
            for (int i = run * RunCorners, end = Math.Min(corners.Length, i + RunCorners); i + 2 < end; i += 3)
            {
                if (!TryProject(corners[i], out var a) || !TryProject(corners[i + 1], out var b)
                    || !TryProject(corners[i + 2], out var c)) continue;
                var around = Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                foreach (var box in boxes)
                    if (Meets(around, box) && Meets(a, b, c, box)) return true;
            }
        }

        return false;
    }

    /// <summary>Where a point of the model shows; false behind the lens.</summary>
    public bool TryProject(Vector3 local, out Vector2 seen)
    {
        var view = Vector3.Transform(local, _toView);
        seen = view.Z > _near ? Screen.Center + view.XY / (_pixel * view.Z) : default;
        return view.Z > _near;
    }

    // The screen box of the mesh's bounds, or nothing when part of them is behind the lens, where the box would be mirrored.
    private Rect? Around(Bounds bounds)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            if (!TryProject(bounds.Corner(corner), out var seen)) return null;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.Between(min, max);
    }

    // The bounds of each run of triangles of a mesh, worked out once a mesh.
    private static Bounds[] RunsOf(Mesh mesh)
    {
        if (Runs.TryGetValue(mesh, out var known)) return known;
        var corners = mesh.Positions;
        var runs = new Bounds[(corners.Length + RunCorners - 1) / RunCorners];
        for (int run = 0; run < runs.Length; run++)
        {
            int start = run * RunCorners;
            runs[run] = Bounds.Around(corners.AsSpan(start, Math.Min(RunCorners, corners.Length - start)));
        }

        Runs.AddOrUpdate(mesh, runs);
        return runs;
    }

    private static bool AnyMeets(Rect? around, ReadOnlySpan<Rect> boxes)
    {
        if (around is not { } outline) return true;
        foreach (var box in boxes)
            if (Meets(outline, box)) return true;
        return false;
    }

    private static bool Meets(Rect one, Rect other) =>
        one.X <= other.Max.X && other.X <= one.Max.X && one.Y <= other.Max.Y && other.Y <= one.Max.Y;

    // The boxes' own sides are tried by the caller; what is left is each of the triangle's sides.
    private static bool Meets(Vector2 a, Vector2 b, Vector2 c, Rect box) =>
        !Parts(a, b, c, box) && !Parts(b, c, a, box) && !Parts(c, a, b, box);

    // Whether the line through from and to has the box wholly on the side away from the triangle's third corner.
    private static bool Parts(Vector2 from, Vector2 to, Vector2 third, Rect box)
    {
        var normal = new Vector2(from.Y - to.Y, to.X - from.X);
        float edge = Vector2.Dot(normal, from), inner = Vector2.Dot(normal, third) - edge;
        if (inner == 0f) return false;
        float sign = MathF.Sign(inner);
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y)])
            if ((Vector2.Dot(normal, corner) - edge) * sign >= 0f) return false;
        return true;
    }
}
