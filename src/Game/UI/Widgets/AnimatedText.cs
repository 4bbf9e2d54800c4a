/// <summary>Runs waves of colour, scale and offset along a label's characters, again and again.</summary>
public sealed class AnimatedText : Component
{
    public bool autoStart;
    public float startDelay = 1f;

    public bool colorAnimation = true;
    public Color color = new(1f, 0.92156863f, 0.015686275f);
    /// <summary>
    /// Each duration covers one character's way out and back: 0.5 is split into two legs of 0.25.
    /// With a character delay of 0.2, five characters start at 0, 0.2, 0.4, 0.6 and 0.8, so the
    /// pass takes 1.3 seconds before the loop delay begins.
    /// </summary>
    public float colorLoopDelay = 1f, colorDuration = 0.5f, colorCharDelay = 0.2f;
    public Ease colorEase = Ease.InSine;

    public bool scaleAnimation = true;
    public float scaleValue = 1.1f;
    public float scaleLoopDelay = 1f, scaleDuration = 0.5f, scaleCharDelay = 0.2f;
    public Ease scaleEase = Ease.InSine;

    public bool offsetAnimation = true;
    public float offsetValue = 30f;
    public float offsetLoopDelay = 1f, offsetDuration = 0.2f, offsetCharDelay = 0.2f;
    public Ease offsetEase = Ease.InSine;

    private CancellationTokenSource? _token;

    private CharacterAnimator _charAnimator => field ??= new CharacterAnimator(Get<UiLabel>());

    public void StartAnimate()
    {
        // Without this, a second start would run a second set of waves over the first.
        StopAnimate();
        _token = new CancellationTokenSource();
        if (colorAnimation)
            Run(new Wave(colorLoopDelay, colorCharDelay, colorEase, i => _charAnimator.TweenColor(i, color, colorDuration / 2f)));
        if (scaleAnimation)
            Run(new Wave(scaleLoopDelay, scaleCharDelay, scaleEase,
                i => _charAnimator.TweenScale(i, scaleValue, scaleDuration / 2f)));
        if (offsetAnimation)
        {
            Run(new Wave(offsetLoopDelay, offsetCharDelay, offsetEase,
                i => _charAnimator.TweenOffset(i, new Vector2(0f, offsetValue), offsetDuration / 2f)));
        }
    }

    public void StopAnimate()
    {
        if (_token is null) return;
        // Cancelling ends the waits between passes, and killing ends the tweens. Only then are the
        // characters reset, or a live tween would change them again.
        _token.Cancel();
        _token = null;
        this.KillTweens();
        _charAnimator.Reset();
    }

    protected override void OnEnable()
    {
        if (autoStart) StartAnimate();
    }

    protected override void OnDisable()
    {
        if (autoStart) StopAnimate();
    }

    private void Run(Wave wave) => Play(wave, startDelay, _token!.Token).Forget();

    /// <summary>
    /// Plays one pass and books the next from OnComplete, so the start delay counts only once. A
    /// cancelled wait, a destroyed component or an empty label ends the wave until StartAnimate is
    /// called again.
    /// </summary>
    private async Job Play(Wave wave, float delay, CancellationToken cancellation)
    {
        if (await AwaitEx.Delay(delay, cancellation).CancelledAsFlag() || IsDestroyed || _charAnimator.CharacterCount == 0)
            return;
        var sequence = Tweens.Sequence();
        for (int i = 0; i < _charAnimator.CharacterCount; i++)
            sequence.Insert(wave.CharDelay * i, wave.There(i).WithEase(wave.Ease).WithLoops(2, LoopType.Yoyo));
        // The target is what lets KillTweens in StopAnimate find this sequence.
        sequence.WithTarget(this).OnComplete(() => Play(wave, wave.LoopDelay, cancellation).Forget());
    }

    private sealed record Wave(float LoopDelay, float CharDelay, Ease Ease, Func<int, Tween> There);
}
