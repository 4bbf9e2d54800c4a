using Kelmoor.Inject;

namespace Tolmar.Audio;

/// <summary>Ties the toggle or slider on its object to one of the sound manager's switches and volumes.</summary>
public abstract class AudioControl : Component
{
    [Inject] protected SoundManager soundManager = null!;

    private UiToggle? toggle;
    private UiSlider? slider;

    protected override void OnCreate() => KelInject.Inject(this);

    protected void Bind(bool isOn, Action<bool> onToggle, float volume, Action<float> onSlide)
    {
        toggle = Find<UiToggle>();
        toggle?.Changed += onToggle;
        toggle?.SetSilently(isOn);

        slider = Find<UiSlider>();
        slider?.Changed += onSlide;
        slider?.SetSilently(volume);
    }
}
