/*
 * Turns hover, press and click callbacks into the button's events, and holds them all back while
 * IsDisabled is set. OnPress and OnRelease share Press, which starts the scale animation before
 * raising its event; hover and click raise theirs directly. The two state properties redraw the
 * whole look through UpdateLook. IsLoading changes only the look, so a loading button still
 * reports clicks unless it is also disabled.
 */
using Kelmoor.Core;
using Vantrel.UI;

namespace Vantrel;

/// <summary>A retained button: five events, a press animation, and a disabled and a loading look.</summary>
public class UIButtonTrigger : UIElement, IHoverListener, IPressListener, IClickListener
{
    public delegate void TriggerDelegate();

    public bool isAnimate = true;
    public WidgetLabel? label;
    public PreloaderView? preloader;
    public WidgetSprite? icon;

    private Tween? _tween;

    public event TriggerDelegate? EventOver;
    public event TriggerDelegate? EventOut;
    public event TriggerDelegate? EventDown;
    public event TriggerDelegate? EventUp;
    public event TriggerDelegate? EventClick;

    public bool IsDisabled { get; set { field = value; UpdateLook(); } }
    public bool IsLoading { get; set { field = value; UpdateLook(); } }

    public float Scale
    {
        // X can stand for all three axes, as the setter writes the same value to each.
        get => transform.LocalScale.X;
        set => transform.LocalScale = new Vector3(value);
    }

    public string Caption
    {
        get => label?.Text ?? "";
        set
        {
            if (label is null) KelDebug.Warning($"Button `{Name}` has no assigned label!", "[ButtonTrigger]");
            else label.Text = value;
        }
    }

    public void OnPress(Touch touch) => Press(0.9f, 0.1f, EventDown);
    public void OnRelease(Touch touch) => Press(1f, 0.25f, EventUp);

    public void OnHover(bool isOver)
    {
        if (!IsDisabled) (isOver ? EventOver : EventOut)?.Invoke();
    }

    public void OnClick(Touch touch)
    {
        if (!IsDisabled) EventClick?.Invoke();
    }

    protected override void OnCreate() => Initialize();

    /// <summary>The toolkit's own button must not recolour anything: the look is this component's business.</summary>
    protected virtual void Initialize() => Find<WidgetButton>()?.TweenTarget = null;

    private void Press(float scale, float duration, TriggerDelegate? happened)
    {
        if (IsDisabled) return;
        if (isAnimate)
        {
            // A quick release can come before the press tween has ended, so the old tween is
            // killed lest both drive the same scale.
            _tween?.Kill();
            _tween = transform.TweenLocalScale(scale, duration).WithEase(Ease.OutCubic);
        }
        happened?.Invoke();
    }

    private void UpdateLook()
    {
        // Each state change rewrites Alpha, so a value set by hand lasts only until IsDisabled or
        // IsLoading is next assigned.
        Alpha = IsDisabled ? 0.5f : 1f;
        Find<WidgetScaleTween>()?.Enabled = !IsDisabled;
        preloader?.sceneObject.SetActive(IsLoading);
        icon?.sceneObject.SetActive(!IsLoading);
    }
}
