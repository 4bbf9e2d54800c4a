/*
 * Checks how see-through solids are grouped and ordered for drawing. One test hands made-up draws
 * to FaintWholes, moves them into a blended DrawQueue and compares the order that comes out. The
 * other plays a staged battle and compares the keys WholeOf gives to real models, since models
 * with equal keys count as one thing.
 */
using Korvane.Content;
using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>How the renderer draws solid models made see-through: each thing they make up as one faint solid.</summary>
public sealed class FaintWholesTests : BattleTest
{
    [Fact]
    public void A_faint_thing_marks_how_near_it_is_with_every_piece_before_any_shows_and_comes_after_all_behind_it()
    {
        var blended = new DrawQueue(writesDepth: false);
        var faint = new FaintWholes();
        var (gun, enemy, loose) = (new object(), new object(), new object());
        // Each draw is told apart by its first triangle: the hundreds are the thing, the rest its piece.
        Draw Piece(int first) => new(null!, null!, first, 3, Sides.Front, null);

        // The blended queue runs from the lowest key up, and its keys are negated depths, so -30
        // comes before -5. FaintWholes.Add takes the depth itself, as a positive number.
        blended.Add(-30f, Piece(1));
        blended.Add(-5f, Piece(2));
        faint.Add(gun, 8f, Piece(101));
        faint.Add(enemy, 25f, Piece(201));
        faint.Add(gun, 3f, Piece(102));
        faint.Add(loose, 12f, Piece(301));
        faint.Add(enemy, 20f, Piece(202));
        // A thing is placed by its nearest piece: the gun's lie at 8 and 3, so it goes in at -3,
        // after the blended draw at -5. Placed by 8, it would come before that draw.
        faint.MoveTo(blended);

        (int, bool)[] expected =
        [
            (1, false),
            (201, true), (202, true), (201, false), (202, false),
            (301, true), (301, false),
            (2, false),
            (101, true), (102, true), (101, false), (102, false),
        ];
        Assert.Equal(expected, blended.InOrder().Select(draw => (draw.First, draw.DepthOnly)));

        // Nothing is left over for the next frame.
        faint.MoveTo(blended = new DrawQueue(writesDepth: false));
        Assert.Empty(blended.InOrder());
    }

    // Each gun with the second weapon beside it on the mount.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_gun_with_its_mount_the_players_plane_and_each_enemy_each_fade_as_one_thing(int gun, int second)
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        Stage(LevelSheet.Wave(Ahead(Enemies.Rammer, 2)));
        OpenMenu();
        Lines.SetSelected((int)UpgradeNameEnum.Weapon, gun);
        Lines.SetSelected((int)UpgradeNameEnum.SecondWeapon, second);
        Play();
        Await(() => Battle.enemies.Count > 1);

        object[] Wholes(SceneObject under, Func<MeshRenderer, bool> which) =>
            [.. under.AllInChildren<MeshRenderer>(includeInactive: true).Where(which).Select(FaintWholes.WholeOf).Distinct()];

        var mount = Plane.weaponSlots[(int)Battle.levelData.levelType].weaponRotatorH.sceneObject;
        var weapons = mount.AllInChildren<WeaponMaster>(includeInactive: true);
        // With one weapon missing, the single key expected of the mount below would prove nothing
        // about the pair.
        Assert.Equal(2, weapons.Length);
        var onMount = Wholes(mount, MountThinning.IsPartOfTheMount);
        var body = Wholes(Plane.model.sceneObject, _ => true);
        var enemies = Battle.enemies.Select(spawned => Wholes(spawned.enemy.sceneObject, _ => true)).ToArray();

        Assert.Single(onMount);
        Assert.Single(body);
        Assert.All(enemies, pieces => Assert.Single(pieces));
        // Mount, plane and two enemies make 4 keys; two things sharing a key would lower the
        // count.
        Assert.Equal(4, onMount.Concat(body).Concat(enemies.SelectMany(pieces => pieces)).Distinct().Count());
    }
}
