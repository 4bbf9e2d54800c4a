/*
 * Checks Camera.WorldToScreen against a projection worked out afresh from the camera's pose and
 * field of view. The first call comes before the changes, so a view kept from it would show up as
 * stale. The camera, its carrier and the field of view then change in turn, with a comparison
 * after each.
 */
namespace Korvane.Tests;

public class CameraViewTests : EngineTest
{
    [Fact]
    public void The_view_follows_the_camera_and_whatever_carries_it_and_the_field_of_view()
    {
        var carrier = SceneObject.Create("Carrier");
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.sceneObject.Spawn(carrier.transform);
        var point = new Vector3(3f, 4f, 20f);
        var before = camera.WorldToScreen(point);

        camera.transform.LocalPosition = new Vector3(1f, 0f, 0f);
        Assert.Equal(Expected(), camera.WorldToScreen(point));
        carrier.transform.Euler = new Vector3(0f, 30f, 0f);
        Assert.Equal(Expected(), camera.WorldToScreen(point));
        camera.FieldOfView = 40f;
        Assert.Equal(Expected(), camera.WorldToScreen(point));
        Assert.NotEqual(before, camera.WorldToScreen(point));

        // As the view is worked out from the camera's pose as it stands now.
        Vector3 Expected()
        {
            var view = Vector3.Transform(point, Matrix4x4.CreateTranslation(-camera.transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.transform.Rotation)));
            // World units covered by one pixel at the point's depth: the full height of the view
            // there, divided by the screen's height.
            float perPixel = view.Z * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f) * 2f / Screen.Height;
            return new Vector3(Screen.Center + view.XY / perPixel, view.Z);
        }
    }
}
