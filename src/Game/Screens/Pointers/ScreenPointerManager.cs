using Kelmoor.Core;
using Korvane;

/// <summary>
/// Owns the pointers of tracked targets. A call about a target acts on the first pointer made for it, if there is one.
/// </summary>
public sealed class ScreenPointerManager : Component
{
    public Template pointerTemplate = null!;
    public UiRect bounds = null!;
    public Camera cam = null!;
    public UiScaler canvasScaler = null!;
    public UiImage leftGradient = null!;
    public UiImage rightGradient = null!;
    public bool isAnimatePointerAfterCreate;

    private readonly List<ScreenPointer> _pointers = [];
    private Routine? _leftGradientRoutine, _rightGradientRoutine;
    private bool _leftGradientShowed, _rightGradientShowed;
    private Vector2 _pointerSize, _pointerActiveSize;
    private float _pointerAlpha;
    private readonly List<Rect> _keptClear = [];
    private readonly List<(ScreenPointer Pointer, Rect Outline)> _seen = [];
    private bool _seenKnown;
    private readonly EdgeArrows _edges = new();
    private InGameController? _hud;

    /// <summary>Where the HUD stands, which the marks keep clear of.</summary>
    public IReadOnlyList<Rect> KeptClear => _keptClear;

    /// <summary>Every pointer, in the order they were made.</summary>
    public IReadOnlyList<ScreenPointer> Pointers => _pointers;

    /// <summary>
    /// Round each target that is seen, as the pointers were last placed: every arrow at an edge gives way to all of them, and
    /// each is worked out once.
    /// </summary>
    internal IReadOnlyList<(ScreenPointer Pointer, Rect Outline)> SeenOutlines
    {
        get
        {
            if (_seenKnown) return _seen;
            _seenKnown = true;
            _seen.Clear();
            foreach (var pointer in _pointers)
                if (pointer.SeenOutline is { } outline) _seen.Add((pointer, outline));
            return _seen;
        }
    }

    /// <summary>A passive pointer never lights the warning along the screen's edge.</summary>
    public void CreatePointer(Transform target, bool passiveTarget)
    {
        var pointer = pointerTemplate.Instantiate(transform).Get<ScreenPointer>();
        pointer.Initialize(target, cam, passiveTarget);
        pointer.SetPointerSize(_pointerSize, _pointerActiveSize);
        pointer.SetPointerAlpha(_pointerAlpha);
        if (isAnimatePointerAfterCreate) pointer.Animate();
        _pointers.Add(pointer);
    }

    public void DeletePointer(Transform? target)
    {
        if (PointerOf(target) is not { } pointer) return;
        pointer.sceneObject.Destroy();
        _pointers.Remove(pointer);
        ShowGradients(left: false, right: false);
    }

    public void DeleteAllPointers()
    {
        foreach (var pointer in _pointers) pointer.sceneObject.Destroy();
        _pointers.Clear();
    }

    public void ClearPointers() => DeleteAllPointers();
    public void HideAndDeletePointer(Transform target) => PointerOf(target)?.HidePointer(0.3f, () => DeletePointer(target));
    public void HidePointer(Transform target) => PointerOf(target)?.HidePointer(0f, null);
    public ProgressBar? GetHealthBar(Transform target) => PointerOf(target)?.GetHealthBar();
    public ProgressBar? GetProgressBar(Transform target) => PointerOf(target)?.GetProgressBar();
    public void ShowHealthBar(Transform target, bool value) => PointerOf(target)?.ShowHealthBar(value);
    public void ShowProgressBar(Transform target, bool value) => PointerOf(target)?.ShowProgressBar(value);
    public void ActivatePointer(Transform? target) => PointerOf(target, onlyResting: true)?.Activate();
    public void DeactivatePointer(Transform? target) => PointerOf(target)?.Deactivate();
    public void SelectPointer(Transform? target) => PointerOf(target)?.Select();
    public void DeselectPointer(Transform? target) => PointerOf(target)?.Deselect();
    public void UpdatePointerColor(Transform target, Color color) => PointerOf(target)?.SetColor(color);

    public void SetPointerSize(Vector2 size, Vector2 activeSize)
    {
        (_pointerSize, _pointerActiveSize) = (size, activeSize);
        foreach (var pointer in _pointers) pointer.SetPointerSize(size, activeSize);
    }

    public void SetPointerAlpha(float pointerAlpha)
    {
        _pointerAlpha = pointerAlpha;
        foreach (var pointer in _pointers) pointer.SetPointerAlpha(pointerAlpha);
    }

    protected override void OnEnable() => CameraRig.Updated += PlacePointers;
    protected override void OnDisable() => CameraRig.Updated -= PlacePointers;

    protected override void OnFrame()
    {
        // A pointer whose target has gone destroys itself, and would otherwise keep its edge lit.
        _pointers.RemoveAll(static pointer => pointer.IsDestroyed);
        _keptClear.Clear();
        _hud ??= KelEngine.Get<Menu>()?.GetController<InGameController>();
        _hud?.AddKeptClear(_keptClear);
        ShowGradients(
            _pointers.Exists(static pointer => pointer is { isPassiveTarget: false, isLeftOut: true }),
            _pointers.Exists(static pointer => pointer is { isPassiveTarget: false, isRightOut: true }));
    }

    // After each camera update every pointer follows its target, the arrows at each edge make room for each other, and then
    // all step off the HUD.
    private void PlacePointers()
    {
        foreach (var pointer in _pointers)
            if (pointer.IsRunning) pointer.Follow();
        _seenKnown = false;
        _edges.Spread(_pointers, _keptClear);
        foreach (var pointer in _pointers)
            if (pointer.IsRunning && !pointer.target.IsGone()) pointer.KeepClear(_keptClear);
    }

    private ScreenPointer? PointerOf(Transform? target, bool onlyResting = false)
    {
        foreach (var pointer in _pointers)
            if (target is not null && pointer.target == target && !pointer.IsDestroyed && !(onlyResting && pointer.active))
                return pointer;
        return null;
    }

    private void ShowGradients(bool left, bool right)
    {
        ShowGradient(rightGradient, right, ref _rightGradientShowed, ref _rightGradientRoutine);
        ShowGradient(leftGradient, left, ref _leftGradientShowed, ref _leftGradientRoutine);
    }

    private void ShowGradient(UiImage gradient, bool show, ref bool showed, ref Routine? fade)
    {
        if (show == showed) return;
        showed = show;
        RoutineHelper.RenewRoutine(this, ref fade, RoutineHelper.AnimateImageColorAlpha(gradient, show ? 1f : 0f, 0.3f));
    }
}
