/*
 * On detach, two tweens of the same length and ease run side by side: one fades the colour at
 * indexes 0 and 1 from opaque to clear, the other scales the part.
 */
namespace Korvane;

/// <summary>Lets a part swell and fade away, as a balloon's skin does.</summary>
public sealed class PlanePartHide : DetachReaction
{
    private const float Swell = 1.3f;
    private static readonly int ColorId = MaterialProperty.Id("_Color");

    public TweenSettings hideTween = new();

    protected override void OnDetach()
    {
        var renderer = Find<Renderer>() ?? throw new InvalidOperationException($"Renderer on {Name} is null");
        // Read once, before the fade, so each step changes just the alpha.
        var color = renderer.material.Color;
        Tweens.Between(1f, 0f, hideTween.duration, alpha =>
        {
            renderer.ChangeColor(0, color.WithAlpha(alpha), ColorId);
            renderer.ChangeColor(1, color.WithAlpha(alpha), ColorId);
        }).WithEase(hideTween.ease).WithTarget(this);
        transform.TweenLocalScale(Swell, hideTween.duration).WithEase(hideTween.ease);
    }
}
