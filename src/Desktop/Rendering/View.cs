namespace Korvane.Desktop;

/// <summary>
/// The camera as one frame sees it. Here alone is the engine's left-handed space turned into the card's clip space.
/// </summary>
internal readonly struct View
{
    private readonly Matrix4x4 _toView;
    private readonly Vector2 _edgeNormalX;
    private readonly Vector2 _edgeNormalY;

    public View(Camera camera, Atmosphere atmosphere)
    {
        _toView = camera.ViewMatrix;
        Matrix4x4.Invert(_toView, out var toWorld);
        (Right, Up, Forward, Eye) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3(), toWorld.Translation);
        Spread = Screen.Center * camera.UnitsPerPixel(1);
        Range = MathF.Min(camera.Far, atmosphere.fogEnd);
        _edgeNormalX = Vector2.Normalize(new Vector2(1, -Spread.X));
        _edgeNormalY = Vector2.Normalize(new Vector2(1, -Spread.Y));

        var (near, far) = (camera.Near, Range * 1.1f);
        ToClip = _toView * new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Matrix4x4 ToClip { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How far the picture reaches sideways and upwards from its middle, one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>Where the fog has swallowed everything.</summary>
    public float Range { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// How much of a particle of this radius is let through: all of it while it is small in the picture, none once it would
    /// span most of the picture's width.
    /// </summary>
    public float Clearance(Vector3 centre, float radius) => Clearance(centre, radius, clear: 0.3f, gone: 0.75f);

    /// <summary>
    /// The same for something solid: a piece broken loose, a spent case. It has a hard edge, and reads as a slab across the
    /// view well before it would fill it, so it is gone once it spans half the picture's width.
    /// </summary>
    public float SolidClearance(Vector3 centre, float radius) => Clearance(centre, radius, clear: 0.2f, gone: 0.5f);

    /// <summary>
    /// The same for a chip of debris, by its reach. A flat dark triangle crossing the view reads as a hole in it, so a chip
    /// thins once it spans a twenty-fifth of the picture's width and is gone at three twentieths: at a tenth, scattered
    /// round the edges after a kill close by, they would still read as dirt on the lens.
    /// </summary>
    public float ChipClearance(Vector3 centre, float reach) => Clearance(centre, reach, clear: 0.04f, gone: 0.15f);

    /// <summary>
    /// The same for a spark of this half-length. A streak is thin, and near the lens it would smear a long soft blade across
    /// the enemies behind it, so it is gone while it spans a fifth of the picture's width.
    /// </summary>
    public float StreakClearance(Vector3 centre, float halfLength) => Clearance(centre, halfLength, clear: 0.07f, gone: 0.2f);

    /// <summary>
    /// The same for a stretch of a ribbon, by its half-width there. Seen end on as it nears the lens, a streak is a broad flat
    /// band laid over the view, so it thins once it is a tenth of the picture's width and is gone at three tenths, by when the
    /// shot at its head has faded too.
    /// </summary>
    public float BandClearance(Vector3 point, float halfWidth) => Clearance(point, halfWidth, clear: 0.1f, gone: 0.3f);

    /// <summary>
    /// The same for a model that fades near the lens, by the size of the whole that it is part of. It is whole while it
    /// spans at most nine tenths of the picture's width, as the biggest plane does where it stops, and gone once it would be
    /// wider than the picture. A piece that has broken loose, or a spent case, fades as a solid particle does: flying free
    /// past the lens, it would cross the view as a slab.
    /// </summary>
    public float Clearance(MeshRenderer renderer, Vector3 centre, float radius)
    {
        if (!renderer.fadesNearLens) return 1;
        if ((renderer.sceneObject as SceneObject)?.FindInParents<FadesAsOne>() is not { } whole)
            return SolidClearance(centre, radius);
        (centre, radius) = whole.WorldSphere;
        return Clearance(centre, radius, LensFade.WholeClear, LensFade.WholeGone);
    }

    private float Clearance(Vector3 centre, float radius, float clear, float gone) =>
        LensFade.Share(DepthOf(centre), radius, MathF.Min(Spread.X, Spread.Y), clear, gone);

    /// <summary>
    /// How much of the picture effects may hide between them. Each particle fades by its own size, but a blast close by throws
    /// out enough of them that together they would still draw a wall of smoke, fire or chips over the view.
    /// </summary>
    public const float MostHidden = 0.15f;

    /// <summary>How much of each is let through, when between them they would hide this much and may hide at most that.</summary>
    public static float Thinned(float hidden, float most = MostHidden) => hidden > most ? most / hidden : 1;

    /// <summary>The share of the picture that a flat piece, of these half-axes around this middle, covers.</summary>
    public float Hides(Vector3 centre, Vector3 across, Vector3 up)
    {
        var depth = DepthOf(centre);
        if (depth <= 0) return 0;
        var sight = Vector3.Normalize(centre - Eye);
        return MathF.Abs(Vector3.Dot(Vector3.Cross(across, up), sight)) / (depth * depth * Spread.X * Spread.Y);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var point = Vector3.Transform(centre, _toView);
        return point.Z > -radius && point.LengthSquared() < (Range + radius) * (Range + radius)
            && Vector2.Dot(new(MathF.Abs(point.X), point.Z), _edgeNormalX) < radius
            && Vector2.Dot(new(MathF.Abs(point.Y), point.Z), _edgeNormalY) < radius;
    }
}
