namespace Engine;

/// <summary>A picture in memory. Rows run from the top; pixels are packed as by <see cref="Color.Pack"/>.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tells a host that its copy is out of date.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Pack();
    }

    public void MarkChanged() => Version++;
}
