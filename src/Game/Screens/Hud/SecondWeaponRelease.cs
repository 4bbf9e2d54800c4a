namespace Vantrel.UI;

/// <summary>The banner that pops up when the charged second weapon is ready, with sparks sliding out to both sides.</summary>
public sealed class SecondWeaponRelease : Component
{
    /// <summary>Its value is the scale that the banner starts from.</summary>
    public TweenSettings scaleTween = new();

    /// <summary>Its number is how far the sparks slide.</summary>
    public TweenSettings effectTween = new();
    public Transform container = null!;
    public ParticleEmitter leftEffect = null!, rightEffect = null!;
    public UiRect leftEffectContainer = null!, rightEffectContainer = null!;

    public void Show(bool value)
    {
        sceneObject.SetActive(value);
        if (!value) return;
        container.TweenLocalScale(1f, scaleTween.duration).From(scaleTween.value).WithEaseAndDelay(scaleTween);
        Slide(leftEffect, leftEffectContainer, -effectTween.floatValue);
        Slide(rightEffect, rightEffectContainer, effectTween.floatValue);
    }

    private void Slide(ParticleEmitter sparks, UiRect holder, float to)
    {
        holder.AnchoredPosition = Vector2.Zero;
        sparks.Play();
        holder.TweenAnchoredX(to, effectTween.duration).WithEaseAndDelay(effectTween).OnComplete(() => sparks.Stop());
    }
}
