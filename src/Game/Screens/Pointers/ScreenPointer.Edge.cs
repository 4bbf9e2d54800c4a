// An arrow at an edge points at what the screen does not show. A plane whose middle has just left still shows half of itself,
// and the arrow would only cover it: it gives way while it stands by what is seen of its target, and comes back as the
// target leaves.
public sealed partial class ScreenPointer
{
    private const float ComeBackSeconds = 0.3f;

    private float _clear = 1f, _clearBefore = 1f;
    private int _clearFrame = -1;
    private Rect? _outlineAsPlaced;
    private bool _gaveWay, _outlineKnown;
    private float _depth;
    private BoxCollider? _body;
    private MeshRenderer? _model;

    /// <summary>
    /// How much of the mark shows beside its target: at an edge none while the two touch, all once they stand the arrow's
    /// width apart. A frame whose arrow gave way comes back once it stands wholly on the screen, so that a plane hovering at
    /// the edge, whose middle goes in and out of the screen, does not blink between its frame and nothing.
    /// </summary>
    private float ClearOfTheTarget()
    {
        // It is asked again once the arrows at an edge have spread: the way back counts once a frame.
        if (_clearFrame != Clock.Frame) (_clearFrame, _clearBefore) = (Clock.Frame, _clear);
        float goal = 1f;
        if (IsAtEdge)
        {
            var mark = ImageRect;
            var shown = mark.Intersect(new Rect(Vector2.Zero, Screen.Size));
            goal = SeenOutline is { } own ? GiveWay(shown, mark.Width, own) : 1f;
            // Nor does it cover another target half seen at the edge, as the second of two planes flying together is; that one
            // it leaves only as it touches it, as it still points the way to its own.
            var others = _manager?.SeenOutlines;
            for (int i = 0; i < (others?.Count ?? 0) && goal > 0f; i++)
                if (others![i] is var (other, outline) && other != this)
                    goal = MathF.Min(goal, GiveWay(shown, MarkPlacement.Gap, outline));
            _gaveWay = goal < 1f;
        }
        else if (_gaveWay)
        {
            var mark = ImageRect;
            _gaveWay = mark.X < 0f || mark.Max.X > Screen.Width;
            if (_gaveWay) goal = 0f;
        }
        return _clear = MathF.Min(goal, _clearBefore + Clock.Delta / ComeBackSeconds);
    }

    // None of the arrow while it touches the target, all of it once it stands so far from it.
    private static float GiveWay(Rect shown, float far, Rect outline) =>
        Maths.Clamp01(shown.DistanceTo(outline) / MathF.Max(far, 1f));

    /// <summary>Round its target as it was seen when the mark was last placed; none while it is not seen.</summary>
    internal Rect? SeenOutline => this is { IsRunning: true, SeenAsPlaced: > 0f } ? OutlineAsPlaced() : null;

    // Worked out once each time the mark is placed, as its target stood then.
    private Rect? OutlineAsPlaced()
    {
        if (_outlineKnown) return _outlineAsPlaced;
        _outlineKnown = true;
        return _outlineAsPlaced = target.IsGone() ? null : TargetOutline();
    }

    // Round the target as it shows: a plane by the box round the whole of it, whatever piece of it the mark is on, as its nose
    // or tail can reach far past the ball that it fades by, and its wings' tips past the middles of the box's sides; else what
    // the mark frames, the box of the body that a bare point is on, or the model that a bare point carries, as a missile does.
    // None for what is behind the lens.
    private Rect? TargetOutline()
    {
        if (_whole is not null) return BoxOnScreen(_whole.transform, Box(_whole.centre, _whole.size));
        if (_depth <= _camera.Near) return null;
        if (Frames) return MeasureTheTarget();
        if (_body is { } body) return BoxOnScreen(body.transform, Box(body.Center, body.Size));
        return _model is { mesh: { } mesh } model ? BoxOnScreen(model.transform, mesh.Bounds) : null;
    }

    private static Bounds Box(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    private Rect? BoxOnScreen(Transform space, Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < corners.Length; corner++) corners[corner] = box.Corner(corner);
        return AheadOnScreen(space, corners);
    }

    // None while all the points are behind the lens.
    private Rect? AheadOnScreen(Transform space, ReadOnlySpan<Vector3> points) =>
        OnScreen(space, points, out bool ahead) is var rect && ahead ? rect : null;
}
