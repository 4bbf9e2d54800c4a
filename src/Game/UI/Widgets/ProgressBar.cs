/// <summary>
/// A bar of two layers: the red one is the value's own, and the white one shows a change until the red has caught up.
/// </summary>
public sealed class ProgressBar : Component
{
    public UiImage progressWhite = null!;
    public UiImage progressRed = null!;
    public UiLabel progressText = null!;
    public bool useGradient;
    public Gradient gradient = new();
    public TweenSettings tweenSettings = new();

    public void Show() => sceneObject.SetActive(true);
    public void ShowProgressText(bool value) => progressText.sceneObject.SetActive(value);

    public void Hide()
    {
        KillTweens();
        sceneObject.SetActive(false);
    }

    public void Reset()
    {
        KillTweens();
        progressWhite.FillAmount = progressRed.FillAmount = 1f;
    }

    public void SetValue(int current, int max, bool instant)
    {
        progressText.Text = $"{current}/{max}";
        // The cast comes before the division: 3 of 4 gives 0.75, where whole numbers would give 0.
        SetValue((float)current / max, instant);
    }

    public void SetValue(float value, bool instant)
    {
        // White is compared because after a rise it is already at the new value, so a repeated
        // call leaves red's slide running. An instant call goes past this check, since red may
        // still be behind.
        if (!instant && value == progressWhite.FillAmount) return;
        // An old slide would go on pulling its layer to the previous value.
        KillTweens();
        if (instant)
        {
            progressWhite.FillAmount = progressRed.FillAmount = value;
            if (useGradient) progressRed.Color = gradient.Evaluate(value);
            return;
        }

        // On a fall from 1 to 0.4 red jumps to 0.4 and white slides after it; on a rise from 0.4
        // to 0.8 white jumps and red slides.
        var (jumps, follows) = value < progressWhite.FillAmount ? (progressRed, progressWhite) : (progressWhite, progressRed);
        jumps.FillAmount = value;
        follows.TweenFill(value, tweenSettings.duration).WithEase(tweenSettings.ease).InRealTime();
        if (useGradient)
            progressRed.TweenColor(gradient.Evaluate(value), tweenSettings.duration).WithEase(tweenSettings.ease).InRealTime();
    }

    protected override void OnDisable() => KillTweens();

    private void KillTweens()
    {
        progressWhite.KillTweens();
        progressRed.KillTweens();
    }
}
