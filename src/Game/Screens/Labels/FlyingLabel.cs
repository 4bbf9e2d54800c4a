namespace Korvane;

/// <summary>A short text that fades in at a point, drifts and fades out. It is free again once its object is off.</summary>
public sealed class FlyingLabel : Component
{
    private const float HideAt = 0.7f;

    public UiLabel labelText = null!;
    public Vector3 moveDirection;
    public float lifeTime;

    /// <summary>Divides the drift.</summary>
    public float moveSpeed;
    public Ease moveEase = Ease.InSine;
    public UiGroup canvasGroup = null!;
    public float showDuration = 0.1f;
    public float hideDuration = 0.5f;
    public Ease showEase = Ease.InSine;
    public Ease hideEase = Ease.InSine;

    private Transform? _parent;
    private bool _isLeaving;
    private bool _isStill;

    /// <summary>Where it started, in its container's space or the world's, until it is free again.</summary>
    public (Transform? Container, Vector3 Position)? start { get; private set; }

    /// <summary>Whether it goes on along its way: neither held still nor leaving.</summary>
    public bool IsDrifting => start is not null && !_isStill && !_isLeaving;

    /// <summary>A line of its text in the space that its position is given in, along its drift and against it.</summary>
    public Vector3 Row(Transform? container)
    {
        var mover = canvasGroup.transform;
        var line = (moveDirection == Vector3.Zero ? Vector3.Up : Vector3.Normalize(moveDirection))
            * (mover.Find<UiRect>()?.Height ?? 0f);
        return InSpaceOf(container, mover.ToWorldPoint(line) - mover.Position);
    }

    /// <summary>The whole of its drift, which is a move in the world, in the space that its position is given in.</summary>
    public Vector3 Drift(Transform? container) => InSpaceOf(container, moveDirection * (lifeTime / moveSpeed));

    /// <summary>Its whole rectangle on the screen, were it shown at a position in the world.</summary>
    public Rect PlaceAt(Vector3 position) => Moved(Ui.ScreenRectOf(canvasGroup), position);

    /// <summary>The box round its text on the screen, were it shown at a position in the world.</summary>
    public Rect TextBoxAt(Vector3 position)
    {
        var box = Ui.ScreenRectOf(labelText);
        float width = labelText.UiRect.Rect.Width;
        var size = labelText.Layout.Size * (width > 0f ? box.Width / width : 1f);
        return Moved(new Rect(box.Min + (box.Size - size) * labelText.Alignment, size), position);
    }

    /// <summary>The position is local to the container if there is one, else in the world. A still label doesn't drift.</summary>
    public void Show(Vector3 position, string text, Transform? container, bool still = false)
    {
        var mover = canvasGroup.transform;
        canvasGroup.sceneObject.SetActive(true);
        labelText.Text = text;
        if (container is not null) mover.SetParent(container);
        mover.Position = container?.ToWorldPoint(position) ?? position;
        canvasGroup.Alpha = 0f;
        start = (container, position);
        (_isLeaving, _isStill) = (false, still);

        Tweens.Sequence()
            .Append(canvasGroup.TweenAlpha(1f, showDuration).WithEase(showEase))
            .Append(mover.TweenPositionBy(still ? Vector3.Zero : moveDirection * (lifeTime / moveSpeed), lifeTime)
                .WithEase(moveEase))
            .Insert(HideAt, canvasGroup.TweenAlpha(0f, hideDuration).WithEase(hideEase))
            .WithTarget(this)
            .OnComplete(Free);
    }

    /// <summary>
    /// Fades out now, wherever it is on its way, or at 0 seconds is gone at once. A label that is already fading out
    /// goes on as it was unless it is to go at once.
    /// </summary>
    public void Leave(float seconds)
    {
        if (start is null || (_isLeaving && seconds > 0f)) return;
        _isLeaving = true;
        this.KillTweens();
        if (seconds <= 0f) Free();
        else canvasGroup.TweenAlpha(0f, seconds).WithEase(hideEase).WithTarget(this).OnComplete(Free);
    }

    private void Free()
    {
        canvasGroup.transform.SetParent(_parent);
        canvasGroup.sceneObject.SetActive(false);
        start = null;
    }

    protected override void OnCreate() => _parent = canvasGroup.transform.Parent;

    private Rect Moved(Rect now, Vector3 position) => new(now.Min + position.XY - canvasGroup.transform.Position.XY, now.Size);

    private static Vector3 InSpaceOf(Transform? container, Vector3 world) =>
        container is null ? world : container.ToLocalPoint(container.Position + world);
}
