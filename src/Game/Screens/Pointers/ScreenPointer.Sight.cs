using Korvane;

// A mark shows no more of itself than is seen of its target, and stands clear of the HUD.
public sealed partial class ScreenPointer
{
    private FadesAsOne? _whole;
    private Transform? _growing;
    private UiGroup _fader = null!;
    private ScreenRects? _rects;
    private float _seenAsPlaced;
    // How far the mark was held in from where its target is seen, to stay on the screen.
    private Vector2 _heldOnScreen;

    // The mark and its bars are measured several times a frame; a missing bar stands in as the mark, and is never asked for.
    private ScreenRects Rects => _rects ??= new([image, healthBar ?? (Component)image, progressBar ?? (Component)image]);

    /// <summary>The mark's own image, on the screen.</summary>
    public Rect ImageRect => Rects.Of(0);

    /// <summary>The health bar, on the screen, for a mark that carries one.</summary>
    public Rect HealthBarRect => Rects.Of(1);

    /// <summary>
    /// Round the mark and the bars that it carries, on the screen; a mark that is hidden to carry only a bar is the bar.
    /// </summary>
    public Rect ScreenRect
    {
        get
        {
            Rect? rect = image.Enabled ? ImageRect : null;
            if (healthBar is { sceneObject.IsActive: true }) rect = Around(rect, HealthBarRect);
            if (progressBar is { sceneObject.IsActive: true }) rect = Around(rect, Rects.Of(2));
            return rect ?? new Rect(transform.Position.XY, Vector2.Zero);
        }
    }

    /// <summary>
    /// How much of its target can be seen: none while it is not drawn, and of a plane as much as the lens lets through and as
    /// far as it has grown into view. An edge arrow stands for a plane as it would be seen in the picture.
    /// </summary>
    public float TargetSeen
    {
        get
        {
            if (target is not { sceneObject.IsActive: true }) return 0f;
            float seen = _whole is null ? 1f : _whole.sceneObject.IsActive ? _whole.SeenBy(_camera, _currentSide == Side.OnScreen) : 0f;
            return seen * (_growing is null ? 1f : Maths.Clamp01(_growing.LocalScale.X));
        }
    }

    /// <summary>
    /// How much of its target was seen as the mark was last placed. Nothing that it depends on moves again until the next
    /// camera update, and it is asked for several times in the placing: the arrows at each edge and the fade all go by it.
    /// </summary>
    public float SeenAsPlaced => _seenAsPlaced;

    /// <summary>What the player sees of the mark: its own alpha, as far as its target is seen.</summary>
    public float ShownAlpha => image.Enabled ? image.Alpha * _fader.Alpha : 0f;

    private void FollowTheTarget(Transform aTarget)
    {
        _whole = aTarget.FindInParents<FadesAsOne>();
        _growing = aTarget.FindInParents<PlaneMaster>()?.transform;
    }

    private static Rect Around(Rect? some, Rect other) => some?.Union(other) ?? other;

    /// <summary>
    /// Steps off the HUD, and at an edge gives way to what is seen of its target. A mark on the screen moved off its target
    /// would frame or point at nothing, nor a bar tell of it: it fades out as it leaves, gone once moved by half its size.
    /// Being held on the screen over a target beyond its top or bottom is leaving it too.
    /// </summary>
    public void KeepClear(IReadOnlyList<Rect> areas)
    {
        _fader.Alpha = _seenAsPlaced;
        var moved = _heldOnScreen;
        if (areas.Count > 0) moved += StepOff(areas);
        if (_currentSide == Side.OnScreen && moved != Vector2.Zero && ScreenRect.Size is var size)
            _fader.Alpha *= Maths.Clamp01(1f - 2f * moved.Length() / MathF.Max(MathF.Min(size.X, size.Y), 1f));
        _fader.Alpha *= ClearOfTheTarget();
    }

    private Vector2 StepOff(IReadOnlyList<Rect> areas)
    {
        var shift = MarkPlacement.ClearOf(ScreenRect, areas);
        if (shift != Vector2.Zero) transform.Position += shift.WithZ();
        return shift;
    }
}
