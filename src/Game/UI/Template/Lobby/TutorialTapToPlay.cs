/*
 * Runs a press, a lift and a rest of half a second as steps of a task manager. A step returns
 * false while it is under way and true when it is done. Both steps share _time, which EndStepIfDue
 * sets back to zero for the next one.
 */
using Kelmoor.Tasks;

namespace Vantrel;

/// <summary>A hand that keeps tapping, with a ring that spreads under the finger as it lifts.</summary>
public sealed class TutorialTapToPlay : UIElement
{
    private const float RestSeconds = 0.5f;

    public Transform handPivot = null!;
    /// <summary>
    /// Must be above zero, because Turn divides by it.
    /// </summary>
    public float rotationDuration;
    public Vector3 fromRotation, toRotation;
    public Curve rotationCurve = new();
    public WidgetSprite handWave = null!;
    public Vector3 fromScale, toScale;

    private float _time;
    private KelTaskManager? _tapping;

    protected override void OnStart() => _tapping = KelTaskManager.Do(true).Task(Press).Task(Lift).Delay(RestSeconds);
    /// <summary>
    /// Ends the steps with the object, as they go on using its hand and ring.
    /// </summary>
    protected override void OnDestroy() => _tapping?.Kill();

    private bool Press()
    {
        Turn(fromRotation, toRotation);
        return EndStepIfDue();
    }

    private bool Lift()
    {
        float share = Turn(toRotation, fromRotation);
        handWave.transform.LocalScale = Vector3.Lerp(fromScale, toScale, share);
        // The ring fades as it grows: at a share of 0.25 its alpha is 0.75.
        handWave.Alpha = 1f - share;
        return EndStepIfDue();
    }

    private float Turn(Vector3 from, Vector3 to)
    {
        float share = rotationCurve.Evaluate((_time += Clock.Delta) / rotationDuration);
        handPivot.LocalRotation = Quaternion.Lerp(Quaternion.Euler(from), Quaternion.Euler(to), share);
        return share;
    }

    private bool EndStepIfDue()
    {
        if (_time < rotationDuration) return false;
        _time = 0f;
        return true;
    }
}
