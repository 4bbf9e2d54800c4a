/*
 * Builds its dots on the first enable and then, in each frame, fades them all and relights one at
 * a time, going down through the indices. A dot's time is its remaining glow, which falls from
 * fadeTime to 0 and sets its alpha. With the defaults a dot is relit about every 0.125 of clock
 * time, so the ring of eight takes about 1, as long as a dot takes to fade.
 */
namespace Vantrel.UI;

/// <summary>A ring of dots that light up in turn and fade. It is shown and hidden only by switching its object.</summary>
public sealed class PreloaderView : UIView
{
    private const float DimmestAlpha = 0.1f;

    private sealed class LoaderItem(UiImage image)
    {
        public readonly UiImage sprite = image;
        public float time = image.Alpha;
    }

    public Template dotTemplate = null!;
    public float radius = 100;
    public int count = 8;
    public float fadeTime = 0.25f;
    public float fadeSpeed = 0.25f;

    private LoaderItem[] _items = [];
    private int _nextIndex;
    private float _interval;
    private bool _isInit;

    public void Show() => sceneObject.SetActive(true);

    public void Hide() => sceneObject.SetActive(false);

    protected override void OnEnable() => Initialize();

    protected override void OnFrame()
    {
        foreach (var item in _items)
        {
            item.sprite.Alpha = item.time / fadeTime + DimmestAlpha;
            item.time = MathF.Max(0, item.time - fadeSpeed * Clock.Delta);
        }

        _interval -= Clock.Delta;
        // An empty ring stops here, before the modulo by its length.
        if (_interval >= 0 || _items.Length == 0) return;

        _interval = fadeTime * 0.5f;
        // Adding the length before taking one away keeps the index from going negative: with eight
        // dots, 0 becomes 7.
        _nextIndex = (_nextIndex + _items.Length - 1) % _items.Length;
        _items[_nextIndex].time = fadeTime;
    }

    private void Initialize()
    {
        if (_isInit) return;
        _isInit = true;
        _interval = fadeTime * 0.5f;
        _items = [.. Enumerable.Range(0, count).Select(CreateDot)];
    }

    private LoaderItem CreateDot(int index)
    {
        var dot = dotTemplate.Instantiate(transform);
        dot.transform.LocalEuler = new Vector3(0, 0, index * 360f / count);
        dot.transform.LocalPosition = dot.transform.LocalRotation * new Vector3(radius, 0, 0);

        var image = dot.Get<UiImage>();
        // LoaderItem takes this alpha as its starting time, so it must be set first. The ring
        // begins with a trail of 0.25, 0.125, 0.083 and so on.
        image.Alpha = fadeTime / (index + 1);
        return new LoaderItem(image);
    }
}
