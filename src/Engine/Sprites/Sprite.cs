namespace Engine;

/// <summary>A picture for the UI. It knows its size at once, but is painted into the atlas only when first drawn.</summary>
public sealed class Sprite
{
    /// <summary>The parts of a sliced sprite that don't stretch, in pixels.</summary>
    public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
    {
        public Borders(float all) : this(all, all, all, all) { }
    }

    private readonly Lazy<AtlasRegion> _region;

    private Sprite(string name, int width, int height, Borders border, Func<Texture> picture)
    {
        Name = name;
        Size = new Vector2(width, height);
        Border = border;
        var paintedAhead = PaintsAhead ? Task.Run(picture) : null;
        _region = new Lazy<AtlasRegion>(() => Atlas.Pictures.Add(paintedAhead?.Result ?? picture()));
    }

    /// <summary>
    /// While set, new sprites are painted in the background at once, so that their first showing costs no frame.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    public string Name { get; }
    public Vector2 Size { get; }
    public Borders Border { get; }
    public AtlasRegion Region => _region.Value;
    public Texture Texture => Region.Texture;

    public static Sprite Paint(string name, int width, int height, Action<Painter> paint, Borders border = default) =>
        new(name, width, height, border, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.ToTexture();
        });

    /// <summary>A sprite of any picture, such as a rendered model.</summary>
    public static Sprite FromPicture(string name, int width, int height, Func<Texture> picture) =>
        new(name, width, height, default, picture);

    /// <summary>The texture coordinates of a point given as a share of the sprite, from its bottom left.</summary>
    public Vector2 Uv(float x, float y) => Region.Uv(x, y);

    public override string ToString() => Name;
}
