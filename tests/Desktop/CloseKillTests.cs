using Korvane.Content;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>What a kill throws about, seen from the gunner's seat, whichever enemy it was and however near.</summary>
public sealed class CloseKillTests : BattleTest
{
    // Of the whole picture, at any frame.
    private const float MostHidden = 0.14f;
    private const float FightingDistance = 40f;

    public static TheoryData<string, float> Kills()
    {
        var kills = new TheoryData<string, float>();
        foreach (var kind in new[] { "Rammer", "Gunner", "MissileCarrier", "Heavy", "Boss", "Ground" })
            foreach (var distance in new[] { 4f, 8f, 14f, 22f, FightingDistance })
                kills.Add(kind, distance);
        return kills;
    }

    // Blown up ahead of the lens, from right in front of it to where the fight is. There the blast still hides a fair share
    // of the picture, and one of a lighter plane shows whole: it is not thinned at all. A heavy's or a boss's, bigger than
    // any other, gives up some of its largest puffs.
    [Theory, MemberData(nameof(Kills))]
    public void A_kill_near_the_lens_never_hides_the_view_and_one_farther_off_shows_whole(string kind, float distance)
    {
        {
            var target = Stage(kind);
            var camera = Camera.Main!;
            target.Position = camera.transform.Position + camera.transform.Forward * distance;
            Kill(kind);
            var (cover, worst, budget) = (new EffectCover(), 0f, 0f);
            for (var frame = 0; frame < 150; frame++)
            {
                Host.Step();
                cover.Read(Camera.Main!);
                (worst, budget) = (MathF.Max(worst, cover.Whole), MathF.Max(budget, cover.Estimated));
            }

            Assert.True(worst <= MostHidden, $"A {kind} killed {distance} m ahead hides {worst:P0} of the view");
            if (distance < FightingDistance || kind == "Ground") return;
            Assert.True(worst > 0.05f, $"A {kind} killed {distance} m ahead hides only {worst:P0} of the view");
            if (kind is not ("Heavy" or "Boss"))
                Assert.True(budget < Korvane.Desktop.View.MostHidden, $"A {kind} killed {distance} m ahead is thinned out");
        }
    }

    // Several planes blown up together around the gunner, each with its smoke, fire, sparks and chips: every one of them is a
    // fair size in the picture, and together they are thinned out as one.
    [Fact]
    public void Blasts_all_round_the_lens_at_once_are_thinned_together()
    {
        Boot();
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Quaternion.Euler(10, 130, 0));
        var around = SceneObject.Create("Around");
        foreach (var (x, y) in new[] { (0.3f, 0.35f), (0.7f, 0.35f), (0.5f, 0.5f), (0.3f, 0.65f), (0.7f, 0.65f), (0.5f, 0.8f) })
        {
            Effects.Build(Effects.ExplosionMedium, around, camera.ViewportToWorld(new(x, y, 30f)));
            Effects.Build(Effects.HeavySmoke, around, camera.ViewportToWorld(new(x, y, 26f)));
        }

        var (cover, worst) = (new EffectCover(), 0f);
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            cover.Read(camera);
            worst = MathF.Max(worst, cover.Whole);
        }

        Assert.True(worst <= MostHidden, $"Six blasts together hide {worst:P0} of the view");
    }

    private Transform Stage(string kind)
    {
        if (kind == "Ground")
        {
            OpenMenu(BombingLevel);
            Play();
            Await(() => Battle.groundTargets.Count > 0);
            return Battle.groundTargets[0].transform;
        }

        Stage(Wave(Ahead(kind switch
        {
            "Rammer" => Enemies.Rammer,
            "Gunner" => Enemies.Gunner,
            "MissileCarrier" => Enemies.MissileCarrier,
            "Heavy" => Enemies.Heavy,
            _ => Enemies.Boss,
        })));
        OpenMenu();
        Play();
        Await(() => Battle.enemies.Count > 0 && Enemy.health > 0, 30f);
        Host.Step(2);
        return Enemy.transform;
    }

    private static void Kill(string kind)
    {
        if (kind != "Ground") Kill(Enemy);
        else Battle.groundTargets[0].damageTargets[0].Damage(100_000, null, Battle.groundTargets[0].transform.Position);
    }
}
