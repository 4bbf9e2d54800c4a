namespace Engine;

/// <summary>A move from one rig camera to another. Both ends go on following their targets while it runs.</summary>
public sealed class CameraBlend
{
    private readonly float _duration;
    private CameraBlend? _interrupted;
    private float _elapsed;

    internal CameraBlend(RigCamera from, RigCamera to, CameraBlend? interrupted)
    {
        From = from;
        To = to;
        _interrupted = interrupted;
        _duration = to.BlendTime;
    }

    public RigCamera From { get; }

    public RigCamera To { get; }

    /// <summary>False once the blend is over.</summary>
    internal bool Advance(float seconds)
    {
        if (_interrupted?.Advance(seconds) == false)
            _interrupted = null;
        _elapsed += seconds;
        return _elapsed < _duration && From.IsAlive();
    }

    internal CameraPose Place() =>
        (_interrupted?.Place() ?? From.Place()).Towards(To.Place(), Maths.SmoothStep(_elapsed / _duration));
}
