namespace Engine;

/// <summary>A strip through a row of points that always faces the camera.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>In metres, times the transform's scale.</summary>
    public float width = 1;

    /// <summary>Multiplies the width, from the head (0) to the tail (1).</summary>
    public Curve? widthAlong;

    public Color color = Color.White;

    /// <summary>Multiplies the colour, from the head (0) to the tail (1).</summary>
    public Gradient? colorAlong;

    /// <summary>Fades towards both edges, like light or vapour.</summary>
    public bool softEdges = true;

    /// <summary>
    /// Each stretch of it thins out as it nears the lens, by how wide it is there: for the streak of what flies at the camera,
    /// never for the player's own tracers, which leave the muzzle right under it.
    /// </summary>
    public bool fadesNearLens;

    protected Ribbon() => material = Material.Translucent;

    public abstract int PointCount { get; }

    /// <summary>A point in world space, counted from the head, and how far along the strip it lies.</summary>
    public abstract (Vector3 Position, float Along) Point(int index);
}
