namespace Korvane;

/// <summary>Where things are, as seen from a plane.</summary>
public static class Bearings
{
    public static bool IsBehind(this Transform thing, Transform plane) =>
        Vector3.Dot(thing.Position - plane.Position, plane.Forward) < 0f;
}
