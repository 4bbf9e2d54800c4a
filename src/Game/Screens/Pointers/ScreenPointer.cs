/// <summary>The mark on one target: faint at rest, full when active, enlarged while the weapon is on it.</summary>
public sealed partial class ScreenPointer : UiComponent
{
    private const float SelectedScale = 1.3f;
    private const float HideSeconds = 0.25f;

    public UiImage image = null!;

    /// <summary>The arrow at an edge, and on screen for a target without a mesh.</summary>
    public Sprite edgeSprite = null!;

    /// <summary>The frame round a target with a mesh.</summary>
    public Sprite targetSprite = null!;
    public Vector2 defaultActiveSize = new(100f);
    public float maxSize = 666f;
    public float minSize = 50f;
    public Vector3 targetOffset;
    public float activateDuration = 0.1f;
    public ProgressBar? healthBar;
    public ProgressBar? progressBar;
    public TweenSettings animateTween = new();

    private Vector2 _size, _activeSize;
    private float _originAlpha;
    private bool _selected, _isAnimating, _isHidden;

    public Transform? target { get; private set; }
    public bool isPassiveTarget { get; private set; }
    public bool active { get; private set; }

    private float StateAlpha => active ? 1f : _originAlpha;
    private Vector2 StateSize => active ? _activeSize : _size;

    public ProgressBar? GetHealthBar() => healthBar;
    public ProgressBar? GetProgressBar() => progressBar;
    public void Activate() => SetActive(true);
    public void Deactivate() => SetActive(false);
    public void Select() => SetSelected(true);
    public void Deselect() => SetSelected(false);

    public void SetPointerSize(Vector2 size, Vector2 activeSize)
    {
        (_size, _activeSize) = (size, activeSize);
        image.UiRect.SizeDelta = StateSize;
    }

    public void SetPointerAlpha(float alpha)
    {
        if (_isHidden) return;
        _originAlpha = alpha;
        image.Alpha = StateAlpha;
    }

    public void SetColor(Color color)
    {
        if (!_isHidden) image.Color = color.WithAlpha(active && _isAnimating ? image.Alpha : StateAlpha);
    }

    /// <summary>At once, without the callback, for a duration of 0; otherwise by a fade of fixed length.</summary>
    public void HidePointer(float duration, Action? callback)
    {
        _isHidden = true;
        if (duration == 0f) image.Enabled = false;
        else Fade(0f, HideSeconds).OnComplete(callback);
    }

    /// <summary>The pop-in: it closes in on its target from far outside.</summary>
    public void Animate()
    {
        Place();
        if (isLeftOut || isRightOut) return;
        _isAnimating = true;
        transform.TweenLocalScale(1f, animateTween.duration).From(new Vector3(image.UiRect.Width / 10f))
            .WithEase(animateTween.ease).OnComplete(EndPopIn);
        image.TweenAlpha(_originAlpha, animateTween.duration).From(0f).WithEase(animateTween.ease);
    }

    protected override void OnCreate()
    {
        _originAlpha = image.Alpha;
        _fader = sceneObject.Find<UiGroup>() ?? sceneObject.Add(new UiGroup { BlocksTaps = false });
        _manager = FindInParents<ScreenPointerManager>();
    }

    // A manager places its own pointers, all together, so that they can make room for each other.
    protected override void OnEnable()
    {
        if (_manager is null) CameraRig.Updated += Place;
    }

    protected override void OnDisable()
    {
        image.KillTweens();
        transform.KillTweens();
        CameraRig.Updated -= Place;
    }

    private void EndPopIn()
    {
        _isAnimating = false;
        if (active) SetActive(true);
    }

    private void SetActive(bool value)
    {
        active = value;
        if (_isAnimating || _isHidden) return;
        Fade(StateAlpha, activateDuration);
        transform.KillTweens(complete: true);
        image.UiRect.TweenSizeDelta(StateSize, activateDuration).WithEase(Ease.InSine);
    }

    private void SetSelected(bool value)
    {
        // A hidden pointer may be in its last fade, whose end is what deletes it.
        if (_isAnimating || _isHidden || _selected == value) return;
        _selected = value;
        Fade(value ? 1f : StateAlpha, activateDuration);
        transform.KillTweens(complete: true);
        transform.TweenLocalScale(value ? SelectedScale : 1f, activateDuration).WithEase(Ease.InSine);
    }

    private Tween Fade(float alpha, float duration)
    {
        image.KillTweens();
        return image.TweenAlpha(alpha, duration).WithEase(Ease.InSine);
    }
}
