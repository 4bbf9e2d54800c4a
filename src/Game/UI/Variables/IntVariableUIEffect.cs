using Kelmoor.Inject;
using Tolmar.Audio;

/// <summary>A counter that can count a gain up before banking it, and bounce its icon with a chime.</summary>
public sealed class IntVariableUIEffect : IntVariableUI
{
    private const float CountDuration = 2f;
    private const float SoundVolume = 0.5f;

    public UiLabel countText = null!;
    public UiImage icon = null!;
    public ParticleEmitter effect = null!;
    public string soundName = "coin";
    public float scaleValue = 1.1f;
    public float scaleDuration = 0.2f;
    public Ease scaleEase = Ease.InCirc;

    [Inject] private SoundManager _soundManager = null!;

    /// <summary>A duration of 0 adds at once. Any other counts up for two seconds, and only then adds.</summary>
    public void AddValue(int value, float tweenDuration)
    {
        if (tweenDuration == 0)
            intVariable.Add(value);
        else
            Tweens.Between(intVariable.Value, Saturating.Add(intVariable.Value, value), CountDuration, ShowNumber)
                .OnComplete(() => intVariable.Add(value));
    }

    public void Animate()
    {
        icon.transform.KillTweens();
        icon.transform.LocalScale = Vector3.One;
        icon.transform.TweenLocalScale(scaleValue, scaleDuration).WithEase(scaleEase).WithLoops(2, LoopType.Yoyo);
        effect.Play();
        _soundManager.PlayAudioClip(soundName, SoundVolume);
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        effect.Stop();
    }

    protected override void UpdateUI() => ShowNumber(intVariable.Value);

    private void ShowNumber(long number) => countText.Text = $"{number}";
}
