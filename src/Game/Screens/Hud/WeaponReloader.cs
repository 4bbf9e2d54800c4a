/*
 * Runs one timed reload at a time. Prepare sets the zone and leaves the bar hidden; StartReload
 * then runs the slider from 0 to 1 in real time with a looping sound. OnFrame takes the first tap
 * and Grade changes the running tween's speed, so the tap moves the moment of completion. When the
 * tween completes, the bar fades out and the caller's callback runs.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Vantrel.UI;

/// <summary>
/// An active reload: a handle runs along a bar, and one tap, inside the zone or not, changes the speed of the rest.
/// </summary>
public sealed class WeaponReloader : Component
{
    public const string HINT_SHOW_COUNT = "reloader_hint_show_count";

    public string reloadSoundName = "weapon_reload";
    public string hintText = "";
    public Color originColor;
    public SceneObject weaponReloadContainer = null!;
    public UiSlider weaponSlider = null!;
    public UiLabel reloadHintText = null!;
    public UiRect perfectReloadZone = null!;
    public UiRect handle = null!;
    public UiImage perfectReloadZoneImage = null!;

    /// <summary>How many reloads, over all runs, show the hint.</summary>
    public int hintShowMaxCount;
    public UiGroup sliderContainer = null!;
    public UiGroup hintContainer = null!;

    /// <summary>For a tap inside the zone, and for one outside.</summary>
    public FeedbackSettings[] feedbackSettings = [];
    public TweenSettings perfectSliderTween = new(), perfectHandleTween = new();
    public TweenSettings sliderShowTween = new(), hintShowTween = new(), hintHideTween = new();

    [Inject] private SoundManager _soundManager = null!;
    private Tween? _sliderTween;
    private Vector2 _perfectReloadValues;
    private int _hintShowCount;
    /// <summary>
    /// NoAudio means that no reload loop is held.
    /// </summary>
    private int _audioId = SoundManager.NoAudio;
    private bool _canIncreaseReloading;

    public bool IsNeedShowHint() => _hintShowCount < hintShowMaxCount;

    /// <summary>Puts the zone between two shares of the bar.</summary>
    public void Prepare(Vector2 perfectReloadValues)
    {
        // Shares from 0 to 1, the same scale as the slider's value, so OnFrame can compare the two
        // directly.
        _perfectReloadValues = perfectReloadValues;
        perfectReloadZone.SetLeft(perfectReloadValues.X * weaponSlider.UiRect.Width);
        // The right edge is an inset from the bar's right end: on a bar 200 wide, shares 0.4 and
        // 0.6 give insets of 80 and 80, a zone 40 wide.
        perfectReloadZone.SetRight((1f - perfectReloadValues.Y) * weaponSlider.UiRect.Width);
        Clear();
        weaponReloadContainer.SetActive(false);
    }

    public void StartReload(float duration, Action? callback)
    {
        // The view switches this object off at each showing, so a reload has to switch it on
        // again.
        sceneObject.SetActive(true);
        // Must come before the new loop starts, since the next line overwrites the id needed to
        // stop the old one.
        StopReload();
        _audioId = _soundManager.PlayAudioClipLoop(reloadSoundName, 0.4f);
        weaponReloadContainer.SetActive(true);
        reloadHintText.Text = hintText;
        // Also kills a hint fade left by an earlier Hide, whose completion would switch the
        // container off during this reload.
        Clear();
        FadeBar(1f);
        if (IsNeedShowHint())
        {
            ShowHint();
            // Counted after the check and stored at once: with a maximum of 3 and 2 stored, this
            // reload shows the hint and stores 3, and the next one doesn't.
            PrefsHelper.Set(HINT_SHOW_COUNT, ++_hintShowCount);
        }

        _canIncreaseReloading = true;
        _sliderTween = weaponSlider.TweenValue(1f, duration).From(0f).WithEase(Ease.Linear).InRealTime().OnComplete(() =>
        {
            // Hiding comes first so that a callback may start the next reload; the other way
            // round, Hide would stop that new one.
            Hide();
            callback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        weaponReloadContainer.SetActive(false);
        _hintShowCount = PrefsHelper.GetInt(HINT_SHOW_COUNT);
    }

    protected override void OnFrame()
    {
        if (!_canIncreaseReloading || !Touches.WentDown) return;
        // One tap for each reload, whether it hits or misses.
        _canIncreaseReloading = false;
        // Both ends of the zone count as inside: with 0.4 to 0.6, a tap at 0.6 takes entry 0 and
        // one at 0.61 takes entry 1, so the array needs two entries.
        Grade(feedbackSettings[weaponSlider.Value >= _perfectReloadValues.X
            && weaponSlider.Value <= _perfectReloadValues.Y ? 0 : 1]);
    }

    private static void Pulse(Component part, TweenSettings pulse) =>
        part.transform.TweenLocalScale(pulse.value, pulse.duration).WithEase(pulse.ease).InRealTime().WithLoops(2, LoopType.Yoyo);

    private void Grade(FeedbackSettings grade)
    {
        SimpleHaptic.Vibrate(grade.vibrateType);
        // Only the remaining time is scaled: a 2 s reload tapped halfway at a speed of 2 ends
        // after 1.5 s. The tween exists here because taps are accepted only once StartReload has
        // run.
        _sliderTween!.TimeScale = grade.reloadIncreaseValue;
        // Shown even when the hint's count is used up, as it now carries the grade's text. It
        // kills the text's tweens, so it must precede the scale tween below.
        ShowHint();
        reloadHintText.Text = grade.hint;
        grade.particleEffect.transform.Position = handle.transform.Position;
        grade.particleEffect.Play();
        _soundManager.PlayAudioClip(grade.soundName);
        perfectReloadZoneImage.TweenColor(grade.color, 0.1f).WithEase(Ease.InQuad).InRealTime();
        Pulse(sliderContainer, perfectSliderTween);
        Pulse(handle, perfectHandleTween);
        reloadHintText.transform.TweenLocalScale(1f, grade.textTween.duration).From(grade.textTween.value)
            .WithEase(grade.textTween.ease).InRealTime();
    }

    private void StopReload()
    {
        _canIncreaseReloading = false;
        _sliderTween?.Kill();
        if (_audioId != SoundManager.NoAudio) _soundManager.StopPlayingClip(_audioId, 0f);
        _audioId = SoundManager.NoAudio;
    }

    private void Hide()
    {
        StopReload();
        FadeBar(0f);
        // The container goes off when the hint's fade ends, not the bar's, so hintHideTween
        // decides how long the bar's own fade can be seen.
        FadeHint(0f, hintHideTween).OnComplete(() => weaponReloadContainer.SetActive(false));
    }

    private void Clear()
    {
        hintContainer.KillTweens();
        reloadHintText.transform.KillTweens();
        sliderContainer.Alpha = hintContainer.Alpha = 0f;
        reloadHintText.transform.LocalScale = Vector3.One;
    }

    private void FadeBar(float alpha)
    {
        // Takes back the tint that the last grade left on the zone.
        perfectReloadZoneImage.Color = originColor;
        sliderContainer.KillTweens();
        // The start is the opposite of the target, so this suits only 0 and 1.
        sliderContainer.TweenAlpha(alpha, sliderShowTween.duration).From(1f - alpha).WithEase(sliderShowTween.ease).InRealTime();
    }

    private void ShowHint()
    {
        hintContainer.sceneObject.SetActive(true);
        FadeHint(1f, hintShowTween);
        reloadHintText.transform.KillTweens();
    }

    private Tween FadeHint(float alpha, TweenSettings fade)
    {
        // The fade starts from the current alpha, so one that replaces another midway doesn't
        // jump.
        hintContainer.KillTweens();
        return hintContainer.TweenAlpha(alpha, fade.duration).WithEaseAndDelay(fade).InRealTime();
    }

    public sealed class FeedbackSettings
    {
        public string hint = "";

        /// <summary>The speed of the rest of the fill.</summary>
        public float reloadIncreaseValue;
        public Color color;
        public ParticleEmitter particleEffect = null!;
        public TweenSettings textTween = new();
        public string soundName = "";
        public VibrateType vibrateType;
    }
}
