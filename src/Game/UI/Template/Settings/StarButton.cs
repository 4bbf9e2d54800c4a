/*
 * Animates a star between lit and unlit, and reports a click by its Index alone: the view decides
 * which stars light up and calls SetActivity on each.
 */
namespace Vantrel;

/// <summary>One star of the rating dialog; its lit face pops in and out.</summary>
public sealed class StarButton : UIElement
{
    private const float Seconds = 0.25f;

    public WidgetSprite sprStar = null!;

    private UIButtonTrigger? _trigger;
    private Tween? _tweenScale, _tweenAlpha;

    public event Action<int>? EventClick;

    public int Index { get; set; }
    public bool IsSelected { get; private set; }

    public void SetActivity(bool aActivity)
    {
        // The view calls this for all five stars at each choice. Going from two stars to four,
        // only the third and fourth animate.
        if (aActivity == IsSelected) return;
        IsSelected = aActivity;
        var (from, to) = aActivity ? (0f, 1f) : (1f, 0f);
        sprStar.sceneObject.SetActive(true);
        sprStar.DoAlpha(from, to, Seconds).WithEase(Ease.OutBack).Replacing(ref _tweenAlpha);
        // Only a finished scale switches the face off. Lighting the star again midway kills that
        // tween uncompleted, so its callback can't hide the new face.
        sprStar.DoScale(new Vector3(from), new Vector3(to), Seconds).WithEase(Ease.OutBack)
            .OnComplete(() => sprStar.sceneObject.SetActive(aActivity)).Replacing(ref _tweenScale);
    }

    protected override void OnCreate() => (_trigger = Get<UIButtonTrigger>()).EventClick += ClickHandler;
    protected override void OnDestroy() => _trigger?.EventClick -= ClickHandler;

    private void ClickHandler() => EventClick?.Invoke(Index);
}
