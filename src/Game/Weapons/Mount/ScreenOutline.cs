namespace Korvane;

/// <summary>A model as the camera sees it, triangle by triangle, in screen pixels.</summary>
public readonly struct ScreenOutline
{
    // Pixels by which a rough outline is widened before anything is passed over by it, and a millimetre in front of the
    // lens: far more than rounding ever moves a corner, so that only what cannot meet a box is passed over.
    private const float Slack = 1f, DepthSlack = 1e-3f;

    // Beyond so many boxes they are all tried against each part, rather than sorted out near the whole model first.
    private const int MostNear = 64;

    private readonly MeshRenderer _renderer;
    private readonly Matrix4x4 _toView;
    private readonly float _pixel, _near;

    public ScreenOutline(MeshRenderer renderer, Camera camera) : this(renderer, camera, camera.ViewMatrix) { }

    /// <summary>With the camera's view worked out once, for the many models of one frame.</summary>
    public ScreenOutline(MeshRenderer renderer, Camera camera, in Matrix4x4 view)
    {
        _renderer = renderer;
        _toView = renderer.transform.Matrix * view;
        _pixel = camera.UnitsPerPixel(1f);
        _near = camera.Near;
    }

    /// <summary>Whether any of its triangles in front of the lens overlaps one of the boxes.</summary>
    public bool Overlaps(ReadOnlySpan<Rect> boxes)
    {
        int none = -1;
        return Overlaps(boxes, ref none);
    }

    /// <summary>
    /// The same, trying first the run of triangles that met last time, and keeping the one that meets now: what is behind
    /// the gun mostly stays behind the same part of it from frame to frame, and is found there at once.
    /// </summary>
    public bool Overlaps(ReadOnlySpan<Rect> boxes, ref int lastMet)
    {
        if (_renderer.mesh is not { } mesh || !MayMeet(mesh.Bounds, boxes, out var whole)) return false;

        // Only the boxes near the whole model are tried against its parts.
        Span<Rect> near = stackalloc Rect[Math.Min(boxes.Length, MostNear)];
        scoped var tried = boxes;
        if (whole is { } outline && boxes.Length <= MostNear)
        {
            int count = 0;
            foreach (var box in boxes)
                if (Meets(Widened(outline), box)) near[count++] = box;
            tried = near[..count];
        }

        var corners = mesh.Positions;
        var (runs, blocks) = MeshRuns.Of(mesh);
        if ((uint)lastMet < (uint)runs.Length && RunMeets(corners, runs, lastMet, tried)) return true;
        for (int block = 0; block < blocks.Length; block++)
        {
            // Most of a gun lies behind the lens, which sits on it, or clear of what is behind it: a block or a run of
            // triangles is passed over by its bounds alone.
            if (!MayMeet(blocks[block], tried, out _)) continue;
            for (int run = block * MeshRuns.BlockRuns, last = Math.Min(runs.Length, run + MeshRuns.BlockRuns); run < last; run++)
                if (run != lastMet && RunMeets(corners, runs, run, tried))
                {
                    lastMet = run;
                    return true;
                }
        }

        return false;
    }

    private bool RunMeets(Vector3[] corners, Bounds[] runs, int run, ReadOnlySpan<Rect> boxes) =>
        MayMeet(runs[run], boxes, out _) && AnyTriangleMeets(corners, run, boxes);

    private bool AnyTriangleMeets(Vector3[] corners, int run, ReadOnlySpan<Rect> boxes)
    {
        for (int i = run * MeshRuns.RunCorners, end = Math.Min(corners.Length, i + MeshRuns.RunCorners); i + 2 < end; i += 3)
        {
            if (!TryProject(corners[i], out var a) || !TryProject(corners[i + 1], out var b)
                || !TryProject(corners[i + 2], out var c)) continue;
            var around = Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            foreach (var box in boxes)
                if (Meets(around, box) && Meets(a, b, c, box)) return true;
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

    // Whether a triangle inside the bounds may meet one of the boxes, with the screen box of their corners when all of them
    // are in front of the lens. The box of the bounds in view space comes first: it costs a corner's worth, and what it holds
    // shows inside its own outline.
    private bool MayMeet(Bounds bounds, ReadOnlySpan<Rect> boxes, out Rect? around)
    {
        around = null;
        var seen = bounds.Transformed(_toView);
        if (seen.Max.Z < _near - DepthSlack) return false;
        if (seen.Min.Z > _near + DepthSlack && !AnyMeets(Widened(Outline(seen)), boxes)) return false;
        around = Around(bounds);
        return AnyMeets(around, boxes);
    }

    // Where a box in view space, wholly in front of the lens, shows at most: each side of it reaches farthest from the
    // middle of the picture at its nearest when it lies out on that side, else at its farthest.
    private Rect Outline(Bounds seen)
    {
        float Along(float side, bool isOut) => side / (isOut ? seen.Min.Z : seen.Max.Z);
        var (low, high) = (seen.Min, seen.Max);
        var lowest = new Vector2(Along(low.X, low.X < 0f), Along(low.Y, low.Y < 0f));
        var highest = new Vector2(Along(high.X, high.X > 0f), Along(high.Y, high.Y > 0f));
        return Rect.Between(Screen.Center + lowest / _pixel, Screen.Center + highest / _pixel);
    }

    // The screen box of the bounds' corners, or nothing when part of them is behind the lens, where the box would be mirrored.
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

    private static Rect Widened(Rect rect) => new(rect.Min - new Vector2(Slack), rect.Size + new Vector2(2f * Slack));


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
