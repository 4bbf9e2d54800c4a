using Korvane.Content;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>What a kill throws about, seen from the gunner's seat, whichever enemy it was and however near.</summary>
public sealed class CloseKillTests : BattleTest
{
    // Of the whole picture, at any frame. A blast at fighting distance hides up to some 13 %, a ground target's up to 15 %.
    private const float MostHidden = 0.18f;
    private const float FightingDistance = 40f;

    public static TheoryData<string, float> Kills()
    {
        var kills = new TheoryData<string, float>();
        foreach (var kind in new[] { "Rammer", "Gunner", "MissileCarrier", "Heavy", "Boss", "Ground" })
            foreach (var distance in new[] { 4f, 8f, 14f, 22f, FightingDistance })
                kills.Add(kind, distance);
        return kills;
    }

    // Blown up ahead of the lens, from right in front of it to where the fight is. Far off the blast shows whole: the view's
    // budget is not touched, and it hides a fair share of the picture.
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
            Assert.True(budget < Korvane.Desktop.View.MostHidden, $"A {kind} killed {distance} m ahead is thinned out");
            Assert.True(worst > 0.04f, $"A {kind} killed {distance} m ahead hides only {worst:P0} of the view");
        }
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
