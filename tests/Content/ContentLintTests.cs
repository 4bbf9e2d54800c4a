/*
 * Checks the shipped content for wiring mistakes: names that match nothing, unfit waves and
 * enemies, ground targets over the wrong surface, uneven upgrade tables. The name checks walk
 * outward from the start scene and the views through public fields, then pick strings off the
 * objects found by how the field's name ends. Enemies and waves are checked on samples and level
 * data alone, while the tests that need a running game open the menu first and may then load or
 * play levels.
 */
using System.Collections;
using System.Reflection;
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>The wiring of the shipped content that nothing else would report until a player ran into it.</summary>
public sealed class ContentLintTests : BattleTest
{
    /// <summary>
    /// A level that several sequences share counts once. A level's place here plus one must be its
    /// number in the game, which the loading test relies on.
    /// </summary>
    private static LevelData[] Levels =>
        [.. Campaign.Library.Value.levelsSequence.SelectMany(sequence => sequence.levels).Distinct()!];

    private static IEnumerable<CharacterData> Foes =>
        Levels.SelectMany(level => level.waves).SelectMany(wave => wave.items).Select(item => item.enemy).Distinct();

    [Fact]
    public void Every_name_that_the_content_uses_exists()
    {
        OpenMenu();
        var all = Everything();
        var poolItems = GameData.Pools.SelectMany(pool => pool.spawnedObjects).Select(item => item.name).ToArray();
        var sounds = SoundBank.Effects.Select(clip => clip.Name).ToArray();
        var shakes = all.OfType<RigShakePreset>().Select(preset => preset.presetName).ToArray();
        Assert.Distinct(poolItems);
        Assert.Distinct(all.OfType<SaveableScriptable>().Select(asset => asset.Name));
        Assert.Distinct(GameData.Pools.SelectMany(pool => pool.spawnedObjects).Select(item => item.poolObjectRef.Guid));

        foreach (var feedback in all.OfType<Feedback>())
        {
            // The search by field name below passes over empty strings, so it is here that a
            // feedback switched on without a name fails.
            if (feedback.useParticle) Assert.Contains(feedback.effectName, poolItems);
            if (feedback.useSound) Assert.Contains(feedback.soundName, sounds);
            if (feedback.shakeCamera) Assert.Contains(feedback.shakePresetName, shakes);
        }

        var perkNames = all.OfType<PerkProperty>().Select(property => property.stringValue).Where(name => name.Length > 0);
        // Except leaves the names that no pool item has, so a failure lists the missing ones. The
        // names written out are checked whether or not a field holds them.
        Assert.Empty(Named(all, "PoolName", "EffectName").Concat(perkNames).Concat(["water_explosion", "water_splash"])
            .Except(poolItems));
        Assert.Empty(Named(all, "SoundName").Concat(["plane_falling", "level_win_sound", "button_click"]).Except(sounds));
        Assert.Empty(Named(all, "Term").Except(English.Terms.Keys));
        Assert.All(all.OfType<PerkData>(), perk => Assert.DoesNotContain("Perks/", perk.title + perk.description));
        Assert.Equal(["coin", "over_all"], all.OfType<FlyingLabelView>().First().labels.Select(label => label.labelKind));
        Assert.Equal(["Hint", "UpgradeHint"], all.OfType<Vantrel.FlyingLabelsView>().First().labels.Select(label => label.kind));
    }

