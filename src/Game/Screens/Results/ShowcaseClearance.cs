using Korvane;

namespace Vantrel.UI;

/// <summary>
/// While its screen shows the player's plane, fades out whatever of the battle flies between the camera and the plane or
/// through it: the enemies and their wrecks keep to their ways, which may pass right through where the plane is shown.
/// </summary>
public sealed class ShowcaseClearance : Component
{
    /// <summary>Pixels between an enemy's outline and the plane's at which the enemy starts to fade; it is gone on touching.</summary>
    public float fadeGap = 120f;

    private readonly List<MeshRenderer> _faded = [];
    private Bounds _body;
    private PlaneMaster? _plane;

    protected override void OnEnable() => CameraRig.Updated += Clear;

    protected override void OnDisable()
    {
        CameraRig.Updated -= Clear;
        foreach (var renderer in _faded) renderer.opacity = 1f;
        _faded.Clear();
    }

    // Once the camera has been placed for the frame, so that it is measured where it is drawn from.
    private void Clear()
    {
        if (Camera.Main is not { } camera || GameManager.Instance?.player is not { } plane) return;
        if (plane != _plane) (_plane, _body) = (plane, ModelBounds.Of(plane.model.sceneObject) ?? default);
        if (Outline(camera, _body, plane.model.Matrix) is not var (box, _, far)) return;

        foreach (var renderer in Renderer.All)
            if (renderer is MeshRenderer { fadesNearLens: true, mesh: { } mesh } moving)
            {
                var seen = Outline(camera, mesh.Bounds, moving.transform.Matrix);
                float opacity = seen is var (other, near, _) && near < far ? Maths.Clamp01(Gap(box, other) / fadeGap) : 1f;
                if (opacity < 1f && moving.opacity >= 1f) _faded.Add(moving);
                moving.opacity = opacity;
            }
        _faded.RemoveAll(renderer => !renderer.IsAlive() || renderer.opacity >= 1f);
    }

    private static float Gap(Rect one, Rect other)
    {
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - one.Max, one.Min - other.Max));
        return apart.Length();
    }

    /// <summary>A box's outline on the screen, with its nearest and farthest depth; none when it reaches behind the lens.</summary>
    private static (Rect Box, float Near, float Far)? Outline(Camera camera, Bounds box, in Matrix4x4 toWorld)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        float near = float.MaxValue, far = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreen(Vector3.Transform(box.Corner(corner), toWorld));
            if (seen.Z < camera.Near) return null;
            (least, most) = (Vector2.Min(least, seen.XY), Vector2.Max(most, seen.XY));
            (near, far) = (MathF.Min(near, seen.Z), MathF.Max(far, seen.Z));
        }
        return (Rect.Between(least, most), near, far);
    }
}
