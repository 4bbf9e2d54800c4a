/*
 * Points the player at buttons with a hand, a pulse or icons. PointToButton and FlashButtons end
 * in AwaitTap, whose first tap clears the hand, hint and icons and then raises EventClick.
 * PointAndMove and ShowIcon wait for no tap themselves.
 */
namespace Vantrel.UI;

// The hand, flashing buttons and icons, which all last until the player taps what they point at.
public sealed partial class TutorialView
{
    public Transform hand = null!;

    private readonly List<UiImage> _icons = [];

    public event Action? EventClick;

    public void PointToButton(UiButton button, float delay, Vector2 offset)
    {
        Tasks.RunWithDelay(delay, ShowHand);
        Put(hand, button.transform.Position, offset);
        AwaitTap(button);
    }

    public void FlashButtons(UiButton button1, UiButton button2)
    {
        Pulse(button1, 0.5f);
        // Half a beat behind the first, so one button grows while the other shrinks.
        Pulse(button2, 0.5f).WithDelay(0.5f);
        AwaitTap(button1, button2);
    }

    public void PointAndMove(Vector3 pos1, Vector3 pos2)
    {
        ResetHand(active: true);
        hand.TweenPosition(pos2, 1f).From(pos1).WithEase(Ease.InSine).WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Unless instant, a visible hand shrinks for 0.2 seconds and then calls this again to switch
    /// off at full scale. A hand that was already off stays off.
    /// </summary>
    public void HideHand(bool instant)
    {
        ResetHand(active: !instant && hand.sceneObject.IsActiveSelf);
        if (!instant) hand.TweenLocalScale(0f, 0.2f).WithEase(Ease.InBack).OnComplete(() => HideHand(instant: true));
    }

    public void ShowIcon(Transform target, Vector3 offset, Sprite sprite)
    {
        var icon = new SceneObject("Icon");
        var image = icon.Add(new UiImage { Sprite = sprite });
        image.UiRect.SizeDelta = image.PreferredSize;
        icon.Spawn(target);
        // Placed after spawning, since the offset is applied in the parent's space.
        Put(image, target.Position, offset.XY);
        _icons.Add(image);
    }

    /// <summary>
    /// Tweens are killed first, or a running one would overwrite the scale.
    /// </summary>
    private void ResetHand(bool active)
    {
        hand.KillTweens();
        hand.LocalScale = Vector3.One;
        hand.sceneObject.SetActive(active);
    }

    private void ShowHand()
    {
        ResetHand(active: true);
        hand.TweenLocalScale(1f, 0.2f).From(Vector3.Zero).WithEase(Ease.OutBack).InRealTime().OnComplete(() => Pulse(hand, 0.5f));
    }

    private void AwaitTap(params UiButton[] buttons)
    {
        foreach (var button in buttons) button.Clicked += Tapped;

        void Tapped()
        {
            // Taken off all the buttons at the first tap, so one call raises EventClick once.
            foreach (var button in buttons) button.Clicked -= Tapped;
            HideHand(instant: false);
            HideText(instant: false);
            foreach (var icon in _icons)
                icon.TweenAlpha(0f, HIDE_DURATION).InRealTime().OnComplete(() => icon.sceneObject.Destroy());
            _icons.Clear();
            // Raised last, so that what a listener shows next is not hidden by the lines above.
            EventClick?.Invoke();
        }
    }
}