    [Fact]
    public void Every_wave_has_an_airplane_and_paths_to_spare_and_every_path_leads_through_the_player()
    {
        var paths = SidePaths.Build(new SceneObject("Paths"));
        foreach (var level in Levels.Where(level => level.isAirBattle))
        {
            Assert.Equal(0f, level.waves[^1].cutSceneDuration);
            foreach (var airplanes in level.waves.Select(wave => wave.items.Where(item => item.enemy._isAirplane)))
            {
                Assert.NotEmpty(airplanes);
                // The comparison is strict, so a path stays free: items of 2 and 1 airplanes on
                // one side need at least four paths there. Enemies that aren't airplanes don't
                // count.
                Assert.All(airplanes.GroupBy(item => item.side), side =>
                    Assert.True(paths.Count(path => path.enemySide == side.Key) > side.Sum(item => item.count),
                        $"{level.Name} {side.Key}"));
            }
        }
        // Samples each path at metres 0 to 399; one sample must fall within 1 of the origin, where
        // the player is taken to be.
        Assert.All(paths, side => Assert.Contains(Enumerable.Range(0, 400), metre => side.path.PointAt(metre).Length() < 1f));
    }

    [Fact]
    public void Every_enemy_can_be_hit_killed_and_broken_up() => Assert.All(Foes, foe =>
    {
        var plane = foe.reference.Sample.Get<PlaneMaster>();
        var parts = plane.AllInChildren<PlanePartMaster>(includeInactive: true);
        Assert.All(parts,
            part => Assert.True(part.sceneObject.Layer == Layers.Targets && part.Get<RigidBody>().IsKinematic, part.Name));
        Assert.Contains(parts, part => !part.canBeDamaged);
        // The debugging key would otherwise take every enemy apart, also while a cheat is typed into the console.
        Assert.All(plane.AllInChildren<PlanePartHealth>(includeInactive: true), health => Assert.False(health.testDamage));
        Assert.True(plane.bulletTargets[0].canBeDamaged);
        // Adds up the health shares of the parts under a pointer mark, a part under two marks
        // counting once. Parts of 60 and 50 make 110 and pass; a total of 90 fails.
        Assert.InRange(parts.Where(part => plane.pointerTargets.Any(mark => mark.IsUnder(part.transform)))
            .Sum(part => part.healthPercent), 100, 120);
        Assert.True(foe._isBalloon || foe.stopDistanceRange.X > 20f);
    });

    [Fact]
    public void Every_level_loads_and_its_ground_targets_stand_on_what_they_were_built_for()
    {
        OpenMenu();
        foreach (var (index, level) in Levels.Index())
        {
            Cheats.TryGoToLevel(Flow, index + 1);
            Host.Run(2f);
            Assert.Same(level, Battle.levelData);
            if (!level.isBombing) continue;

            // A group with any water target in it counts as a water group. Single throws when a
            // level mixes water and land groups, or has none.
            int ground = level.groundTargets.SelectMany(group => group.references)
                .Select(group => group.Sample.AllInChildren<GroundTargetWater>(includeInactive: true)
                    .Length > 0 ? Layers.Water : Layers.Ground)
                .Distinct().Single();
            // The longest stretch the targets can take, at the widest spacing and with one
            // interval to spare: a start of 100, five spawns and intervals of up to 50 give 100 +
            // 6 * 50 = 400.
            float track = level.startDistance + (
                level.groundTargets.Sum(group => group.spawnCount) + 1) * level.spawnDistanceIntervalRange.Y;
            for (float distance = level.startDistance; distance < track; distance += 20f)
            {
                Assert.True(
                    Physics.CastRay(Battle.playerPath.PointAt(distance), Vector3.Down, out var hit, 1000f, Layers.SurfaceMask));
                // The first surface straight below the path must be of the expected layer, so an
                // islet under a sea route fails.
                Assert.True(hit.Collider!.sceneObject.Layer == ground, $"{level.Name} at {distance} m");
                Assert.InRange(hit.Distance, 30f, Campaign.Library.Value.distanceToCompleteGroundLevel);
            }
        }
    }

