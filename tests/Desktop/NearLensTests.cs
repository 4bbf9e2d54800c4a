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
}
