using System.Runtime.CompilerServices;

namespace Korvane;

/// <summary>A model's outline as a camera sees it, for the screens that put a model on show and keep it in view.</summary>
public static class ModelOutline
{
    /// <summary>
    /// Every corner of every mesh shown under a model, in the model's own space, each once: a faceted mesh repeats a corner
    /// for every face that meets there, and the model is measured from many eyes, and on the win screen every frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3[] Corners(Transform model)
    {
        Matrix4x4.Invert(model.Matrix, out var toModel);
        var corners = new HashSet<Vector3>();
        foreach (var renderer in model.sceneObject.AllInChildren<MeshRenderer>())
        {
            if (!renderer.sceneObject.IsActive) continue;
            var toModelSpace = renderer.transform.Matrix * toModel;
            foreach (var corner in renderer.mesh!.Positions) corners.Add(Vector3.Transform(corner, toModelSpace));
        }

        return [.. corners];
    }

    // This and the corners are compiled at their best from the first call: the hangar fits its views round three models in
    // one frame as the game starts, each from many eyes, long before the runtime would have come back to make them faster.

    /// <summary>
    /// The box round the corners, in tangents of their angles off the line from the eye through the aim, with the horizon
    /// level; none when a corner lies at or behind the eye.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (Vector2 Least, Vector2 Most)? Measure(Vector3 eye, Vector3 aim, Vector3[] corners, in Matrix4x4 toWorld)
    {
        var forward = (aim - eye).Normalized;
        var right = Vector3.Cross(Vector3.Up, forward).Normalized;
        var up = Vector3.Cross(forward, right);
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var corner in corners)
        {
            var way = Vector3.Transform(corner, toWorld) - eye;
            float depth = Vector3.Dot(way, forward);
            if (depth <= 0.1f) return null;
            var seen = new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up)) / depth;
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
        return (least, most);
    }

    /// <summary>
    /// The tangent of half the vertical view in which the corners, seen from the eye looking at the aim, reach no further
    /// from the middle of the screen than the room: shares of half the screen's width and half its height. 0 when a corner
    /// lies behind the eye.
    /// </summary>
    public static float HalfViewToFit(Vector3 eye, Vector3 aim, Vector3[] corners, in Matrix4x4 toWorld, Vector2 room)
    {
        if (Measure(eye, aim, corners, toWorld) is not var (least, most)) return 0f;
        var reach = Vector2.Max(Vector2.Abs(least), Vector2.Abs(most)) / (room * new Vector2(Screen.Aspect, 1f));
        return MathF.Max(reach.X, reach.Y);
    }

    /// <summary>The vertical view, in degrees, at least as wide as the one given, that fits a half view's tangent.</summary>
    public static float Widened(float fieldOfView, float halfViewToFit) =>
        2f * MathF.Atan(MathF.Max(MathF.Tan(fieldOfView / 2f * Maths.DegToRad), halfViewToFit)) * Maths.RadToDeg;
}
