namespace Korvane.Content;

/// <summary>The colours and the plants of a scene's land. The defaults are a summer's.</summary>
public sealed record Biome
{
    public Color Beach { get; init; } = Palette.Sand;
    public Color WetBeach { get; init; } = Palette.WetSand;
    public Color Cliff { get; init; } = Palette.Cliff;
    public Color Field { get; init; } = Palette.Grass;
    public Color Meadow { get; init; } = Palette.Meadow;
    public Color WoodFloor { get; init; } = Color.Lerp(Palette.Grass, Palette.Leaf, 0.65f);

    /// <summary>Steep slopes inland.</summary>
    public Color Crag { get; init; } = Color.Lerp(Palette.Rock, Palette.Cliff, 0.4f);

    /// <summary>Everything above <see cref="TreeLine"/>: bare rock, or snow.</summary>
    public Color Summit { get; init; } = Palette.Concrete;

    public float TreeLine { get; init; } = 135;

    public MeshBuilder[] ShoreTrees { get; init; } = [Plants.Palm(Palette.Leaf), Plants.Palm(Palette.Grass)];

    public MeshBuilder[] Trees { get; init; } =
    [
        Plants.Broadleaf(Palette.Leaf), Plants.Broadleaf(Color.Lerp(Palette.Leaf, Palette.Meadow, 0.45f)),
        Plants.Pine(Palette.Pine), Plants.Pine(Color.Lerp(Palette.Pine, Palette.Leaf, 0.5f)),
    ];
}
