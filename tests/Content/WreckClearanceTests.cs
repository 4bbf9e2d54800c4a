using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>How near a falling wreck and a wreck at rest come to the trees, rocks, bergs, buildings and targets.</summary>
public sealed class WreckClearanceTests : BattleTest
{
    // Farther than any plane's body reaches from its middle.
    private const float Reach = 15f;

    // Shot down at moments along the path, from the first frame of the fall until it has lain at rest for a while, no
    // corner of the wreck is ever inside what stands in the scene.
    [Theory, MemberData(nameof(OwnPlaneViewTests.EveryPlaneOverEveryScenery), MemberType = typeof(OwnPlaneViewTests))]
    public void A_wreck_never_passes_through_what_stands_in_the_scene_as_it_falls_or_at_rest(int plane, int level)
    {
        var met = new List<string>();
        foreach (float flown in (float[])[2f, 7f, 12f, 17f, 22f, 25f])
        {
            OpenMenu(level, remote: """{"HangarConfiguration": {"isEnabled": false}}""");
            Lines.GetUpgradeData(UpgradeNameEnum.Plane).SetSelected(plane);
            Flow.CallEventLoadLevel(true);
            AwaitShown<MainMenuView>();
            Play();
            Host.Run(flown);
            Kill(Plane);
            float nearest = float.PositiveInfinity;
            for (int frame = 0, still = 0; frame < 16 * 60 && still < 2 * 60; frame++)
            {
                Host.Step();
                nearest = MathF.Min(nearest, Clearance(Plane));
                if (Plane.isDestroyed && Plane.rigidbody.IsKinematic) still++;
            }
            if (nearest <= 0f) met.Add($"{Plane.Name} after {flown} s, at rest at {Plane.transform.Position}");
            Restart();
        }

        Assert.True(met.Count == 0, $"Plane {plane} on level {level} met something standing: {string.Join("; ", met)}");
    }

    // Metres from the nearest corner of the wreck's body to the nearest prop's or obstacle's column; 0 inside one.
    private static float Clearance(PlaneMaster plane)
    {
        var centre = plane.transform.Position;
        var solid = Obstacle.Live.Where(obstacle => obstacle.isSolid).Select(obstacle => obstacle.Footprint);
        var near = (PropField.Active?.All ?? []).Concat(solid)
            .Where(prop => prop.Top > centre.Y - Reach && prop.DistanceTo(centre.X, centre.Z) < Reach).ToArray();
        if (near.Length == 0) return float.PositiveInfinity;
        float nearest = float.PositiveInfinity;
        foreach (var renderer in plane.model.sceneObject.AllInChildren<MeshRenderer>())
        {
            if (renderer.mesh is not { } mesh) continue;
            ref readonly var toWorld = ref renderer.transform.Matrix;
            foreach (var corner in mesh.Corners)
            {
                var point = Vector3.Transform(corner, toWorld);
                foreach (var prop in near)
                {
                    float across = prop.DistanceTo(point.X, point.Z), above = MathF.Max(0f, point.Y - prop.Top);
                    nearest = MathF.Min(nearest, MathF.Sqrt(across * across + above * above));
                }
            }
        }
        return nearest;
    }
}
