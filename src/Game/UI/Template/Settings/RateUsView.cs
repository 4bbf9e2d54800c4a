/*
 * Builds five stars from a template and reports how many are chosen. A star's click comes back
 * through StarHandler, which lights it and the ones before it; the rate button then raises
 * EventRate with the count of lit stars. The controller answers a rating with SpawnSmile, and
 * calls Reset for a new showing.
 */
namespace Vantrel;

/// <summary>Five stars to choose from, and a smile that flies up after a rating.</summary>
public sealed class RateUsView() : PopupView<RateUsView>(backdropAlpha: 0.75f, bodyDelay: 0.25f, hideDelay: 0.1f)
{
    private const float Seconds = 0.25f;

    public UIButtonTrigger btnRate = null!;
    public UIButtonTrigger btnMaybeLater = null!;
    public Template starButtonTemplate = null!;
    public Widget container = null!;
    public float interval = 86f;
    public WidgetSprite sprSmile = null!;

    /// <summary>Sprite names by the number of stars, so the first is never used.</summary>
    public string[] ratingSmiles = [];

    private readonly StarButton[] _stars = new StarButton[5];
    private Tween? _tweenMaybeLater, _tweenSmilePosition, _tweenSmileScale, _tweenSmileAlpha;

    public event Action<int>? EventRate;
    public event Action? EventMaybeLater;

    protected override UIButtonTrigger MainButton => btnRate;

    /// <summary>
    /// No index is at or below -1, so this puts out all five.
    /// </summary>
    public void Reset() => SelectUpTo(-1);
    public int GetStarsAmount() => _stars.Count(star => star.IsSelected);
    public void ShowMaybeLaterButton(bool aVisible) => btnMaybeLater.Reveal(aVisible, ref _tweenMaybeLater);

    public void SpawnSmile(int aRating)
    {
        // A rating without a sprite name shows no smile. Three stars use ratingSmiles[3], so five
        // stars need an array of six.
        if (aRating < 0 || aRating >= ratingSmiles.Length) return;
        sprSmile.SpriteName = ratingSmiles[aRating];
        sprSmile.sceneObject.SetActive(true);
        sprSmile.DoAlpha(0f, 1f, Seconds).WithEase(Ease.OutBack).Replacing(ref _tweenSmileAlpha);
        sprSmile.DoScale(Vector3.Zero, Vector3.One, Seconds).WithEase(Ease.OutBack).Replacing(ref _tweenSmileScale);
        // The rise waits for the fade-in, so the smile is up after 0.25 + 1.5 = 1.75 seconds and
        // fades only then.
        sprSmile.DoPosition(new Vector3(0f, 90f, 0f), new Vector3(0f, 500f, 0f), 1.5f).WithDelay(Seconds).WithEase(Ease.InSine)
            .OnComplete(() => sprSmile.DoAlpha(1f, 0f, Seconds).WithEase(Ease.InSine).Replacing(ref _tweenSmileAlpha))
            .Replacing(ref _tweenSmilePosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnRate, () => EventRate?.Invoke(GetStarsAmount()));
        Relay(btnMaybeLater, () => EventMaybeLater?.Invoke());
        for (int i = 0; i < _stars.Length; i++)
        {
            var star = _stars[i] = starButtonTemplate.Instantiate(container.transform).Get<StarButton>();
            // Centres the row on the third star: with an interval of 86, x runs -172, -86, 0, 86,
            // 172.
            star.transform.LocalPosition = new Vector3((i - 2) * interval, 0f, 0f);
            star.Index = i;
            star.EventClick += StarHandler;
        }
    }

    private void StarHandler(int index)
    {
        if (_isHasHandlers) SelectUpTo(index);
    }

    private void SelectUpTo(int index)
    {
        foreach (var star in _stars) star.SetActivity(star.Index <= index);
    }
}
