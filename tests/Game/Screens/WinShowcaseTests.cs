using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>What the battle that goes on behind the win screen leaves of the plane that the screen shows.</summary>
public sealed class WinShowcaseTests : BattleTest
{
    public static TheoryData<int, int> EveryPlaneOverEveryAirScenery()
    {
        var cases = new TheoryData<int, int>();
        foreach (int plane in (int[])[0, 1, 2])
            foreach (int level in (int[])[1, 2, 4, 5]) cases.Add(plane, level);
        return cases;
    }

    // Won while the first enemies are still on their way in: the rammers' ways lead through the plane.
    [Theory, MemberData(nameof(EveryPlaneOverEveryAirScenery))]
    public void Nothing_of_the_battle_passes_through_or_in_front_of_the_plane_on_show(int plane, int level)
    {
        OpenMenu(level, remote: """{"HangarConfiguration": {"isEnabled": false}, "PerkConfiguration": {"isEnabled": false}}""");
        Lines.GetUpgradeData(UpgradeNameEnum.Plane).SetSelected(plane);
        Flow.CallEventLoadLevel(true);
        AwaitShown<MainMenuView>();
        Play();
        Await(() => Battle.enemies.Count >= 2, 30f);
        Host.Run(1.5f);
        Flow.CallEventLevelComplete(true);
        AwaitShown<WinView>();

        for (float shown = 0f; shown < 6f; shown += Clock.Delta)
        {
            Host.Step();
            var camera = Camera.Main!;
            if (Outline(camera, Plane.model.sceneObject.AllInChildren<MeshRenderer>()) is not var (body, _, far)) continue;
            foreach (var renderer in Renderer.All)
            {
                if (renderer is not MeshRenderer { fadesNearLens: true, opacity: > 0.02f } moving) continue;
                if (Outline(camera, [moving]) is not var (seen, near, _) || near > far) continue;
                var overlap = seen.Intersect(body);
                Assert.True(overlap.Width * overlap.Height <= 0f,
                    $"{moving.sceneObject.Path} at {seen.Center}, {near:0.0} m away, shows over {Plane.Name} at {body.Center}, {far:0.0} m "
                    + $"away at most, {shown:0.00} s into the win in {Scenes.Active.Name}");
            }
        }
    }

    /// <summary>What the camera sees of some meshes, and how near and far; none when they reach behind the lens.</summary>
    private static (Rect Box, float Near, float Far)? Outline(Camera camera, IEnumerable<MeshRenderer> renderers)
    {
        var corners = renderers.Where(renderer => renderer.sceneObject.IsActive && renderer.mesh is not null)
            .SelectMany(renderer => renderer.mesh!.Positions.Select(corner =>
                camera.WorldToScreen(renderer.transform.ToWorldPoint(corner)))).ToArray();
        if (corners.Length == 0 || corners.Any(corner => corner.Z < camera.Near)) return null;
        var flat = corners.Select(corner => corner.XY).ToArray();
        return (Rect.Between(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max)), corners.Min(corner => corner.Z),
            corners.Max(corner => corner.Z));
    }
}
