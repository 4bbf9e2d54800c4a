using Korvane.Content;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>What the player sees of a battle through the shipped cameras, gun and HUD.</summary>
public sealed class BattleViewTests : BattleTest
{
    private const float Belly = 40f;

    // The first level in each of the three air scenes and the two bombing scenes.
    [Theory]
    [InlineData(1, LevelScenes.Islands)]
    [InlineData(2, LevelScenes.Canyon)]
    [InlineData(3, LevelScenes.Desert)]
    [InlineData(4, LevelScenes.Arctic)]
    [InlineData(6, LevelScenes.Strait)]
    public void The_fall_is_watched_from_above_the_sea_clear_of_land_and_smoke_with_the_wreck_in_view(int level, string scene)
    {
        // The last fall comes after a revive, on a plane that has been replaced.
        foreach (float flown in (float[])[3f, 14f, 26f])
        {
            OpenMenu(level);
            Assert.Equal(scene, Scenes.Active.Name);
            Play();
            if (flown > 20f) LoseAndRevive();
            Host.Run(flown);
            Kill(Plane);
            var below = new Vector2(Plane.transform.Position.X, Plane.transform.Position.Z);
            var land = Scenes.FindAll<MeshRenderer>().Where(renderer => renderer.sceneObject.Name == "Land")
                .SelectMany(renderer => renderer.mesh!.Positions)
                .Where(corner => Vector2.Distance(new(corner.X, corner.Z), below) < 250f).ToArray();

            for (int frame = 0; frame < 6 * 60; frame++)
            {
                Host.Step();
                var eye = Camera.Main!.transform.Position;
                var wreck = Plane.transform.Position;
                string where = $"in {scene} after {flown} s, {frame} frames into the fall, at {eye}";
                Assert.True(eye.Y > 2f, $"Sea {where}");
                Assert.False(IsBelowLand(land, eye, 1f), $"Land {where}");
                if (frame < 90 || frame % 10 != 0) continue;

                Assert.False(IsInSmoke(eye), $"Smoke {where}");

                var seen = Camera.Main.WorldToScreen(wreck);
                Assert.True(seen.Z > 0f && Screen.SafeArea.Contains(seen.XY), $"Wreck at {seen} {where}");
                for (float share = 0.1f; share < 0.8f; share += 0.1f)
                    Assert.False(IsBelowLand(land, Vector3.Lerp(eye, wreck, share), 0f), $"Sight {where}");
            }

            Restart();
        }
    }

    // Every kind of ground target, armed and unarmed, on land and on the water, set down in a heap beside the wreck at rest,
    // on the side that the fail camera watches from; then the same targets destroyed, with their ruins left standing.
    [Theory]
    [InlineData(BombingLevel, nameof(GroundTargets.Depot))]
    [InlineData(BombingLevel, nameof(GroundTargets.Stronghold))]
    [InlineData(BombingLevel, nameof(GroundTargets.RadarPost))]
    [InlineData(BombingLevel, nameof(GroundTargets.FuelDump))]
    [InlineData(6, nameof(GroundTargets.Freighter))]
    [InlineData(6, nameof(GroundTargets.TaskForce))]
    public void The_bombing_fall_is_watched_from_outside_the_ground_targets_by_the_wreck_with_a_clear_sight_of_it(
        int level, string group)
    {
        OpenMenu(level);
        Play();
        Host.Run(4f);
        Kill(Plane);
        Host.Run(6f);
        var wreck = Plane.transform.Position;
        var towards = (Camera.Main!.transform.Position - wreck) with { Y = 0f };
        var spot = wreck + towards.Normalized * 10f;
        Assert.True(Physics.CastRay(spot + Vector3.Up * 200f, Vector3.Down, out var surface, 400f, Layers.SurfaceMask));
        var template = (Template)typeof(GroundTargets).GetField(group)!.GetValue(null)!;
        var placed = template.Instantiate(surface.Point, Quaternion.Look(-towards));
        var targets = placed.AllInChildren<GroundTargetMaster>();
        foreach (var target in targets) target.transform.Position = surface.Point;

        AssertClearOf(placed, wreck, $"{group} in {Scenes.Active.Name}");
        foreach (var target in targets) target.CallEventDestroy(target.transform.Position, 10f, true);
        Host.Run(4f);
        AssertClearOf(placed, wreck, $"{group} in {Scenes.Active.Name}, destroyed");
    }

