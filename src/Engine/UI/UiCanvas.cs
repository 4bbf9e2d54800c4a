namespace Engine;

public enum CanvasSpace
{
    /// <summary>World positions are screen pixels.</summary>
    Overlay,

    /// <summary>The screen is a few world units high and centred on the canvas, wherever that stands.</summary>
    Camera,
}

/// <summary>
/// The outermost canvas lays its children over the screen. One nested in it gives its part of the tree a sort order of its
/// own, and hides that part while it is disabled.
/// </summary>
public sealed class UiCanvas : UiComponent, IArranged
{
    /// <summary>The height of the screen in the world units of a camera-space canvas.</summary>
    public const float CameraViewHeight = 10f;

    public CanvasSpace Space { get; set; }

    /// <summary>Higher draws later and takes taps first, across all canvases. Inherited when not set.</summary>
    public int? SortOrder { get; set; }

    public UiCanvas Root => Above(transform.Parent) ?? this;
    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a layout unit.</summary>
    public float ScaleFactor => Root.Find<UiScaler>()?.ScaleFactor ?? 1f;

    /// <summary>From the world to screen pixels, for everything under this canvas when it is the outermost.</summary>
    internal Matrix4x4 WorldToScreen => UiSpace.Inverse(transform.Matrix)
        * Matrix4x4.Compose(new Vector3(Screen.Center, 0f), Quaternion.Identity, new(ScaleFactor));

    /// <summary>The outermost canvas at or above a transform.</summary>
    public static UiCanvas? Above(Transform? node)
    {
        UiCanvas? outermost = null;
        for (; node is not null; node = node.Parent)
            outermost = node.Find<UiCanvas>() ?? outermost;
        return outermost;
    }

    protected override void OnCreate()
    {
        Ui.Canvases.Add(this);
        Arrange();
    }

    protected override void OnDestroy() => Ui.Canvases.Remove(this);

    public void Arrange()
    {
        if (!IsRoot)
            return;

        var scale = ScaleFactor;
        UiRect.SizeDelta = Screen.Size / scale;
        var localScale = new Vector3(Space == CanvasSpace.Camera ? scale * CameraViewHeight / Screen.Height : scale);
        if (transform.LocalScale != localScale)
            transform.LocalScale = localScale;

        var centre = new Vector3(Screen.Center, 0f);
        if (Space == CanvasSpace.Overlay && transform.Position != centre)
            transform.Position = centre;
    }
}
