namespace Korvane;

/// <summary>
/// Thins out the player's own plane as the camera comes near it. The gunner sits inside it, so every blend to or from the
/// gunner's seat would otherwise look through a wall of wing and belly on its way.
/// </summary>
public sealed class PlaneBodyFade : PlaneComponent
{
    /// <summary>Metres from the eye to the plane's outline beyond which it shows whole.</summary>
    public float clearDistance = 8f;

    /// <summary>Metres within which it is gone.</summary>
    public float goneDistance = 2f;

    private MeshRenderer[] _renderers = [];
    private Bounds _outline;
    private float _opacity = 1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        _renderers = _planeMaster.model.sceneObject.AllInChildren<MeshRenderer>(includeInactive: true);
        _outline = ModelBounds.Of(_planeMaster.model.sceneObject) ?? default;
    }

    protected override void OnEnable() => CameraRig.Updated += Fade;

    protected override void OnDisable()
    {
        CameraRig.Updated -= Fade;
        Show(1f);
    }

    // Once the camera has been placed for the frame, so that it is measured where it is drawn from.
    private void Fade()
    {
        if (Camera.Main is not { } camera) return;
        var model = _planeMaster.model;
        var eye = camera.transform.Position;
        if (FarBeyond(eye, model.Matrix))
        {
            Show(1f);
            return;
        }
        var nearest = model.ToWorldPoint(Vector3.Clamp(model.ToLocalPoint(eye), _outline.Min, _outline.Max));
        Show(Maths.Clamp01((Vector3.Distance(eye, nearest) - goneDistance) / (clearDistance - goneDistance)));
    }

    // Whether the eye is so far from the outline, measured round a ball that holds it, that the plane shows whole: cheaper
    // than finding the nearest point, and with a metre to spare for rounding.
    private bool FarBeyond(Vector3 eye, in Matrix4x4 toWorld)
    {
        var stretch = MathF.Sqrt(toWorld.M11 * toWorld.M11 + toWorld.M12 * toWorld.M12 + toWorld.M13 * toWorld.M13
            + toWorld.M21 * toWorld.M21 + toWorld.M22 * toWorld.M22 + toWorld.M23 * toWorld.M23
            + toWorld.M31 * toWorld.M31 + toWorld.M32 * toWorld.M32 + toWorld.M33 * toWorld.M33);
        var reach = _outline.Size.Length() / 2f * stretch;
        return Vector3.Distance(eye, Vector3.Transform(_outline.Center, toWorld)) - reach > clearDistance + 1f;
    }

    private void Show(float opacity)
    {
        if (opacity == _opacity) return;
        _opacity = opacity;
        foreach (var renderer in _renderers) renderer.opacity = opacity;
    }
}
