/*
 * Tracks where a view stands between hidden and shown, and gathers the ways to start a show, a
 * hide or a loop. The delayed, by-flag and editor calls lead to ShowView(bool) or HideView(bool).
 * The state is set through Visibility, which also settles the progress at either end, while
 * VisibilityProgress can be written by itself in between. StartLoopAnimation drives the loop from
 * loopBehavior and announces it through onUIViewAction, which is static, so one subscriber can
 * follow many views.
 */
namespace Vantrel.UI;

public enum VisibilityState { Visible, NotVisible, Hiding, Showing }

/// <summary>A screen that shows and hides itself with its authored animations, in real time.</summary>
public partial class UIView : UIViewBase<UIView>
{
    /// <summary>Raised when any view starts a show, a hide or its loop.</summary>
    public static event Action<UIView, UIViewBehaviorType>? onUIViewAction;

    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;
    public bool disableCanvasWhenHidden;
    public bool disableObjectWhenHidden = true;
    public UIViewBehavior showBehavior = new(AnimationType.Show);
    public UIViewBehavior hideBehavior = new(AnimationType.Hide);
    public UIViewBehavior loopBehavior = new(AnimationType.Loop);

    private UiCanvas? _canvas;
    private UiGroup? _canvasGroup;
    private float _visibilityProgress = 1;
    private VisibilityState _visibility = VisibilityState.Visible;

    /// <summary>
    /// A static event keeps its subscribers, and the objects behind them, until it is cleared, so
    /// the reset drops them all.
    /// </summary>
    static UIView() => World.OnReset(() => onUIViewAction = null);

    public UiCanvas? Canvas => _canvas ??= Find<UiCanvas>();

    public UiGroup CanvasGroup => _canvasGroup ??= UIAnimator.GroupOf(rectTransform);

    public Vector3 CurrentStartPosition => useCustomStartAnchoredPosition ? customStartAnchoredPosition : startPosition;

    public VisibilityState Visibility
    {
        get => _visibility;
        set
        {
            _visibility = value;
            // Only the two resting states fix the progress. Showing and Hiding leave it as it was,
            // so a view set to Hiding at 0.6 still reads 0.6.
            if (IsVisible) VisibilityProgress = 1;
            if (IsHidden) VisibilityProgress = 0;
        }
    }

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float VisibilityProgress
    {
        get => _visibilityProgress;
        set => _visibilityProgress = Maths.Clamp01(value);
    }

    public bool IsVisible => _visibility == VisibilityState.Visible;
    public bool IsShowing => _visibility == VisibilityState.Showing;
    public bool IsHiding => _visibility == VisibilityState.Hiding;
    public bool IsHidden => _visibility == VisibilityState.NotVisible;

    /// <summary>
    /// The argument's type picks the overload: a bool acts without the wait, while ShowView(0)
    /// comes here, since an int converts to float but not to bool.
    /// </summary>
    public void ShowView(float delay) => StartRoutine(After(delay, () => ShowView(false)));

    public void HideView(float delay) => StartRoutine(After(delay, () => HideView(false)));

    public void SetVisibility(bool visible, bool instantAction = false)
    {
        if (visible) ShowView(instantAction);
        else HideView(instantAction);
    }

    public void ShowInEditor() => ShowView(false);

    public void HideInEditor() => HideView(false);

    /// <summary>The loop runs until the next show or hide.</summary>
    public void StartLoopAnimation()
    {
        var loop = loopBehavior.Animation;
        // A disabled loop returns before the notice, so listeners hear of a loop only when one was
        // started.
        if (!loop.Enabled) return;

        UIAnimator.MoveLoop(rectTransform, loop, CurrentStartPosition);
        UIAnimator.RotateLoop(rectTransform, loop, startRotation);
        UIAnimator.ScaleLoop(rectTransform, loop);
        UIAnimator.FadeLoop(rectTransform, loop);
        NotifySystemOfTriggeredBehavior(UIViewBehaviorType.Loop);
    }

    public void LoadPresets()
    {
        showBehavior.LoadPreset();
        hideBehavior.LoadPreset();
        loopBehavior.LoadPreset();
    }

    public void NotifySystemOfTriggeredBehavior(UIViewBehaviorType behaviorType) => onUIViewAction?.Invoke(this, behaviorType);

    private static IEnumerator<Wait> After(float delay, Action action)
    {
        // A delay of zero or less skips the wait, so the action runs in the routine's first step.
        if (delay > 0) yield return Wait.RealSeconds(delay);
        action();
    }
}
