using Korvane;

namespace Vantrel.UI;

/// <summary>
/// While its screen is up, keeps the player's plane inside a window of the screen that no panel covers: the live camera
/// turns its aim to put the plane there, and widens its view when the plane would not fit. Both go back when it leaves.
/// </summary>
public sealed class PlaneShowcase : Component
{
    private const float EaseSeconds = 0.25f;

    public UiRect window = null!;

    /// <summary>The share of the window that the plane may take, so that its edges keep off the panels round it.</summary>
    public float fill = 0.9f;

    private RigCamera? _camera;
    private float _fieldOfView;
    private Vector3 _offset;
    private PlaneMaster? _plane;

    // Every corner of every mesh of the plane, in its own space.
    private Vector3[] _body = [];

    protected override void OnLateFrame()
    {
        var live = Camera.Main?.Find<CameraRig>()?.Live;
        if (live != _camera)
        {
            Release();
            Hold(live);
        }
        if (_camera?.Composer is not { } composer || _camera.LookAt is not { } target
            || GameManager.Instance?.player is not { } plane) return;
        if (plane != _plane) (_plane, _body) = (plane, ModelOutline.Corners(plane.transform));
        Frame(_camera, composer, target, plane.transform);
    }

    protected override void OnDisable() => Release();

    private void Hold(RigCamera? camera)
    {
        _camera = camera;
        if (camera is null) return;
        (_fieldOfView, _offset) = (camera.FieldOfView, camera.Composer?.TrackedOffset ?? Vector3.Zero);
    }

    private void Release()
    {
        if (_camera.IsAlive())
        {
            _camera.FieldOfView = _fieldOfView;
            _camera.Composer?.TrackedOffset = _offset;
        }
        (_camera, _plane) = (null, null);
    }

    // Measured from the line of sight that the camera has of its own, so that the framing never chases itself.
    private void Frame(RigCamera camera, Composer composer, Transform target, Transform plane)
    {
        var eye = camera.transform.Position;
        var aim = target.Position + target.Rotation * _offset;
        if (ModelOutline.Measure(eye, aim, _body, plane.Matrix) is not var (least, most)) return;
        var forward = (aim - eye).Normalized;
        var right = Vector3.Cross(Vector3.Up, forward).Normalized;
        var up = Vector3.Cross(forward, right);

        var room = Ui.ScreenRectOf(window);
        float halfHeight = Screen.Height / 2f;
        var needed = (most - least) * halfHeight / (room.Size * fill);
        float tanHalf = MathF.Max(MathF.Tan(_fieldOfView / 2f * Maths.DegToRad), MathF.Max(needed.X, needed.Y));
        float ease = 1f - MathF.Exp(-Clock.Delta / EaseSeconds);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, 2f * MathF.Atan(tanHalf) * Maths.RadToDeg, ease);

        // Looking off to the side of the plane by as much as the window lies off the middle of the screen.
        var wanted = (room.Center - Screen.Center) / halfHeight * tanHalf;
        var middle = (least + most) / 2f;
        var off = new Vector2(OffBy(middle.X, wanted.X), OffBy(middle.Y, wanted.Y));
        var look = (forward + right * off.X + up * off.Y).Normalized * Vector3.Distance(aim, eye);
        composer.TrackedOffset = Quaternion.Inverse(target.Rotation) * (eye + look - target.Position);
    }

    // The tangent of the turn that brings what is seen at one tangent off the line of sight to another.
    private static float OffBy(float seen, float wanted) => MathF.Tan(MathF.Atan(seen) - MathF.Atan(wanted));
}
