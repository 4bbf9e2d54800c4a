/*
 * Shows a number that closes in on its target frame by frame: setting Value starts the glide, and
 * SetValue jumps.
 */
using Kelmoor.Utils;

namespace Korvane;

/// <summary>A number that glides to its new value.</summary>
public sealed class CashBar : Component
{
    public UiLabel label = null!;
    public float animateSpeed;

    private float _currentValue, _displayValue;
    private bool _isAnimate;

    public float Value
    {
        get => _currentValue;
        set
        {
            if (!KelMath.Equal(value, _currentValue, 0.00001f)) (_currentValue, _isAnimate) = (value, true);
        }
    }

    /// <summary>
    /// Sets both numbers, so a glide still running finds no distance left and ends on the next
    /// frame.
    /// </summary>
    public void SetValue(int aValue) => Display(_currentValue = aValue);
    public void Show(bool aVisible) => sceneObject.SetActive(aVisible);

    protected override void OnFrame()
    {
        if (!_isAnimate) return;
        float value = MathHelper.Lerp(_displayValue, _currentValue, animateSpeed * Clock.Delta);
        // A step usually covers only part of the gap, so within 0.5 of the target the glide stops
        // and shows it exactly.
        _isAnimate = !KelMath.Equal(value, _currentValue, 0.5f);
        Display(_isAnimate ? value : _currentValue);
    }

    private void Display(float value) => label.Text = (_displayValue = value).ToString("0");
}
