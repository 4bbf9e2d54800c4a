namespace Korvane;

/// <summary>
/// Eases the time scale in real time. It stands still, and leaves the time scale alone, while the game is paused.
/// </summary>
internal sealed class SlowMotion
{
    private float _from = 1f, _to = 1f, _scale = 1f;
    private float _duration;
    private bool _isRunning;

    /// <summary>Real seconds since the last change began, pauses left out.</summary>
    public float Elapsed { get; private set; }

    public void Change(float value, float duration) =>
        (_from, _to, _duration, Elapsed, _isRunning) = (_scale, value, duration, 0f, true);

    public void Step()
    {
        if (!_isRunning || Clock.TimeScale == 0f) return;
        Elapsed += Clock.RealDelta;
        Clock.TimeScale = _scale = Maths.Lerp(_from, _to, Ease.InSine.Evaluate(Maths.Clamp01(Elapsed / _duration)));
        _isRunning = Elapsed < _duration || _to != 1f;
    }

    /// <summary>Back to full speed at once.</summary>
    public void End()
    {
        if (_isRunning && Clock.TimeScale > 0f) Clock.TimeScale = 1f;
        (_scale, _isRunning) = (1f, false);
    }
}
