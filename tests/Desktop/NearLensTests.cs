using Korvane.Content;
using Korvane.Desktop;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>Which of a battle's models the renderer thins out as they near the lens.</summary>
public sealed class NearLensTests : BattleTest
{
    [Fact]
    public void An_enemy_and_what_breaks_off_it_fade_near_the_lens_but_the_players_plane_gun_and_the_land_never_do()
    {
        Fight(Wave(Ahead(Enemies.Rammer)));
        var enemy = Enemy.sceneObject.AllInChildren<MeshRenderer>();
        var others = Renderer.All.ToArray().OfType<MeshRenderer>().Except(enemy).ToArray();
        var view = new View(Camera.Main!, Atmosphere.Current);
        var (near, far) = (view.Eye + view.Forward * 4f, view.Eye + view.Forward * 120f);

        // How much shows of a model if its middle were here.
        float Through(MeshRenderer renderer, Vector3 centre) =>
            view.Clearance(renderer, centre, (renderer.mesh!.Bounds.Size * renderer.transform.WorldScale).Length() / 2);
        float InPlace(MeshRenderer renderer) => Through(renderer, renderer.transform.ToWorldPoint(renderer.mesh!.Bounds.Center));
        float[] Whole(Vector3 at)
        {
            Enemy.transform.Position = at;
            return [.. enemy.Select(InPlace)];
        }

        Assert.All(Whole(far), share => Assert.Equal(1f, share));
        Assert.All(Whole(near), share => Assert.True(share < 0.5f, $"{share} of it shows at 4 m"));
        Assert.Contains(others, renderer => renderer.FindInParents<WeaponMaster>() is not null);
        Assert.Contains(others, renderer => renderer.FindInParents<PlaneMaster>() == Plane);
        Assert.Contains(others, renderer => renderer.sceneObject.Name == "Land");
        Assert.All(others, renderer => Assert.Equal(1f, Through(renderer, near)));

        var wing = Enemy.bulletTargets.OfType<PlanePartMaster>().First(part => part.Name.StartsWith("Wing"));
        wing.CallEventDetach();
        Host.Step(2);
        Assert.Null(wing.FindInParents<PlaneMaster>());
        Assert.All(wing.sceneObject.AllInChildren<MeshRenderer>(), renderer => Assert.Equal(0f, Through(renderer, near)));
    }

    // What is thrown about near the lens: the sparks and chips of a hit, a spent case, and a piece broken off a plane. Each is
    // whole while it is small in the picture and gone once it spans half of its width, a flat chip sooner (at a tenth of the
    // width, scattered round the edges after a kill close by, it is already half gone), whatever its own size.
    [Theory]
    [InlineData("spark", 0.04f, 1f)]
    [InlineData("spark", 0.5f, 0f)]
    [InlineData("chip", 0.04f, 1f)]
    [InlineData("chip", 0.1f, 0.45f)]
    [InlineData("chip", 0.3f, 0f)]
    [InlineData("case", 0.04f, 1f)]
    [InlineData("case", 0.5f, 0f)]
    [InlineData("loose piece", 0.04f, 1f)]
    [InlineData("loose piece", 0.5f, 0f)]
    public void Sparks_chips_cases_and_loose_pieces_fade_by_their_size_in_the_picture(string kind, float spans, float shown)
    {
        Boot();
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Quaternion.Euler(20, 130, 10));
        var view = new View(camera, Atmosphere.Current);

        // Each at the distance at which it spans that share of the picture's width, which is its narrower side.
        float DepthFor(float radius) => radius / (spans * MathF.Min(view.Spread.X, view.Spread.Y));
        Vector3 At(float radius) => camera.ViewportToWorld(new(0.5f, 0.5f, DepthFor(radius)));

        var hit = Effects.Pool.Value.spawnedObjects.Single(item => item.name == Effects.HitSparks).poolObjectRef
            .Instantiate(Vector3.Zero, Quaternion.Identity);
        var emitters = hit.AllInChildren<ParticleEmitter>();
        var spark = emitters.Single(emitter => emitter.facing == ParticleFacing.Velocity);
        var chip = emitters.Single(emitter => emitter.mesh is not null);
        var spent = Shots.Pool.Value.spawnedObjects.Single(item => item.name == Shots.Casing).poolObjectRef
            .Instantiate(Vector3.Zero, Quaternion.Identity).AllInChildren<MeshRenderer>().Single();
        var wing = new MeshRenderer { fadesNearLens = true, mesh = spent.mesh };
        Spawn(wing);

