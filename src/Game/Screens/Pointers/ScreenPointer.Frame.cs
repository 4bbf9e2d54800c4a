// On screen a mark frames its target: the mesh of a target that has one, or the box round a point that carries one.
// The bars stand over the frame, whatever size it has taken.
public sealed partial class ScreenPointer
{
    /// <summary>Between the mark and the bar over it, and between two bars.</summary>
    public float barGap = 12f;

    private MeshRenderer? _targetMeshFiler;
    private MarkOutline? _outline;
    private Rect? _measuredAsPlaced;
    private bool _measuredKnown;

    private bool Frames => _targetMeshFiler is not null || _outline is not null;

    private void FindTheFrame(Transform aTarget)
    {
        _targetMeshFiler = aTarget.Find<MeshRenderer>() is { mesh: not null } renderer ? renderer : null;
        _outline = _targetMeshFiler is null ? aTarget.Find<MarkOutline>() : null;
    }

    // A box of many pieces is far wider than it is tall: its frame takes its own shape, so that a bar over it stands on it
    // rather than over the sky above. Close up it is held to the largest frame, as a bar over the top of a plane that fills
    // the view would be off the screen.
    private void FrameTheTarget()
    {
        if (MeasureTheTarget() is not { Size: var size }) return;
        image.UiRect.SizeDelta = _outline is not null
            ? Vector2.Min(size, new Vector2(maxSize))
            : new Vector2(Maths.Clamp(MathF.Max(size.X, size.Y), minSize, maxSize));
    }

    /// <summary>
    /// Round what the mark frames, on the screen: the mesh, or the box round the point; none for a bare point. Worked out
    /// once each time the mark is placed, as its target stood then: the frame and the outline that other marks keep clear of
    /// both go by it, and a mesh has every one of its corners to project.
    /// </summary>
    private Rect? MeasureTheTarget()
    {
        if (_measuredKnown) return _measuredAsPlaced;
        _measuredKnown = true;
        return _measuredAsPlaced = Measure();
    }

    private Rect? Measure()
    {
        if (_targetMeshFiler is { } holder) return OnScreen(holder.transform, holder.mesh!.Corners);
        if (_outline is not { } outline) return null;
        Span<Vector3> reaches = stackalloc Vector3[6];
        for (int face = 0; face < reaches.Length; face++) reaches[face] = outline.Reach(face);
        return OnScreen(outline.transform, reaches);
    }

    // The rectangle in pixels round the points as the camera sees them.
    private Rect OnScreen(Transform space, ReadOnlySpan<Vector3> points) => OnScreen(space, points, out _);

    // And whether any of them is ahead of the lens.
    private Rect OnScreen(Transform space, ReadOnlySpan<Vector3> points, out bool ahead)
    {
        var toView = space.Matrix * _camera.ViewMatrix;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        ahead = false;
        foreach (var point in points)
        {
            var view = Vector3.Transform(point, toView);
            ahead |= view.Z > _camera.Near;
            var flat = view.XY / MathF.Max(view.Z, _camera.Near);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }
        float perPixel = _camera.UnitsPerPixel(1f);
        return Rect.Between(Screen.Center + min / perPixel, Screen.Center + max / perPixel);
    }

    // The progress bar in use stands next to the mark, and the health bar over it.
    private void StackBars()
    {
        float over = image.UiRect.Height / 2f + barGap;
        if (_progressBarActive) Stack(progressBar, ref over);
        Stack(healthBar, ref over);
    }

    private void Stack(ProgressBar? bar, ref float over)
    {
        if (bar?.Find<UiRect>() is not { } rect) return;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, over + rect.Height / 2f);
        over += rect.Height + barGap;
    }
}
