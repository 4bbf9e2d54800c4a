/*
 * Spawns the archipelago and sends a plane along the path found in it; the camera is the plane's
 * child, so posing the plane moves both.
 */
namespace Korvane.Content;

/// <summary>The first plane flying over the archipelago, with a camera behind it.</summary>
public static class Flyby
{
    private const float Speed = 30;

    public static void Show()
    {
        var path = Archipelago.Scenery.Build().Spawn().Get<BezierPath>();
        var plane = new SceneObject("Plane");
        plane.Add(new MeshRenderer { mesh = PlayerPlanes.Swift.Whole, material = Material.Glossy });
        plane.Child("Camera", new Vector3(-7, 9, -25), new Vector3(12, 14, 0)).Add<Camera>();
        plane.Spawn().transform.StartRoutine(Fly(plane.transform, path));
    }

    private static IEnumerator<Wait> Fly(Transform plane, BezierPath path)
    {
        // Never ends by itself. The step is added after the yield, so the first pose is at
        // distance 0, and distance grows without being wrapped here.
        for (var distance = 0f; ; distance += Speed * Clock.Delta)
        {
            plane.SetPose(path.PointAt(distance), path.RotationAt(distance));
            yield return Wait.NextFrame;
        }
    }
}