        // Radii as the renderer measures them: a spark's half-length, a chip's reach, a model's half diagonal.
        const float Spark = 0.6f, Chip = 0.5f, Model = 1.3f;
        float seen = kind switch
        {
            "spark" => SpriteBatch.Shown(spark, view, At(Spark), 0.05f, Spark),
            "chip" => MeshParticleBatch.Shown(chip, view, At(Chip), Chip),
            "case" => view.Clearance(spent, At(Model / 10f), Model / 10f),
            _ => view.Clearance(wing, At(Model), Model),
        };
        Assert.Equal(shown, seen, 0.05f);
    }

    // Every shot an enemy or a gun on the ground fires ends its flight at the lens. Its ball or missile, and each stretch of
    // its streak, are whole at fighting distance and gone before they would lay a slab or a band over the view. The
    // player's tracers leave the muzzle right under the lens, and show whole however near it they are.
    [Fact]
    public void Enemy_shots_and_their_streaks_fade_near_the_lens_but_the_players_tracers_do_not()
    {
        Boot();
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Quaternion.Euler(20, 130, 10));
        var view = new View(camera, Atmosphere.Current);
        var span = MathF.Min(view.Spread.X, view.Spread.Y);
        Vector3 At(float depth) => camera.ViewportToWorld(new(0.5f, 0.5f, depth));
        SceneObject Fired(PoolWeightSettings item) => item.poolObjectRef.Instantiate(Vector3.Zero, Quaternion.Identity);

        // Radii as the renderer measures them: a model's half diagonal, a streak's half-width where it is widest.
        static float Radius(MeshRenderer model) => (model.mesh!.Bounds.Size * model.transform.WorldScale).Length() / 2;
        static float HalfWidth(Ribbon streak) => streak.width * MathF.Abs(streak.transform.WorldScale.X) / 2
            * MathF.Max(streak.widthAlong?.Evaluate(0) ?? 1, streak.widthAlong?.Evaluate(1) ?? 1);

        const float Fighting = 30f;
        var shots = EnemyWeapons.Pool.Value.spawnedObjects;
        Assert.Equal(3, shots.Length);
        foreach (var item in shots)
        {
            var (models, streaks) = (Fired(item).AllInChildren<MeshRenderer>(), Fired(item).AllInChildren<Ribbon>());
            Assert.NotEmpty(models);
            Assert.NotEmpty(streaks);
            foreach (var model in models)
            {
                var radius = Radius(model);
                Assert.Equal(1f, view.Clearance(model, At(Fighting), radius));
                Assert.Equal(0f, view.Clearance(model, At(radius / (0.5f * span)), radius), 0.01f);
            }
            foreach (var streak in streaks)
            {
                var half = HalfWidth(streak);
                Assert.Equal(1f, SpriteBatch.Shown(streak, view, At(Fighting), half));
                Assert.Equal(0f, SpriteBatch.Shown(streak, view, At(half / (0.3f * span)), half), 0.01f);
            }
        }

        var tracers = Fired(Shots.Pool.Value.spawnedObjects.Single(item => item.name == Shots.Bullet)).AllInChildren<Ribbon>();
        Assert.NotEmpty(tracers);
        Assert.All(tracers, tracer => Assert.Equal(1f, SpriteBatch.Shown(tracer, view, At(1f), HalfWidth(tracer))));
    }

    public static TheoryData<string> Airplanes => ["Rammer", "Gunner", "MissileCarrier", "Heavy", "Boss"];

    // Head on, as it flies at the gunner. Its pieces fade by the size of the whole plane, not each by its own.
    [Theory, MemberData(nameof(Airplanes))]
    public void An_enemy_is_whole_where_it_stops_and_gone_before_it_is_wider_than_the_view(string name)
    {
        var data = name switch
        {
            "Rammer" => Enemies.Rammer,
            "Gunner" => Enemies.Gunner,
            "MissileCarrier" => Enemies.MissileCarrier,
            "Heavy" => Enemies.Heavy,
            _ => Enemies.Boss,
        };
        Stage(Wave(Ahead(data)));
        OpenMenu();
        Play();
        Await(() => Battle.enemies.Count > 0);
        var pieces = Enemy.sceneObject.AllInChildren<MeshRenderer>();

        // Where it stops, through the narrower view that firing brings.
        Await(() => Enemy.speed <= 0f, 20f);
        AimAt(Enemy.transform.Position);
        Scenes.Find<CameraController>()!.SwitchCamera(VirtualCameraName.Shoot);
        Host.Run(1f);
        var view = new View(Camera.Main!, Atmosphere.Current);
        float stop = Vector3.Distance(Enemy.transform.Position, view.Eye);
        Assert.All(pieces, piece => Assert.True(Shown(view, piece) == 1f, $"{name} thins out where it stops, {stop} m out"));
        Enemy.transform.Rotation = Quaternion.Look(-view.Forward);

        for (float distance = 160f; distance > 2f; distance *= 0.97f)
        {
            Enemy.transform.Position = view.Eye + view.Forward * distance;
            float spans = Span(view, pieces), shown = pieces.Max(piece => Shown(view, piece));
            string at = $"{name} at {distance} m spans {spans:P0} of the view";
            if (spans > 1.2f) Assert.True(shown < 0.02f, $"{shown:P0} shows of {at}");
            if (distance >= stop)
                Assert.All(pieces, piece => Assert.True(Shown(view, piece) == 1f, $"It thins out at {at}"));
        }
    }

    private static float Shown(in View view, MeshRenderer renderer) => view.Clearance(renderer,
        renderer.transform.ToWorldPoint(renderer.mesh!.Bounds.Center),
        (renderer.mesh.Bounds.Size * renderer.transform.WorldScale).Length() / 2);

    // Between its leftmost and rightmost corner, as a share of the picture's width: over 1 once it reaches past both edges.
    private static float Span(in View view, MeshRenderer[] pieces)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var piece in pieces)
            foreach (var corner in piece.mesh!.Positions)
            {
                var clip = Vector4.Transform(new Vector4(piece.transform.ToWorldPoint(corner), 1f), view.ToClip);
                if (clip.W <= 0f) return float.PositiveInfinity;
                (left, right) = (MathF.Min(left, clip.X / clip.W), MathF.Max(right, clip.X / clip.W));
            }
        return (right - left) / 2f;
    }
}
