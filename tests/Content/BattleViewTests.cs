using Korvane.Content;

namespace Korvane.Tests;

/// <summary>What the player sees of a battle through the shipped cameras, gun and HUD.</summary>
public sealed class BattleViewTests : BattleTest
{
    // The first level in each of the three air scenes and the two bombing scenes.
    [Theory]
    [InlineData(1, LevelScenes.Islands)]
    [InlineData(2, LevelScenes.Canyon)]
    [InlineData(3, LevelScenes.Desert)]
    [InlineData(4, LevelScenes.Arctic)]
    [InlineData(6, LevelScenes.Strait)]
    public void The_fall_is_watched_from_above_the_sea_clear_of_land_and_smoke_with_the_wreck_in_view(int level, string scene)
    {
        foreach (float flown in (float[])[3f, 14f, 26f])
        {
            OpenMenu(level);
            Assert.Equal(scene, Scenes.Active.Name);
            Play();
            Host.Run(flown);
            Kill(Plane);
            var land = Scenes.FindAll<MeshRenderer>().Where(renderer => renderer.sceneObject.Name == "Land")
                .SelectMany(renderer => renderer.mesh!.Positions)
                .Where(corner => Vector2.Distance(new Vector2(corner.X, corner.Z), new Vector2(Plane.transform.Position.X, Plane.transform.Position.Z)) < 250f).ToArray();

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

    // A puff near the lens would cover the view.
    private static bool IsInSmoke(Vector3 eye) => Scenes.FindAll<ParticleEmitter>().Any(emitter =>
    {
        foreach (var particle in emitter.Particles)
            if (Vector3.Distance(emitter.worldSpace ? particle.Position : emitter.transform.ToWorldPoint(particle.Position), eye)
                < particle.Size * particle.Scale / 2f + 2f) return true;
        return false;
    });

    private static bool IsBelowLand(Vector3[] land, Vector3 point, float margin) => land.Any(corner =>
        MathF.Abs(corner.X - point.X) < 4f && MathF.Abs(corner.Z - point.Z) < 4f && corner.Y > point.Y - margin);
}
