namespace Korvane;

/// <summary>One level's point on the chapter strip, with an icon if it has one.</summary>
public sealed class ChapterProgressItem : Component
{
    public UiImage levelIcon = null!;
    public TweenSettings showTween = new();

    public void Init(Sprite? icon, float delay)
    {
        levelIcon.Sprite = icon;
        ShowIcon(true);
        if (icon is null) return;
        levelIcon.transform.TweenLocalScale(Vector3.One, showTween.duration).From(Vector3.Zero)
            .WithEase(showTween.ease).WithDelay(showTween.delay + delay);
    }

    public void ShowIcon(bool value) => levelIcon.sceneObject.SetActive(value && levelIcon.Sprite is not null);
}
