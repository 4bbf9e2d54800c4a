/*
 * Shows how far a chapter has come. The first UpdateProgress builds the strip and brings the
 * handle in; later calls only move the slider forward. Once it is there, CheckChapter compares the
 * chapter icons with those on show, and if they differ it hides the handle, rebuilds the strip,
 * sets the slider to 0 and shows the handle again.
 */
namespace Korvane;

/// <summary>A strip of a chapter's levels with a slider along it. It is built anew when the chapter icons change.</summary>
public sealed class ChapterProgress : Component
{
    private const float FirstIconDelay = 0.2f;

    public float edgeOffset;
    public Template _chapterItemTemplate = null!;
    public UiRect itemsContainer = null!;
    public UiSlider progressSlider = null!;
    public UiImage handle = null!;
    public UiImage[] chapterImages = [];
    public bool animateFromStart;
    public float iconAnimationInterval = 0.03f;
    public TweenSettings handleTween = new();
    public TweenSettings sliderTween = new();

    private readonly List<ChapterProgressItem> _items = [];
    private float _progressWidth, _distance;
    private int _lastLevelIndex = -1;
    private bool _isInitialized;

    public void UpdateProgress(Sprite?[] levelsIcons, Sprite[] chaptersIcons, int levelIndex, int levelsCount)
    {
        if (!_isInitialized) Build(levelsIcons, chaptersIcons);
        // Levels already passed lose their icon; the current one and those after it keep theirs.
        for (int i = 0; i < _items.Count; i++) _items[i].ShowIcon(i >= levelIndex);

        // The first level is 0 and the last 1: the third of five gives 2 / 4 = 0.5. A single level
        // would divide by 0, so it gets 0.
        float progress = levelsCount > 1 ? levelIndex / (levelsCount - 1f) : 0f;
        if (_lastLevelIndex == -1)
        {
            progressSlider.Value = animateFromStart ? 0f : progress;
            ShowHandle(true, Advance);
        }
        else
        {
            Advance();
        }

        void Advance()
        {
            _lastLevelIndex = levelIndex;
            // A slider at or past its goal isn't moved back. That is the case at level 0 of a new
            // chapter, so the icons are checked at once.
            if (progressSlider.Value >= progress) CheckChapter(levelsIcons, chaptersIcons);
            else
                Shaped(progressSlider.TweenValue(progress, sliderTween.duration), sliderTween)
                    .OnComplete(() => CheckChapter(levelsIcons, chaptersIcons));
        }
    }

    /// <summary>
    /// Uses another scale than UpdateProgress: with 9 items, level 5 goes to 5 / 10 = 0.5.
    /// </summary>
    public void SetLevel(int level, float duration) =>
        progressSlider.TweenValue(level / (_items.Count + 1f), duration).WithEase(Ease.Linear);

    private static Tween Shaped(Tween tween, TweenSettings settings) => tween.WithEase(settings.ease).WithDelay(settings.delay);

    private void Build(Sprite?[] levelsIcons, Sprite[] chaptersIcons)
    {
        foreach (var child in itemsContainer.transform.Children) child.sceneObject.Destroy();
        _items.Clear();
        _progressWidth = itemsContainer.Width;
        // Width 500, offset 50 and five icons give steps of 400 / 4 = 100, so the points sit at 50
        // to 450.
        _distance = levelsIcons.Length > 1 ? (_progressWidth - 2f * edgeOffset) / (levelsIcons.Length - 1) : 0f;
        foreach (var (index, icon) in levelsIcons.Index())
        {
            var item = _chapterItemTemplate.Instantiate(itemsContainer.transform).Get<ChapterProgressItem>();
            item.Get<UiRect>().AnchoredPosition = new Vector2(edgeOffset + _distance * index, 0f);
            item.Init(icon, FirstIconDelay + (index + 1) * iconAnimationInterval);
            _items.Add(item);
        }
        foreach (var (image, icon) in chapterImages.Zip(chaptersIcons)) image.Sprite = icon;
        _isInitialized = true;
    }

    private void CheckChapter(Sprite?[] levelsIcons, Sprite[] chaptersIcons)
    {
        // Zip stops at the shorter list, so a surplus image or icon doesn't cause a rebuild.
        if (chapterImages.Zip(chaptersIcons).All(pair => pair.First.Sprite == pair.Second)) return;
        ShowHandle(false, () =>
        {
            Build(levelsIcons, chaptersIcons);
            progressSlider.Value = 0f;
            ShowHandle(true, null);
        });
    }

    private void ShowHandle(bool visible, Action? then)
    {
        var (from, to) = visible ? (0f, 1f) : (1f, 0f);
        Shaped(handle.TweenAlpha(to, handleTween.duration).From(from), handleTween);
        Shaped(handle.transform.TweenLocalScale(to, handleTween.duration).From(new Vector3(from)), handleTween).OnComplete(then);
    }
}
