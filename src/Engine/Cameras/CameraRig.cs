namespace Engine;

/// <summary>
/// Drives the camera on its object from the <see cref="RigCamera"/> of the highest priority that was activated last.
/// </summary>
public sealed class CameraRig : Component
{
    private static CameraRig? _current;

    private Camera _camera = null!;

    static CameraRig() => World.OnReset(() =>
    {
        _current = null;
        Updated = null;
        Candidates.Clear();
    });

    /// <summary>Raised in every frame once the camera has been placed, for whatever is drawn relative to it.</summary>
    public static event Action? Updated;

    public RigCamera? Live { get; private set; }

    /// <summary>None when no blend runs. A new one can always be seen in the frame after the switch.</summary>
    public CameraBlend? ActiveBlend { get; private set; }

    /// <summary>The active rig cameras, in the order of activation.</summary>
    internal static List<RigCamera> Candidates { get; } = [];

    protected override void OnCreate() => _camera = Get<Camera>();

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    /// <summary>Ends the running blend, cutting to the live camera.</summary>
    public void ClearBlend() => ActiveBlend = null;

    internal static void Tick()
    {
        if (_current == null)
            return;

        _current.ChooseCamera();
        _current.PlaceCamera();
        foreach (var listener in Delegate.EnumerateInvocationList(Updated))
            Guard.Run(listener, listener.Target as Component);
    }

    private void ChooseCamera()
    {
        if (ActiveBlend?.Advance(Clock.Delta) == false)
            ActiveBlend = null;

        RigCamera? next = null;
        foreach (var candidate in Candidates)
            if (next == null || candidate.Priority >= next.Priority) next = candidate;

        if (next == Live)
            return;

        ActiveBlend = Live is { IsDestroyed: false, BlendTime: > 0 } && next is { BlendTime: > 0 }
            ? new CameraBlend(Live, next, ActiveBlend)
            : null;
        Live = next;
    }

    private void PlaceCamera()
    {
        if (Live == null)
            return;

        var pose = ActiveBlend?.Place() ?? Live.Place();
        pose = Live.Noise?.Shake(pose) ?? pose;
        transform.Position = pose.Position;
        transform.Rotation = pose.Rotation;
        _camera.FieldOfView = pose.FieldOfView;
    }
}
