namespace Korvane.Content;

/// <summary>What the air scenes share: the loop that is flown, and the sky round it.</summary>
internal static class AirLoop
{
    public static Spline Path => field ??= new(
        [
            new(-700, 60, -235), new(-350, 60, -255), new(0, 62, -240), new(350, 60, -230), new(680, 62, -215), new(900, 64, 0),
            new(680, 62, 225), new(350, 60, 245), new(0, 60, 255), new(-350, 62, 240), new(-700, 62, 215), new(-920, 62, -10),
        ],
        closed: true);

    /// <summary>The (x, z) that lies a share of the way round, and so far outside the loop; inside when negative.</summary>
    public static Vector2 Beside(float share, float outwards)
    {
        var distance = Maths.Repeat(share, 1) * Path.Length;
        var here = Path.PointAt(distance);
        var ahead = (Path.PointAt(Maths.Repeat(distance + 5, Path.Length)) - here).Normalized;
        return new Vector2(here.X + ahead.Z * outwards, here.Z - ahead.X * outwards);
    }

    /// <summary>So many small clouds above the fight, and a bank of large ones all round the horizon.</summary>
    public static void AddClouds(Landscape land, int overhead) => land
        .CloudField(overhead, new(-1500, 180, -900), new(1500, 380, 900), 50, 100)
        .CloudField(10, new(-1900, 200, 1000), new(1900, 480, 1500), 130, 230)
        .CloudField(10, new(-1900, 200, -1500), new(1900, 480, -1000), 130, 230)
        .CloudField(5, new(1600, 240, -1000), new(2300, 560, 1000), 120, 210)
        .CloudField(5, new(-2300, 240, -1000), new(-1600, 560, 1000), 120, 210);
}
