/*
 * Plays the entrance and exit shared by the popups, each of which sets its own backdrop alpha and
 * delays and names a main button. Show brings in the backdrop and title bar, then the body after
 * bodyDelay. Hide shrinks the body at once and lets the rest follow after hideDelay. Play gives
 * all the tweens the same clock setting and a slot each.
 */
namespace Vantrel;

/// <summary>A dialog body that pops up over a backdrop, under a title bar that slides in from the top.</summary>
public abstract class PopupView<TSelf>(float backdropAlpha, float bodyDelay, float hideDelay, bool inRealTime = false)
    : TemplateView where TSelf : PopupView<TSelf>
{
    private const float Quick = 0.25f, Slow = 0.5f;

    private static readonly Vector3 Shrunk = new(0.5f);

    public Widget top = null!;
    public Widget popup = null!;
    public WidgetSprite background = null!;

    private Tween? _tweenBgAlpha, _tweenTopPosition, _tweenTopAlpha, _tweenPopupAlpha, _tweenPopupScale;

    protected abstract UIButtonTrigger MainButton { get; }

    public TSelf Show()
    {
        _isHasHandlers = Active = MainButton.Active = true;
        // The button may have been faded out during the last showing, so its alpha is restored
        // too.
        MainButton.Alpha = 1f;
        Play(ref _tweenBgAlpha, background.DoAlpha(0f, backdropAlpha, Quick), Ease.OutSine);
        Play(ref _tweenPopupAlpha, popup.DoAlpha(0f, 1f, Quick), Ease.OutSine, bodyDelay);
        Play(ref _tweenPopupScale, popup.DoScale(Shrunk, Vector3.One, Quick), Ease.OutBack, bodyDelay);
        Play(ref _tweenTopAlpha, top.DoAlpha(0f, 1f, Slow), Ease.OutSine, Quick);
        Play(ref _tweenTopPosition, top.DoPosition(AboveTop(top), AtTop(top), Slow), Ease.OutCubic);
        return (TSelf)this;
    }

    public TSelf Hide()
    {
        _isHasHandlers = false;
        Play(ref _tweenBgAlpha, background.DoAlpha(0f, Quick), Ease.InSine, hideDelay);
        Play(ref _tweenPopupAlpha, popup.DoAlpha(0f, Quick), Ease.OutSine);
        Play(ref _tweenPopupScale, popup.DoScale(Shrunk, Quick), Ease.InSine);
        Play(ref _tweenTopAlpha, top.DoAlpha(0f, Quick), Ease.InSine, hideDelay);
        // The last tween to end: with a hideDelay of 0.25 it stops at 0.75 s, the fades by 0.5 s.
        // That is why it switches the view off.
        Play(ref _tweenTopPosition, top.DoPosition(AboveTop(top), Slow), Ease.InCubic, hideDelay)
            .OnComplete(() => Active = false);
        return (TSelf)this;
    }

    protected override void UpdateVisual() => top.transform.LocalPosition = AtTop(top);

    private Tween Play(ref Tween? slot, Tween tween, Ease ease, float delay = 0f) =>
        tween.WithEase(ease).WithDelay(delay).InRealTime(inRealTime).Replacing(ref slot);
}
