namespace Engine;

/// <summary>
/// Shows a body part-way between its last two physics steps, and puts it back before the next. It works in the parent's
/// space, so a moving parent carries the body along, and it yields to whoever else has moved or turned the transform.
/// </summary>
internal struct PoseSmoother
{
    private Pose _from, _to, _shown;
    private Transform? _parent;
    private bool _running;

    public void Forget() => _running = false;

    public void Restore(Transform transform)
    {
        if (!_running)
            return;

        AcceptOutsideChanges(transform);
        Write(transform, _to);
    }

    public void BeginStep(Transform transform) => _from = Read(transform);

    public void EndStep(Transform transform)
    {
        _to = _shown = Read(transform);
        _parent = transform.Parent;
        _running = true;
    }

    public void Show(Transform transform, float share)
    {
        if (!_running)
            return;

        AcceptOutsideChanges(transform);
        Write(transform, new Pose(
            Vector3.Lerp(_from.Position, _to.Position, share),
            _from.Rotation == _to.Rotation ? _to.Rotation : Quaternion.Lerp(_from.Rotation, _to.Rotation, share)));
        _shown = Read(transform);
    }

    private void AcceptOutsideChanges(Transform transform)
    {
        var now = Read(transform);
        var adopted = transform.Parent != _parent;
        if (adopted || now.Position != _shown.Position)
            _from.Position = _to.Position = now.Position;
        if (adopted || now.Rotation != _shown.Rotation)
            _from.Rotation = _to.Rotation = now.Rotation;
        _parent = transform.Parent;
    }

    private static Pose Read(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    private static void Write(Transform transform, Pose pose)
    {
        transform.LocalPosition = pose.Position;
        transform.LocalRotation = pose.Rotation;
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
