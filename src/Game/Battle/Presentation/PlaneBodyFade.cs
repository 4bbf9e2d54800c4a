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
        var nearest = model.ToWorldPoint(Vector3.Clamp(model.ToLocalPoint(eye), _outline.Min, _outline.Max));
        Show(Maths.Clamp01((Vector3.Distance(eye, nearest) - goneDistance) / (clearDistance - goneDistance)));
    }

    private void Show(float opacity)
    {
        if (opacity == _opacity) return;
        _opacity = opacity;
        foreach (var renderer in _renderers) renderer.opacity = opacity;
    }
}
