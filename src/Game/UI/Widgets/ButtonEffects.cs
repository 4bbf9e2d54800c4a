/*
 * Listens to a button's presses and clicks and a toggle's changes, and answers with scale tweens,
 * a sound and a vibration. Presses and releases go through SetPointer, which animates only a
 * button; clicks and toggle changes come through events hooked while the component is enabled. A
 * click can also switch the button off for disableButtonInterval, after which EnableButtonLater
 * switches it on. Either control may be absent, and its half then does nothing.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

public enum ButtonEffectTypeEnum { Default, Light }

/// <summary>Gives a button its press animation, click sound, blocking and haptic pulse, and a toggle its sound.</summary>
public sealed class ButtonEffects : Component, IPressListener
{
    private const float PRESSED_SCALE = 0.9f;
    private const float PRESSED_SCALE_LIGHT = 0.95f;
    private const float TWEEN_DURATION = 0.2f;
    private const Ease BACK_EASE = Ease.OutElastic;
    private const Ease BACK_EASE_LIGHT = Ease.OutBack;

    public ButtonEffectTypeEnum effectType;
    public bool disableSound;
    public string overrideClickSound = "";
    public bool disableAnimation;
    public bool allowMultipleClicks = true;
    public float disableButtonInterval = 0.2f;
    public bool useHaptic;
    public VibrateType vibrateType = VibrateType.Selection;

    [Inject] private SoundManager? _soundManager = null;
    private UiButton? _button;
    private UiToggle? _toggle;
    private Routine? _enableButtonRoutine;
    private bool _isPointerDown;

    public float pressedScale => effectType == ButtonEffectTypeEnum.Light ? PRESSED_SCALE_LIGHT : PRESSED_SCALE;
    public Ease backEase => effectType == ButtonEffectTypeEnum.Light ? BACK_EASE_LIGHT : BACK_EASE;

    public void SetDown(bool instant) => SetPointer(down: true, instant);
    public void OnPress(Touch touch) => SetPointer(down: true, instant: false);
    public void OnRelease(Touch touch) => SetPointer(down: false, instant: false);

    protected override void OnCreate() => (_button, _toggle) = (Find<UiButton>(), Find<UiToggle>());

    protected override void OnEnable()
    {
        _button?.Clicked += OnClick;
        _toggle?.Changed += OnToggle;
    }

    protected override void OnDisable()
    {
        _button?.Clicked -= OnClick;
        _toggle?.Changed -= OnToggle;
        // A press cut off by disabling would leave the button at 0.9 of its size, so the scale is
        // put back once the tween is stopped.
        transform.KillTweens();
        transform.LocalScale = Vector3.One;
        // The wait in EnableButtonLater may not have run out, so the button is switched on here.
        if (_enableButtonRoutine is not null) _button!.Interactable = true;
    }

    private void SetPointer(bool down, bool instant)
    {
        // A button that is switched off under the finger still springs back.
        if (_button is not { IsRunning: true } || disableAnimation || !(down ? _button.Interactable : _isPointerDown)) return;
        // Remembered so that a release with no press before it does nothing.
        _isPointerDown = down;
        transform.KillTweens();
        // The spring back starts from the pressed scale even when the press tween was cut short: a
        // quick tap released at 0.97 still bounces from 0.9, or from 0.95 for Light.
        if (instant) transform.LocalScale = new Vector3(down ? pressedScale : 1f);
        else if (down) transform.TweenLocalScale(pressedScale, 0.1f).WithEase(Ease.InSine).InRealTime();
        else transform.TweenLocalScale(1f, TWEEN_DURATION).From(new Vector3(pressedScale)).WithEase(backEase).InRealTime();
    }

    private void OnClick()
    {
        PlayClickSound();
        if (!allowMultipleClicks)
        {
            // OnClick is hooked only to _button, so it can't be null here.
            _button!.Interactable = false;
            _enableButtonRoutine = StartRoutine(EnableButtonLater());
        }
        if (useHaptic) SimpleHaptic.Vibrate(vibrateType);
    }

    private IEnumerator<Wait> EnableButtonLater()
    {
        yield return Wait.Seconds(disableButtonInterval);
        _button!.Interactable = true;
    }

    /// <summary>
    /// A toggle gets the sound alone, with neither block nor vibration.
    /// </summary>
    private void OnToggle(bool isOn) => PlayClickSound();

    // Injected at the first click: every button of every screen has one of these, and most are never pressed.
    private void PlayClickSound()
    {
        if (disableSound) return;
        if (_soundManager is null) KelInject.InjectMono(this);
        _soundManager!.PlayAudioClip(overrideClickSound.Length > 0 ? overrideClickSound : "button_click");
    }
}
