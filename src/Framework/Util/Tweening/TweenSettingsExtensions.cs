/// <summary>Applies authored <see cref="TweenSettings"/> to a tween.</summary>
public static class TweenSettingsExtensions
{
    public static Tween WithEaseAndDelay(this Tween tween, TweenSettings settings) =>
        tween.WithEase(settings.ease).WithDelay(settings.delay);
}
