namespace Vantrel.UI;

/// <summary>The reward coin for a canvas: it fades its image, and needs no widget.</summary>
public sealed class FlyingCoin : Vantrel.FlyingCoin
{
    public UiImage image = null!;

    protected override void OnCreate() => Free();
    protected override void Conceal() => image.Color = image.Color.WithAlpha(0f);
    protected override Tween FadeIn(float seconds) => image.TweenAlpha(1f, seconds);
}
