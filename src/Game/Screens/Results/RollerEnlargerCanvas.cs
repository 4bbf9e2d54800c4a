using Kelmoor.Tasks;
using Kelmoor.Utils;

namespace Vantrel.UI;

/// <summary>A needle that swings over segments, each with a multiplier, until it is stopped.</summary>
public class RollerEnlargerCanvas : Component
{
    /// <summary>A segment's width in degrees, and its multiplier.</summary>
    public sealed record FactorItem(float length, float coef);

    public float lowerAngle = -40f;
    public float upperAngle = 40f;
    public Transform pivot = null!;
    public Curve curve = new();

    /// <summary>Whole sweeps a second.</summary>
    public float animationSpeed = 4f;
    public UiLabel? labelText;

    /// <summary>From the lower angle on.</summary>
    public FactorItem[] factors = [];

    private float _animationTime;
    private KelTaskManager? _tm;

    public bool IsAnimate => _tm is not null;

    private float Angle => KelAngle.LerpDeg(lowerAngle, upperAngle, curve.Evaluate(_animationTime));

    public void SetValue(string aValue) => labelText?.Text = aValue;
    public void UpdateAngle() => pivot.LocalEuler = new Vector3(0f, 0f, Angle);

    public void Reset()
    {
        _animationTime = 0.5f;
        UpdateAngle();
    }

    public void Animate(bool aValue)
    {
        if (aValue == IsAnimate) return;
        _tm?.Kill();
        _tm = aValue ? KelTaskManager.Do(true).Task(() => SwingTo(1f)).Task(() => SwingTo(0f)) : null;
    }

    public float GetFactor()
    {
        float fromLowerEnd = Angle + MathF.Abs(lowerAngle), start = 0f;
        foreach (var factor in factors)
        {
            if (fromLowerEnd >= start && fromLowerEnd <= start + factor.length) return factor.coef;
            start += factor.length;
        }
        return 1f;
    }

    protected override void OnDisable() => Animate(false);

    // Drawn after the step, so that what stands on the screen is what is paid.
    private bool SwingTo(float end)
    {
        _animationTime = Maths.MoveTowards(_animationTime, end, animationSpeed * Clock.Delta);
        UpdateAngle();
        return _animationTime == end;
    }
}