    private void AssertClearOf(SceneObject placed, Vector3 wreck, string what)
    {
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            Host.Step();
            if (frame < 3 * 60 || frame % 10 != 0) continue;

            var eye = Camera.Main!.transform.Position;
            var seen = Camera.Main.WorldToScreen(wreck);
            Assert.True(seen.Z > 0f && Screen.SafeArea.Contains(seen.XY), $"Wreck at {seen}, {what}");
            foreach (var renderer in placed.AllInChildren<MeshRenderer>())
            {
                if (!renderer.sceneObject.IsActive || renderer.FindInParents<RigidBody>() is { IsKinematic: false }) continue;
                var box = renderer.mesh!.Bounds.Transformed(renderer.transform.Matrix);
                if (Holds(box, wreck with { Y = box.Center.Y })) continue;
                for (float share = 0f; share < 0.97f; share += 0.02f)
                    Assert.False(Holds(box, Vector3.Lerp(eye, wreck, share)),
                        $"{renderer.sceneObject.Path} {share:0.00} of the way from {eye} to the wreck, {what}");
            }
        }
    }

    private static bool Holds(Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max) == point;

    public static TheoryData<UpgradeNameEnum, int> EveryWeapon => new()
    {
        { UpgradeNameEnum.Weapon, 0 }, { UpgradeNameEnum.Weapon, 1 }, { UpgradeNameEnum.Weapon, 2 },
        { UpgradeNameEnum.Weapon, 3 }, { UpgradeNameEnum.SecondWeapon, 0 }, { UpgradeNameEnum.SecondWeapon, 1 },
    };

    // Every side path, from where enemies appear to where the nearest of them stop, and as far back as the farthest stop, must
    // show clear of the gun and the HUD's bottom row but for a moment: with the gun at rest, as at the start of each wave, and
    // through the narrower view that firing brings. An enemy under the aim dot must show whole as well.
    [Theory, MemberData(nameof(EveryWeapon))]
    public void Enemies_on_their_way_in_and_where_they_stop_are_not_hidden_by_the_gun_or_the_hud(UpgradeNameEnum line, int item)
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        OpenMenu(AirLevel);
        Lines.SetSelected((int)line, item);
        Menu.Require<MainMenuController>().Hide();
        Flow.CallEventStartLevel();
        Await(() => Plane.weapon is not null && View<InGameView>().IsVisible);
        Host.Run(1f);

        // The second weapon is shown where the main one was, once the turntable has turned half round.
        var slot = Plane.weaponSlots[(int)LevelTypeEnum.AirBattle];
        var (main, second) = (slot.weaponContainers[0], slot.weaponContainers[1]);
        var weapon = line == UpgradeNameEnum.Weapon ? main : second;
        Func<Vector3, Vector3> inUse = line == UpgradeNameEnum.Weapon ? point => point
            : point => main.ToWorldPoint(second.ToLocalPoint(point));

        // The second weapon's button counts too, though it shows only once there is a second weapon.
        var hud = View<InGameView>();
        var boxes = hud.healthBar.sceneObject.AllInChildren<UiRect>().Append(hud.weaponButton.Get<UiRect>())
            .Select(Ui.ScreenRectOf).ToArray();

        foreach (var view in (VirtualCameraName[])[VirtualCameraName.Game, VirtualCameraName.Shoot])
        {
            Scenes.Find<CameraController>()!.SwitchCamera(view);
            Host.Run(1.5f);
            var camera = Camera.Main!;
            var gun = weapon.sceneObject.AllInChildren<MeshRenderer>(includeInactive: true)
                .SelectMany(renderer => renderer.mesh!.Positions
                    .Select(corner => camera.WorldToScreen(inUse(renderer.transform.ToWorldPoint(corner)))))
                .Chunk(3).Where(triangle => triangle.All(corner => corner.Z > 0f)).ToArray();
            Assert.NotEmpty(gun);

            // Hidden when the bottom of its body is: some 40 pixels below its middle at fighting distance.
            bool Covered(Vector2 belly) =>
                boxes.Any(box => box.Contains(belly)) || gun.Any(triangle => IsInside(triangle, belly));
            bool Hidden(Vector3 point) => camera.WorldToScreen(point) is var seen && seen.Z > 0f
                && Covered(seen.XY - Vector2.UnitY * Belly);

            string where = $"{line} {item} in the {view} view";
            Assert.False(Covered(Screen.Center - Vector2.UnitY * Belly), $"The aim dot's enemy hides {where}");

            // A moment is the stretch that an enemy covers in half a second.
            const float Step = 2f, Moment = 20f, NearestStop = 66f, FarthestStop = 98f, CloseIn = 30f;
            foreach (var side in Battle.enemyPaths)
            {
                float hiddenFor = 0f;
                for (float along = 0f; along < side.path.Length; along += Step)
                {
                    var local = side.path.transform.ToLocalPoint(side.path.PointAt(along));
                    if (local.Length() < CloseIn) break;
                    if (!Hidden(Plane.pathContainer.ToWorldPoint(local))) continue;
                    hiddenFor += Step;
                    if (local.Length() > NearestStop) Assert.True(local.Length() > FarthestStop,
                        $"{side.enemySide} hides where it stops, {local.Length()} m out, {where}");
                }

                Assert.True(hiddenFor < Moment, $"{side.enemySide} hides for {hiddenFor} m of its way in, {where}");
            }
        }
    }

    private static bool IsInside(Vector3[] triangle, Vector2 point)
    {
        static float Side(Vector3 from, Vector3 to, Vector2 p) =>
            (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        var (a, b, c) =
            (Side(triangle[0], triangle[1], point), Side(triangle[1], triangle[2], point), Side(triangle[2], triangle[0], point));
        return (a >= 0f && b >= 0f && c >= 0f) || (a <= 0f && b <= 0f && c <= 0f);
    }

    // A puff near the lens would cover the view.
    // A soft puff shows about half as wide as its sprite.
    private static bool IsInSmoke(Vector3 eye) => Scenes.FindAll<ParticleEmitter>().Any(emitter =>
    {
        float shown = emitter.look == ParticleLook.Soft ? 0.5f : 1f;
        foreach (var particle in emitter.Particles)
            if (Vector3.Distance(emitter.worldSpace ? particle.Position : emitter.transform.ToWorldPoint(particle.Position), eye)
                < shown * particle.Size * particle.Scale / 2f + 2f) return true;
        return false;
    });

    private static bool IsBelowLand(Vector3[] land, Vector3 point, float margin) => land.Any(corner =>
        MathF.Abs(corner.X - point.X) < 4f && MathF.Abs(corner.Z - point.Z) < 4f && corner.Y > point.Y - margin);
}
