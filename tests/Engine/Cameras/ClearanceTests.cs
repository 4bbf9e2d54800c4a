namespace Korvane.Tests;

public sealed class ClearanceTests : EngineTest
{
    private readonly Transform _target = Spawn(new RigCamera()).transform;

    // Land as tall as the camera's place, in squares of one metre: a hill east of the target, or all round it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_whose_place_is_in_a_hill_swings_round_to_open_ground_or_else_rises(bool ringed)
    {
        Spawn(new Camera()).sceneObject.Add<CameraRig>();
        _target.Position = Vector3.Up * 4;
        var hills = from x in Enumerable.Range(-80, 161)
                    from z in Enumerable.Range(-80, 161)
                    let distance = MathF.Sqrt(x * x + z * z)
                    where distance is > 25 and < 60 && (ringed || x > 15)
                    select new Vector3(x, 30, z);
        Spawn(new HeightField { map = new HeightMap(hills, cellSize: 1, floor: 0) });
        var camera = Spawn(new RigCamera
        {
            Follow = _target, LookAt = _target, FollowOffset = new(40, 5, 0), Clearance = new() { Radius = 8 },
        });

        Host.Run(3f);
        var place = camera.transform.Position;
        Assert.Equal(40f, new Vector2(place.X, place.Z).Length(), 0.5f);
        if (ringed) Assert.True(place.Y > 36f, $"{place}");
        else Assert.True(MathF.Abs(place.X) < 1f && place.Y < 9.1f, $"{place}");
    }
}