    [Fact]
    public void Upgrade_lines_match_the_weapons_every_muzzle_has_its_flash_and_views_can_hide()
    {
        OpenMenu();
        var set = Arsenal.Library.Value.weaponSets.Single();
        Assert.Equal([3, set.mainWeapons.Length, set.secondWeapons.Length], Lines.upgrades.Select(line => line.items.Length));
        var barrels =
            set.mainWeapons.Concat(set.secondWeapons).SelectMany(weapon => weapon.model.Sample.Get<WeaponMaster>().barrels);
        Assert.All(set.secondWeapons, weapon => Assert.NotNull(weapon.buttonIcon));
        // The flash is looked for from the muzzle's first child, so the order of a muzzle's
        // children matters.
        Assert.All(barrels.SelectMany(barrel => barrel.bulletPositions),
            muzzle => Assert.NotNull(muzzle.GetChild(0).Find<ParticleEmitter>()));
        // Single also demands that all items of one line have the same number of values.
        Assert.Equal([3, 2, 3], Lines.upgrades.Select(line => line.items.Select(item => item.values.Length).Distinct().Single()));
        // The second argument is a count: the medals must ask for 2, 3, 4, 5 and 6 kills, in that
        // order.
        Assert.Equal(Enumerable.Range(2, 5), Medals.Library.Value.achievements.Select(medal => medal.enemiesToKill));
        Assert.All(UIView.database.Where(view => view is not PreloaderView),
            view => Assert.True(view.showBehavior.Animation.Enabled && view.hideBehavior.Animation.Enabled, view.Name));
    }

    [Theory, InlineData(3), InlineData(4), InlineData(6)]
    public void From_the_third_level_a_player_who_does_nothing_loses_with_the_best_plane_to_be_had(int level)
    {
        OpenMenu(level);
        // Upgrades until no positive price is left, which is taken to mean the plane is at its
        // best.
        var planes = Lines.GetUpgradeData((int)UpgradeNameEnum.Plane);
        while (planes.GetPrice(0) > 0) planes.Upgrade(0, increaseSelectedItem: false);
        Tap(View<MainMenuView>().playButton);
        Tap(View<PerksView>().noThanksButton);
        Await(() => Flow.gameOver, 180f);
        // The game being over isn't enough, since a win might end it too; the plane must have been
        // shot down.
        Assert.True(Plane.isShotDown);
    }

    private static FieldInfo[] FieldsOf(object owner) => owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Endings match in any case, so "SoundName" finds both soundName and hitSoundName. Only a
    /// field that itself holds a string counts; strings inside a list are not seen.
    /// </summary>
    private static IEnumerable<string> Named(HashSet<object> all, params string[] endings) =>
        from owner in all
        from field in FieldsOf(owner)
        where endings.Any(ending => field.Name.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
        let name = field.GetValue(owner) as string
        where !string.IsNullOrEmpty(name)
        select name;

    /// <summary>All that the start scene, the data and the views lead to, through their authored fields.</summary>
    private static HashSet<object> Everything()
    {
        // Compares by reference, so equal but separate objects are both kept, and a cycle ends
        // when Add refuses an object already found.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance);
        Queue<object?> open = new([.. StartScene.Build(), .. ViewCatalog.All]);
        while (open.TryDequeue(out var item))
        {
            if (item is null or string || !found.Add(item)) continue;
            // The order of the cases matters: a SceneObject must be caught before the case for its
            // own assembly, which leads nowhere. Of the properties, just those of type Template
            // are read.
            var reached = item switch
            {
                Template template => [template.Sample],
                SceneObject root => root.AllInChildren<Component>(includeInactive: true),
                IEnumerable many => many.Cast<object?>(),
                PoolWeightSettings pool => [pool.poolObjectRef],
                _ when item.GetType().Assembly == typeof(SceneObject).Assembly => [],
                _ => FieldsOf(item).Select(field => field.GetValue(item))
                    .Concat(item.GetType().GetProperties().Where(property => property.PropertyType == typeof(Template))
                        .Select(property => property.GetValue(item))),
            };
            // Numbers, enums and other structs are dropped, and so are names held inside them;
            // PoolWeightSettings is let through because it leads to a pooled object.
            foreach (object? next in reached.Where(next => next is not ValueType or PoolWeightSettings)) open.Enqueue(next);
        }
        return found;
    }
}
