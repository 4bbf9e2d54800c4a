namespace Korvane.Content;

/// <summary>The path of the bombing scenes: a gently weaving run of 2.3 km along x, and a way back for the menu's sake.</summary>
internal static class BombingRun
{
    private const float Height = 58;

    public static Spline Path(float ground)
    {
        Vector2[] points =
        [
            new(-1150, 0), new(-850, -10), new(-500, 12), new(-150, -12), new(200, 12), new(550, -12), new(900, 8), new(1200, 0),
            new(1520, 160), new(1540, 560), new(1150, 760), new(0, 780), new(-1150, 760), new(-1540, 520), new(-1480, 120),
        ];
        return new(Array.ConvertAll(points, point => new Vector3(point.X, ground + Height, point.Y)), closed: true);
    }
}
