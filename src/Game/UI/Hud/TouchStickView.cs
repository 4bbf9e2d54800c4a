/*
 * Turns one finger's drag into a direction and a force. OnPress moves the container under the
 * finger and remembers its touch id, OnDrag adds up the movement and limits it to the radius, and
 * Release sends the stick home; while untouched, OnFrame lets the knob slide back to the centre.
 * Presses, drags and GoHome do nothing until OnStart has injected the screen handler, which
 * supplies the size of the UI area. Touch and release are announced to event listeners and to a
 * callback that is used once.
 */
using Kelmoor.Core;
using Kelmoor.Inject;
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>A virtual stick that jumps to wherever the finger lands, and glides home when it lifts.</summary>
public sealed class TouchStickView : UIElement, IPressListener, IDragListener
{
    public delegate void TouchStickViewDelegate();

    public Transform container = null!;
    public WidgetSprite sprStick = null!;
    public WidgetSprite sprBackground = null!;
    public float maxAlpha = 0.4f;
    public float radius;

    private TouchStickViewDelegate? _touchCallback, _releaseCallback;
    private Tween? _tweenAlpha, _tweenStick, _tweenBackground, _tweenPosition;
    private DelayedCall? _fadeIn;
    private Vector2 _deltaPos;
    private float _dist;
    private float _stickOffset = 0.2f;
    private int _currentTouchID;
    private bool _isEnabled = true;

    public event TouchStickViewDelegate? EventTouch;
    public event TouchStickViewDelegate? EventRelease;

    public bool IsVisible { get; private set; }
    public bool IsTouched { get; private set; }
    public Vector2 Direction { get; private set; }
    public float Angle => KelAngle.BetweenDeg(Direction);
    /// <summary>
    /// Runs from 0 to 1, since the distance is limited to the radius, which must be above zero.
    /// After a release it fades along with the knob, whereas Direction drops to zero at once.
    /// </summary>
    public float Force => _dist / radius;

    /// <summary>The stick's home, as a share of the screen's height from the bottom.</summary>
    public float StickOffset
    {
        get => _stickOffset;
        // GoHome also ends a touch in progress, so the stick lets go of the finger.
        set { _stickOffset = value; GoHome(); }
    }

    [Inject] private ResizeScreenHandler? ResizeScreenHandler { get; set; }

    private Vector2 Area => new(ResizeScreenHandler!.Width, ResizeScreenHandler.Height);
    private bool IsLive => _isEnabled && ResizeScreenHandler is not null;

    public void OnTouch(TouchStickViewDelegate? aCallback) => _touchCallback = aCallback;
    public void OnRelease(TouchStickViewDelegate? aCallback) => _releaseCallback = aCallback;
    public void OnRelease(Touch touch) => Release();

    public void Show()
    {
        if (IsVisible) return;
        IsVisible = true;
        GoHome();
        // Kept in a field so that Hide can cancel a fade-in that has not started yet.
        _fadeIn = KelDelayed.Call(0.2f, () => Fade(1f, 0.1f, Ease.OutCubic));
    }

    public void Hide()
    {
        if (!IsVisible) return;
        // Cleared before Release, which would otherwise start its own fade to 0.1.
        IsVisible = false;
        _fadeIn?.Kill();
        Release();
        Fade(0f, 0.1f, Ease.InCubic);
    }

    public void SetVisible(bool aVisible)
    {
        _tweenStick?.Kill();
        _tweenBackground?.Kill();
        _tweenStick = sprStick.DoAlpha(aVisible ? maxAlpha : 0f, 0.1f);
        _tweenBackground = sprBackground.DoAlpha(aVisible ? maxAlpha : 0f, 0.1f);
    }

    public void SetEnable(bool aEnable)
    {
        _isEnabled = aEnable;
        if (!aEnable) Reset();
    }

    public void Reset()
    {
        sprStick.transform.LocalPosition = Vector3.Zero;
        GoHome();
    }

