namespace Engine;

/// <summary>
/// The models under it that fade near the lens do so together, by the size of the whole. A big plane is built of pieces that
/// are each small enough to stay whole long after the plane fills the view; a piece that leaves it fades by its own size.
/// Faded, they show as one thing too.
/// </summary>
public sealed class FadesAsOne : ShowsAsOne
{
    /// <summary>The middle of the whole, in this object's space.</summary>
    public Vector3 centre;

    /// <summary>
    /// Half the whole's width or height, whichever is more, in this object's space: what fills the view as it comes head on.
    /// Its length runs away from the lens, and its corners would make it seem far wider than it ever shows.
    /// </summary>
    public float radius;

    /// <summary>The size of the box round the whole, about <see cref="centre"/>, in its own space, length and all.</summary>
    public Vector3 size;

    /// <summary>Where the whole is now, and how far it reaches.</summary>
    public (Vector3 Centre, float Radius) WorldSphere
    {
        get
        {
            var scale = Vector3.Abs(transform.WorldScale);
            return (transform.ToWorldPoint(centre), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    /// <summary>
    /// How much of the whole a camera lets through, as its models are drawn; out of the picture, as much as it would let
    /// through were it turned to face the whole.
    /// </summary>
    public float SeenBy(Camera camera, bool inPicture)
    {
        var (centre, radius) = WorldSphere;
        var depth = inPicture ? Vector3.Transform(centre, camera.ViewMatrix).Z : Vector3.Distance(centre, camera.transform.Position);
        return SeenAt(depth, radius, LensFade.HalfSpan(camera));
    }

    /// <summary>How much of a whole that reaches so far is let through, its middle so far ahead of the lens.</summary>
    public static float SeenAt(float depth, float radius, float halfSpan) =>
        LensFade.Share(depth, radius, halfSpan, LensFade.WholeClear, LensFade.WholeGone);

    /// <summary>Measures every model under this object, as they stand.</summary>
    public void Fit()
    {
        var whole = ModelBounds.Of(sceneObject) ?? default;
        (centre, size) = (whole.Center, whole.Size);
        radius = MathF.Max(size.X, size.Y) / 2f;
    }
}
