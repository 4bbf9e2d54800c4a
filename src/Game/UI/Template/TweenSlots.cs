namespace Vantrel;

/// <summary>Keeps one tween to an animated property: the new one stops the one before, which doesn't complete.</summary>
internal static class TweenSlots
{
    private const float RevealSeconds = 0.25f;

    public static Tween Replacing(this Tween tween, ref Tween? slot)
    {
        slot?.Kill();
        return slot = tween;
    }

    /// <summary>Switches a button on and fades it in, or fades it out and then switches it off.</summary>
    public static void Reveal(this UIButtonTrigger button, bool visible, ref Tween? slot)
    {
        if (visible) button.Active = true;
        var fade = visible
            ? button.DoAlpha(0f, 1f, RevealSeconds).WithEase(Ease.OutSine)
            : button.DoAlpha(0f, RevealSeconds).WithEase(Ease.InSine).OnComplete(() => button.Active = false);
        fade.Replacing(ref slot);
    }
}