    public void OnPress(Touch touch)
    {
        // A second finger is ignored while the first one holds the stick.
        if (!IsLive || IsTouched) return;
        _tweenAlpha?.Kill();
        _tweenPosition?.Kill();
        // Turns screen pixels into UI units measured from the centre. On a 1080 x 1920 screen with
        // an area of 720 x 1280, a touch at (540, 480) becomes (360, 320) - (360, 640) = (0,
        // -320).
        container.LocalPosition = (touch.Position / Screen.Size * Area - Area / 2f).WithZ();
        (IsTouched, _currentTouchID, _deltaPos) = (true, WidgetCamera.CurrentTouchId, Vector2.Zero);
        if (IsVisible) Fade(0.75f, 0.25f, Ease.OutCubic);
        Announce(EventTouch, ref _touchCallback);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsLive || WidgetCamera.CurrentTouchId != _currentTouchID) return;
        // Scales pixels to UI units: with widths of 720 and 1080, a move of 30 pixels counts as
        // 20.
        _deltaPos += touch.Delta * (Area.X / Screen.Width);
        // Only the knob is limited, not the sum, so a finger that went far beyond the radius must
        // come back before the knob moves inwards.
        var knob = _deltaPos.ClampLength(radius);
        (_dist, Direction) = (knob.Length(), knob / radius);
        sprStick.transform.LocalPosition = knob.WithZ();
    }

    protected override void OnStart()
    {
        // Must come first: the next line uses the handler, and Reset needs it to find home.
        KelInject.InjectMono(this);
        ResizeScreenHandler!.EventResized += OnResized;
        sprStick.Alpha = sprBackground.Alpha = maxAlpha;
        Reset();
    }

    /// <summary>
    /// The handler is still null if OnStart has not run.
    /// </summary>
    protected override void OnDestroy() => ResizeScreenHandler?.EventResized -= OnResized;

    protected override void OnFrame()
    {
        if (IsTouched) return;
        _dist = KelMath.Lerp(_dist, 0f, Clock.Delta * 4f);
        // Keeps the knob's direction and shortens only its distance, by a share of what is left
        // each frame.
        sprStick.transform.LocalPosition = sprStick.transform.LocalPosition.Normalized * _dist;
    }

    private static void Announce(TouchStickViewDelegate? listeners, ref TouchStickViewDelegate? oneShot)
    {
        listeners?.Invoke();
        // Read after the listeners have run, so one of them may still set it, and cleared before
        // the call, so the callback can register its successor.
        var callback = oneShot;
        oneShot = null;
        callback?.Invoke();
    }

    private void Release()
    {
        // Only the touch that pressed the stick can release it; Hide comes through here as well.
        if (!IsLive || WidgetCamera.CurrentTouchId != _currentTouchID) return;
        GoHome();
        if (IsVisible) Fade(0.1f, 0.5f, Ease.InCubic);
        Announce(EventRelease, ref _releaseCallback);
    }

    private void OnResized(Vector2 size, float scale)
    {
        // A held stick stays under the finger and goes home when it is released.
        if (!IsTouched) GoHome();
    }

    private void GoHome()
    {
        if (ResizeScreenHandler is null) return;
        (Direction, IsTouched) = (Vector2.Zero, false);
        _tweenPosition?.Kill();
        // The position counts from the centre: an offset of 0.2 on a height of 1280 gives -0.3 *
        // 1280 = -384, a fifth of the way up from the bottom.
        _tweenPosition = Widget.DoPosition(Vector3.Up * (_stickOffset - 0.5f) * Area.Y, 0.25f).WithEase(Ease.OutCubic);
    }

    private void Fade(float alpha, float duration, Ease ease)
    {
        // Stops the earlier fade, so that two do not pull the same alpha in different directions.
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(alpha, duration).WithEase(ease);
    }
}
