/*
 * Draws the charge that the weapon reports through the hub. ShowMark has to run before
 * ChangeMarkColor, because it looks up the bar that the latter writes to; without a bar the charge
 * is ignored. The end of the level hides the bar, whoever won.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Shows a turret's charge on its pointer, as a bar and a colour.</summary>
public sealed class GroundTargetMark : GroundComponent
{
    public Gradient gradient = new();

    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private ProgressBar? progressBar;

    protected override void OnEnable()
    {
        _target.EventShowMark += ShowMark;
        _target.EventChangeMarkColor += ChangeMarkColor;
        _gameManager.EventLevelComplete += OnLevelComplete;
    }

    protected override void OnDisable()
    {
        _target.EventShowMark -= ShowMark;
        _target.EventChangeMarkColor -= ChangeMarkColor;
        _gameManager.EventLevelComplete -= OnLevelComplete;
    }

    private void OnLevelComplete(bool isPlayerWin) => ShowMark(false);

    private void ShowMark(bool show)
    {
        progressBar = _screenPointerManager.GetProgressBar(_target.pointerTarget);
        _screenPointerManager.ShowProgressBar(_target.pointerTarget, show);
    }

    private void ChangeMarkColor(float time)
    {
        if (progressBar.IsGone()) return;
        // A full charge hides the bar: 0.99 still shows it, 1 does not. The next charge brings it
        // back with its first value below 1.
        _screenPointerManager.ShowProgressBar(_target.pointerTarget, time < 1f);
        progressBar.SetValue(time, instant: true);
        _screenPointerManager.UpdatePointerColor(_target.pointerTarget, gradient.Evaluate(time));
    }
}
