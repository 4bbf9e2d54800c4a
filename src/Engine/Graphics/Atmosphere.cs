namespace Engine;

/// <summary>A scene's sky, light and fog. The one enabled last holds; without any, a plain day does.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> InForce = [];
    private static readonly Atmosphere PlainDay = new();

    public Color zenith = new(0.13f, 0.42f, 0.88f);

    /// <summary>The sky a little above the haze.</summary>
    public Color sky = new(0.36f, 0.69f, 0.97f);

    /// <summary>The haze at the horizon, and so the colour of the fog.</summary>
    public Color horizon = new(0.78f, 0.91f, 0.98f);

    /// <summary>Points at the sun; of any length.</summary>
    public Vector3 toSun = new(-0.35f, 0.7f, 0.6f);

    public Color sunLight = new(0.48f, 0.41f, 0.27f);

    /// <summary>The colour of the sun's disc, its halo and its glints.</summary>
    public Color sunGlow = new(1f, 0.95f, 0.78f);

    /// <summary>What falls on faces that look up, in sun and shade alike.</summary>
    public Color skyLight = new(0.62f, 0.67f, 0.78f);

    /// <summary>What sea and land throw back on faces that look down.</summary>
    public Color groundLight = new(0.62f, 0.63f, 0.70f);

    public float fogStart = 200;

    /// <summary>Nothing shows beyond this distance. Keep it within the camera's range, and the world has no edge.</summary>
    public float fogEnd = 1800;

    static Atmosphere() => World.OnReset(InForce.Clear);

    public static Atmosphere Current => InForce.Count > 0 ? InForce[^1] : PlainDay;

    protected override void OnEnable() => InForce.Add(this);

    protected override void OnDisable() => InForce.Remove(this);
}
