namespace Engine;

/// <summary>A point of view that looks along its transform's +z. View space is +x right, +y up, +z into the picture.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    private Matrix4x4? _viewOverride;
    private Matrix4x4 _followed;
    private int _followedVersion = -1;
    private float _halfHeightOf = float.NaN, _halfHeight;

    static Camera() => World.OnReset(() => _main = null);

    /// <summary>The camera through which the world is drawn.</summary>
    public static Camera? Main => _main is { sceneObject.IsActive: true }
        ? _main
        : _main = Array.Find(Scenes.FindAll<Camera>(), camera => camera.IsMain);

    public bool IsMain { get; init; } = true;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Above 0, the camera has no perspective and sees this far up and down from its centre.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 3000f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    public DepthCapture DepthCapture { get; set; }

    /// <summary>World to view. Once set it no longer follows the transform, until <see cref="ResetViewMatrix"/>.</summary>
    public Matrix4x4 ViewMatrix
    {
        get => _viewOverride ?? Followed();
        set => _viewOverride = value;
    }

    public void ResetViewMatrix() => _viewOverride = null;

    // Asked for many times a frame, by every mark and every thing measured on the screen: worked out again only once the
    // camera has moved.
    private Matrix4x4 Followed()
    {
        int version = transform.Version;
        if (version != _followedVersion)
            (_followedVersion, _followed) = (version, Matrix4x4.CreateTranslation(-transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.Rotation)));
        return _followed;
    }

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    /// <summary>Pixels in x and y, and the depth in z. Behind the camera the depth is negative and the point mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewToScreen(Vector3.Transform(point, ViewMatrix));

    /// <summary>As <see cref="WorldToScreen"/>, for a point already in view space.</summary>
    public Vector3 ViewToScreen(Vector3 view)
    {
        float depth = MathF.Abs(view.Z) < 1e-4f ? MathF.CopySign(1e-4f, view.Z) : view.Z;
        return new Vector3(Screen.Center + view.XY / UnitsPerPixel(depth), view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Matrix4x4.Invert(ViewMatrix, out var toWorld);
        return Vector3.Transform(new Vector3((point.XY - Screen.Center) * UnitsPerPixel(point.Z), point.Z), toWorld);
    }

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * Screen.Size.WithZ(1f));

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint.WithZ(Near));
        return new Ray(origin, ScreenToWorld(screenPoint.WithZ(Near + 100f)) - origin);
    }

    public float UnitsPerPixel(float depth) =>
        (OrthographicSize > 0f ? OrthographicSize : depth * HalfHeightAhead()) * 2f / Screen.Height;

    // Half the picture's height one metre ahead, worked out again only when the field of view changes.
    private float HalfHeightAhead()
    {
        if (FieldOfView != _halfHeightOf)
            (_halfHeightOf, _halfHeight) = (FieldOfView, MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
        return _halfHeight;
    }
}
