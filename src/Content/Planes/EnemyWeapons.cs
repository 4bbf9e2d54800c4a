/*
 * Defines the weapon data of enemy planes and ground targets, and the pooled projectiles they
 * fire. Gun, Turret and Launcher fill out full weapon data from the few numbers that vary, and
 * name their projectile only by a pool name. Pool lists a template under each of the same three
 * names, so a name has to match on both sides. Fading wraps each template: it runs Slug or
 * BuildMissile, which both start from Shot, and then marks the renderers they made.
 */
namespace Korvane.Content;

/// <summary>The guns of enemy planes and ground targets, and what they fire. Shots have to overtake the player's plane.</summary>
public static class EnemyWeapons
{
    private const string Bullet = "enemy_bullet", Shell = "enemy_shell", Missile = "enemy_missile";

    /// <summary>
    /// Damage over interval comes to 1.6, 3 and 3.6 for the three guns, before the cooldowns, which
    /// Gun gives them alike.
    /// </summary>
    public static readonly Asset<EnemyWeaponData> LightGun =
        Gun("EnemyLightGun", Bullet, damage: 2, interval: 1.25f, SoundNames.EnemyShot);
    public static readonly Asset<EnemyWeaponData> HeavyGun =
        Gun("EnemyHeavyGun", Bullet, damage: 3, interval: 1f, SoundNames.EnemyShot);
    public static readonly Asset<EnemyWeaponData> Cannons =
        Gun("EnemyCannons", Shell, damage: 4, interval: 1.1f, SoundNames.FlakShot);
    public static readonly Asset<EnemyWeaponData> Missiles =
        new("EnemyMissiles", () => Launcher(damage: 7, delay: 1.5f, interval: 5f));

    public static readonly Asset<EnemyWeaponData> Flak = Turret("GroundFlak", damage: 7, interval: 1.3f);
    public static readonly Asset<EnemyWeaponData> HeavyFlak = Turret("GroundHeavyFlak", damage: 9, interval: 1.6f);
    /// <summary>
    /// Fires the same projectile as the planes' launcher, but 16 damage every 2.4 is about 6.7 over
    /// time, against 1.4 for 7 every 5.
    /// </summary>
    public static readonly Asset<EnemyWeaponData> GroundMissiles =
        new("GroundMissiles", () => Launcher(damage: 16, delay: 2f, interval: 2.4f));

    public static readonly Asset<PoolData> Pool = new("EnemyShotPool", () => new()
    {
        spawnedObjects =
        [
            new(Bullet, Fading("EnemyBullet", root => Slug(root, 0.28f)), 24),
            new(Shell, Fading("EnemyShell", root => Slug(root, 0.55f)), 12),
            new(Missile, Fading("EnemyMissile", BuildMissile), 8),
        ],
    });

    /// <summary>
    /// Built on first use and then shared: Slug scales it by the shot's radius, so one mesh serves
    /// bullets and shells.
    /// </summary>
    private static Mesh Ball => field ??= new MeshBuilder().Sphere(default, new Vector3(1f, 1f, 2.2f), Palette.Ember).Build();

    private static Asset<EnemyWeaponData> Gun(string name, string shot, int damage, float interval, string sound) =>
        new(name, () => new()
        {
            bulletPoolName = shot, damage = damage, attackDistance = 130f, attackDelay = 1f, attackInterval = interval,
            delayBetweenShoots = 0.18f, attackCooldownInterval = new(2f, 3f), attackCooldownDuration = new(1.5f, 2.5f),
            bulletSpeed = 95f, bulletHealth = 1,
            launchFeedback = Feedbacks.Sound(sound, 0.45f),
            bulletDestroyFeedback = Feedbacks.Sound(SoundNames.PlayerDamage, 0.5f),
        });

    /// <summary>
    /// Unlike Gun, it sets neither a delay between shots nor a cooldown, so those keep the defaults
    /// of EnemyWeaponData.
    /// </summary>
    private static Asset<EnemyWeaponData> Turret(string name, int damage, float interval) => new(name, () => new()
    {
        bulletPoolName = Shell, damage = damage, attackDistance = 215f, attackDelay = 1.8f, attackInterval = interval,
        bulletSpeed = 90f, bulletHealth = 1,
        launchFeedback = Feedbacks.Sound(SoundNames.FlakShot, 0.7f), bulletDestroyFeedback = Feedbacks.ShotBurst,
    });

    /// <summary>
    /// Missiles have 30 health where the other shots have 1, and the lowest speed, 56 against 90
    /// and 95.
    /// </summary>
    private static EnemyWeaponData Launcher(int damage, float delay, float interval) => new()
    {
        weaponType = WeaponTypeEnum.HomeMissile, bulletPoolName = Missile, damage = damage, attackDistance = 200f,
        attackDelay = delay, attackInterval = interval, delayBetweenShoots = 1.2f,
        attackCooldownInterval = new(8f, 10f), attackCooldownDuration = new(1f, 2f), bulletSpeed = 56f, bulletHealth = 30,
        launchFeedback = Feedbacks.Sound(SoundNames.EnemyMissile, 0.7f), bulletDestroyFeedback = Feedbacks.ShotBurst,
    };

    private static void Slug(SceneObject root, float radius)
    {
        // The scale goes on the model and not on the root, whose collider already has this radius.
        // The trail follows the same number: 0.28 gives a width of 0.67, and 0.55 gives 1.32.
        Shot(root, Layers.Shootables, radius).Model("Model", Ball, Material.Unlit).transform.LocalScale = new Vector3(radius);
        root.Add(new Trail
        {
            time = 0.09f, width = radius * 2.4f, color = Palette.Flame, widthAlong = Curves.Shrinking,
        });
    }

    private static void BuildMissile(SceneObject root)
    {
        Shot(root, Layers.Targets, 1.1f).Model("Model", Projectiles.EnemyMissile);
        GunEffects.Exhaust(root.Child("Exhaust", Vector3.Forward * -1.6f), 1.5f);
    }

    // Every shot ends its flight at the lens, and close up its ball and its streak would cover the view in solid colour.
    private static Template Fading(string name, Action<SceneObject> build) => new(name, root =>
    {
        // This has to come first, since the loops below reach only the renderers that exist by
        // then, inactive ones included.
        build(root);
        foreach (var model in root.AllInChildren<MeshRenderer>(includeInactive: true)) model.fadesNearLens = true;
        foreach (var streak in root.AllInChildren<Ribbon>(includeInactive: true)) streak.fadesNearLens = true;
    });

    private static SceneObject Shot(SceneObject root, int layer, float radius) => root.On(layer).With(
        new PoolObject { lifeTime = 12f }, new RigidBody { IsKinematic = true }, new SphereCollider { Radius = radius },
        new EnemyBullet { targetOffset = new(-1.4f, 1.4f) });
}
