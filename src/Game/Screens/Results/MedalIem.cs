namespace Vantrel.UI;

/// <summary>One medal on the win screen: it swings in, and then its count pops up.</summary>
public sealed class MedalIem : Component
{
    public UiImage medalImage = null!;
    public UiLabel killsCountText = null!;

    /// <summary>Its value is the angle that the medal swings in from.</summary>
    public TweenSettings showTween = new();
    public TweenSettings showTextTween = new();

    public void Prepare(Sprite? icon, int killsCount, float delay)
    {
        medalImage.Sprite = icon;
        killsCountText.Text = $"x{killsCount}";
        killsCountText.transform.LocalScale = Vector3.Zero;
        medalImage.transform.LocalEuler = showTween.value;

        medalImage.TweenAlpha(1f, showTween.duration / 2f).From(0f).WithEase(Ease.InSine).WithDelay(delay);
        medalImage.transform.TweenLocalRotation(Vector3.Zero, showTween.duration).WithEase(showTween.ease).WithDelay(delay)
            .OnComplete(() => killsCountText.transform.TweenLocalScale(1f, showTextTween.duration).WithEase(showTextTween.ease));
    }
}
