// An arrow at an edge points at what the screen does not show. A plane whose middle has just left still shows half of itself,
// and the arrow would only cover it: it gives way while it stands by what is seen of its target, and comes back as the
// target leaves.
public sealed partial class ScreenPointer
{
    private const float ComeBackSeconds = 0.3f;

    private float _clear = 1f, _clearBefore = 1f;
    private int _clearFrame = -1;
    private bool _gaveWay;
    private float _depth;
    private BoxCollider? _body;

    /// <summary>
    /// How much of the mark shows beside its target: at an edge none while the two touch, all once they stand the arrow's
    /// width apart. A frame whose arrow gave way comes back once it stands wholly on the screen, so that a plane hovering at
    /// the edge, whose middle goes in and out of the screen, does not blink between its frame and nothing.
    /// </summary>
    private float ClearOfTheTarget()
    {
        // It is asked again once the arrows at an edge have spread: the way back counts once a frame.
        if (_clearFrame != Clock.Frame) (_clearFrame, _clearBefore) = (Clock.Frame, _clear);
        var mark = ImageRect;
        float goal = 1f;
        if (IsAtEdge)
        {
            if (TargetOutline() is { } outline)
            {
                var shown = mark.Intersect(new Rect(Vector2.Zero, Screen.Size));
                goal = Maths.Clamp01(shown.DistanceTo(outline) / MathF.Max(mark.Width, 1f));
            }
            _gaveWay = goal < 1f;
        }
        else if (_gaveWay)
        {
            _gaveWay = mark.X < 0f || mark.Max.X > Screen.Width;
            if (_gaveWay) goal = 0f;
        }
        return _clear = MathF.Min(goal, _clearBefore + Clock.Delta / ComeBackSeconds);
    }

    // Round the target as it shows: a plane by the ball that it fades by, whatever piece of it the mark is on; else what the
    // mark frames, or the box of the body that a bare point is on. None for what is behind the lens.
    private Rect? TargetOutline()
    {
        if (_whole is not null) return RoundTheBall(_whole.WorldSphere);
        if (_depth <= _camera.Near) return null;
        if (Frames) return MeasureTheTarget();
        if (_body is not { } body) return null;
        var box = new Bounds(body.Center - body.Size / 2f, body.Center + body.Size / 2f);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < corners.Length; corner++) corners[corner] = box.Corner(corner);
        return OnScreen(body.transform, corners);
    }

    private Rect? RoundTheBall((Vector3 Centre, float Radius) ball)
    {
        var (centre, radius) = ball;
        var view = Vector3.Transform(centre, _camera.ViewMatrix);
        if (view.Z <= -radius) return null;
        var (left, right) = Across(view.X, view.Z, radius);
        var (bottom, top) = Across(view.Y, view.Z, radius);
        return Rect.Between(Screen.Center + new Vector2(left, bottom), Screen.Center + new Vector2(right, top));
    }

    // The stretch of the screen from its middle, along one of its axes, that a ball spans, between the lines from the lens that
    // touch it: off the middle of the view a ball shows wider than it is round. It runs far off the screen for a ball that
    // reaches beside the lens.
    private (float Low, float High) Across(float across, float depth, float radius)
    {
        const float Far = 1e6f, Beside = MathF.PI / 2f - 0.01f;
        float away = MathF.Sqrt(across * across + depth * depth);
        if (away <= radius) return (-Far, Far);
        float middle = MathF.Atan2(across, depth), half = MathF.Asin(radius / away), perPixel = _camera.UnitsPerPixel(1f);
        return (middle - half <= -Beside ? -Far : MathF.Tan(middle - half) / perPixel,
            middle + half >= Beside ? Far : MathF.Tan(middle + half) / perPixel);
    }
}
