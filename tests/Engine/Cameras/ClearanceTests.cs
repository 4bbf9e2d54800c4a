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

    // A block as tall as the camera's place stands between it and the target, first still, then driven across its way.
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void A_camera_keeps_out_of_an_obstacle_and_sees_past_it_to_the_target(float speed)
    {
        Spawn(new Camera()).sceneObject.Add<CameraRig>();
        _target.Position = Vector3.Up;
        var block = Spawn(new Obstacle { box = new Bounds(new Vector3(-4f, 0f, -6f), new Vector3(4f, 12f, 6f)) });
        block.transform.Position = new Vector3(20f, 0f, -speed * 2f);
        var camera = Spawn(new RigCamera
        {
            Follow = _target, LookAt = _target, FollowOffset = new(30, 8, 0), Clearance = new() { Radius = 4 },
        });

        for (int frame = 0; frame < 4 * 60; frame++)
        {
            block.transform.Position += Vector3.Forward * speed * HeadlessHost.FrameSeconds;
            Host.Step();
            if (frame < 90) continue;
            var eye = camera.transform.Position;
            for (float share = 0f; share <= 0.95f; share += 0.05f)
            {
                var point = block.transform.ToLocalPoint(Vector3.Lerp(eye, _target.Position, share));
                Assert.False(Vector3.Clamp(point, block.box.Min, block.box.Max) == point, $"{share:0.00} of the way from {eye}, frame {frame}");
            }
        }
    }

    // A wall of land beyond the target, past the camera's place; open sea on every other side.
    [Fact]
    public void A_camera_with_land_looming_behind_the_target_swings_round_to_open_sea()
    {
        Spawn(new Camera()).sceneObject.Add<CameraRig>();
        _target.Position = Vector3.Up * 3;
        var wall = from x in Enumerable.Range(-160, 80)
                   from z in Enumerable.Range(-60, 121)
                   select new Vector3(x, 60, z);
        Spawn(new HeightField { map = new HeightMap(wall, cellSize: 1, floor: 0) });
        var camera = Spawn(new RigCamera
        {
            Follow = _target, LookAt = _target, FollowOffset = new(30, 5, 0), FieldOfView = 54, Clearance = new(),
        });

        Host.Run(3f);
        var place = camera.transform.Position;
        Assert.Equal(30f, new Vector2(place.X, place.Z).Length(), 0.5f);
        Assert.True(place.X < 16f && place.Y < 9f, $"{place}");
    }

    // A pine 20 m tall halfway to a target on flat sea: some metres beside the line of sight, which stays as low as the
    // camera keeps over the sea, or on it.
    [Theory]
    [InlineData(9f, true)]
    [InlineData(0f, false)]
    public void A_line_of_sight_keeps_above_the_props_it_passes_over_and_not_those_beside_it(float aside, bool stays)
    {
        Spawn(new Camera()).sceneObject.Add<CameraRig>();
        _target.Position = Vector3.Up * 3;
        var pine = new Bounds(new(-1.5f, 0f, -1.5f), new(1.5f, 20f, 1.5f));
        var at = Matrix4x4.CreateTranslation(20f, 0f, aside);
        Spawn(new HeightField
        {
            map = new HeightMap([Vector3.Transform(pine.Max, at), Vector3.Transform(pine.Min with { Y = 20f }, at)], 8, 0),
            land = new HeightMap([], 8, 0),
        });
        Spawn(new PropField { map = new PropMap([(pine, at)], cellSize: 16) });
        var camera = Spawn(new RigCamera
        {
            Follow = _target, LookAt = _target, FollowOffset = new(40, 0, 0), Clearance = new() { Radius = 8 },
        });

        Host.Run(3f);
        var place = camera.transform.Position;
        Assert.True(stays == (place.Y < 6.5f && place.X > 39f), $"{place}");
    }
}
