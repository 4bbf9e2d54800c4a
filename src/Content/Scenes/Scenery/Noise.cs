namespace Korvane.Content;

/// <summary>Repeatable chance for shaping land. It leaves the game's random numbers alone.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, unrelated from one pair of numbers to the next.</summary>
    public static float At(int x, int y) => MeshBuilder.Jitter(new Vector3(x, y, 0), 0);

    /// <summary>From -1 to 1, rolling, with about one hill or hollow in each unit square.</summary>
    public static float Rolling(Vector2 point, int seed = 0)
    {
        var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        var (across, along) = (Maths.SmoothStep(point.X - x), Maths.SmoothStep(point.Y - y));
        x += seed * 57;
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), along);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
