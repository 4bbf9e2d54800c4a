/*
 * Draws one tile and turns its two buttons into events that carry the tile's index. Three things
 * decide what is on: the lock, the highlight and the mark of the item in use, and the first and
 * last are kept in fields because the methods that set one must respect the other. Prepare fills a
 * new tile, UpdateButton refreshes its level and lock later, and the unlock animation runs apart
 * from them until it ends or the tile is disabled.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane;

/// <summary>One tile of the hangar's strip. It is highlighted while looked at, and marked while it is the one flown.</summary>
public sealed class HangarUpgradeItem : Component
{
    private const float UnlockTextSeconds = 2f;

    public Template lineTemplate = null!;
    public UiImage upgradeImage = null!, highlightImage = null!;
    public UiButton button = null!;

    /// <summary>Its parent is what gets switched.</summary>
    public UiButton selectButton = null!;
    public Transform selectMark = null!;
    public UiRect linesContainer = null!;
    public UiLabel lockedText = null!;

    /// <summary>Its parent is the whole bar.</summary>
    public UiImage progress = null!;
    public UiLabel unlockedText = null!;
    public ParticleEmitter unlockedParticle = null!;
    public string unlockedSoundName = "";
    public TweenSettings unlockedTween = new(), showSelectedMarkTween = new();

    private readonly List<UiRect> _subLevelLines = [];
    [Inject] private SoundManager _soundManager = null!;
    private Vector3 _unlockedTextOriginScale;
    private int _index;
    private bool _isLocked, _isSelected;

    public event Action<int>? EventClick;
    public event Action<int>? EventSelect;

    public void Prepare(int index, float levelProgress, int subLevelsCount, Sprite? icon, bool isLocked)
    {
        (_index, upgradeImage.Sprite) = (index, icon);
        unlockedText.sceneObject.SetActive(false);
        // Comes before SetSelected, which reads the lock that this call stores.
        UpdateButton(levelProgress, subLevelsCount, isLocked);
        SetSelected(false);
        LevelTicks.Fill(_subLevelLines, subLevelsCount, lineTemplate, linesContainer, hideFirst: true);
    }

    public void UpdateButton(float levelProgress, int subLevelsCount, bool isLocked)
    {
        bool wasLocked = _isLocked;
        (_isLocked, progress.FillAmount) = (isLocked, levelProgress / subLevelsCount);
        lockedText.sceneObject.SetActive(isLocked);
        progress.transform.Parent!.sceneObject.SetActive(!isLocked);
        // The mark depends on the lock, so it is redrawn when the lock changes: a tile with
        // _isSelected true loses its mark on locking and gets it back on unlocking, with no tween.
        if (isLocked != wasLocked) ShowSelectedMark(_isSelected, instant: true);
    }

    /// <summary>Sets the highlight.</summary>
    public void SetSelected(bool value)
    {
        highlightImage.sceneObject.SetActive(value);
        ShowSelectButton(value && !_isSelected && !_isLocked);
    }

    // A tile is locked or flown, never both: a level set from the debug tools may lock again the item that is flown, and
    // its mark stays off while it is.
    public void ShowSelectedMark(bool value, bool instant)
    {
        _isSelected = value;
        if (value) ShowSelectButton(false);
        selectMark.KillTweens();
        selectMark.LocalScale = Vector3.One;
        // When the mark is taken away with animation it stays active here, so that its shrinking
        // from 1 to 0 can be seen; OnComplete then switches it off.
        selectMark.sceneObject.SetActive(!_isLocked && (value || !instant));
        if (instant || _isLocked) return;
        selectMark.TweenLocalScale(value ? 1f : 0f, showSelectedMarkTween.duration).From(new Vector3(value ? 0f : 1f))
            .WithEaseAndDelay(showSelectedMarkTween).OnComplete(() => selectMark.sceneObject.SetActive(value));
    }

    /// <summary>
    /// With a tween duration of 3 s the text fades in over 1.5 s while it scales, and the particles
    /// play at 2 s. The fade-out waits 2 s more, starts at 4 s and ends at 5.5 s. The wait of two
    /// thirds outlasts the fade-in of one half, so the two alpha tweens don't meet.
    /// </summary>
    public async Job ShowUnlockAnimation()
    {
        float fade = unlockedTween.duration * 0.5f;
        StopUnlockAnimation();
        unlockedText.sceneObject.SetActive(true);
        unlockedText.TweenAlpha(1f, fade).From(0f).WithEase(Ease.InQuad);
        unlockedText.transform.TweenLocalScale(_unlockedTextOriginScale, unlockedTween.duration)
            .From(unlockedTween.value).WithEase(unlockedTween.ease);
        _soundManager.PlayAudioClip(unlockedSoundName);

        if (await AwaitEx.Delay(unlockedTween.duration * 2f / 3f, this)) return;
        unlockedParticle.Play();
        unlockedText.TweenAlpha(0f, fade).WithEase(Ease.InQuad).WithDelay(UnlockTextSeconds)
            .OnComplete(() => unlockedText.sceneObject.SetActive(false));
    }

    public void StopUnlockAnimation()
    {
        unlockedParticle.Stop();
        // Alpha is tweened on the label and scale on its transform, so each has to be killed by
        // itself.
        unlockedText.KillTweens();
        unlockedText.transform.KillTweens();
        unlockedText.sceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        // Taken before a tween has touched the text, as the size at which each unlock animation
        // ends.
        _unlockedTextOriginScale = unlockedText.transform.LocalScale;
        button.Clicked += () => EventClick?.Invoke(_index);
        selectButton.Clicked += () => EventSelect?.Invoke(_index);
    }

    protected override void OnDisable() => StopUnlockAnimation();

    private void ShowSelectButton(bool value) => selectButton.transform.Parent!.sceneObject.SetActive(value);
}
