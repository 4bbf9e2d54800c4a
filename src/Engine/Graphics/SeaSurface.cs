namespace Engine;

/// <summary>An endless moving sea at its object's height, lighter in the shallows and foaming at the shores.</summary>
public sealed class SeaSurface : Renderer
{
    public Color deep = new(0.03f, 0.40f, 0.74f);
    public Color shallow = new(0.10f, 0.76f, 0.84f);

    /// <summary>The last few metres before the beach, where the sand shows through.</summary>
    public Color lagoon = new(0.56f, 0.94f, 0.86f);

    public Color foam = Color.White;

    /// <summary>Where the land is; without it the sea is open everywhere.</summary>
    public ShoreMap? shores;
}
