/*
 * Describes the pool of objects that the player's weapons fire, each entry pairing a name and a
 * count with a callback that furnishes a root object. Bullets, missiles and sparks start from
 * Projectile, which puts the physics on the root and hands back a child for the visuals; the beam,
 * the flame and the casing furnish their roots themselves. Tracer draws both the bullets and the
 * perk looks, so a look has the same shape as the tracer that a perk hides.
 */
namespace Korvane.Content;

/// <summary>The pooled things that the player's weapons fire, and the looks that perks give to bullets.</summary>
public static class Shots
{
    public const string Bullet = "player_bullet", ExplosiveShell = "player_explosive_shell", Missile = "player_missile";
    public const string Beam = "laser_beam", Flame = "flame", Spark = "electric_spark", Casing = "shell_casing";
    public const string ExplodingLook = "exploding_bullet_look", SuperLook = "super_bullet_look";
    public const string ElectricLook = "electric_bullet_look";

    /// <summary>The index of a bullet's own tracer among the objects that a perk can hide.</summary>
    public const int TracerGroup = 0;

    public static readonly Asset<PoolData> Pool = new("PlayerShotPool", () => new()
    {
        spawnedObjects =
        [
            Item(Bullet, 24, root => BuildBullet(root, Palette.Tracer, 1f)),
            Item(ExplosiveShell, 12,
                root => BuildBullet(root, Palette.Flame, 1.7f, new BulletExplosive { minDelay = 0.02f, maxDelay = 0.15f })),
            Item(Missile, 2, BuildMissile), Item(Beam, 1, BuildBeam), Item(Flame, 1, BuildFlame), Item(Spark, 12, BuildSpark),
            Item(Casing, 16, BuildCasing),
            Item(ExplodingLook, 12, root => Tracer(root.With(new PoolObject()), Palette.Ember, 1.5f)),
            Item(SuperLook, 12, root => Tracer(root.With(new PoolObject()), Palette.Video, 1.9f)),
            Item(ElectricLook, 12, root => Tracer(root.With(new PoolObject()), Palette.Laser, 1.3f)),
        ],
    });

    /// <summary>
    /// The numbers run along Z as distance and radius: 10 long, closed at both ends, 0.11 at the
    /// thickest. Built on first use, then shared by the tracers.
    /// </summary>
    private static Mesh Dart => field ??= new MeshBuilder()
        .Lathe(default, Vector3.UnitZ, 5, (0f, 0f, Color.White), (5f, 0.07f, Color.White),
            (9f, 0.11f, Color.White), (10f, 0f, Color.White))
        .Build();

    private static Mesh Rod => field ??= new MeshBuilder()
        .Cone(default, Vector3.UnitZ * WeaponLaser.BeamUnit, 0.3f, Color.White, 8, tipRadius: 1.6f).Build();

    private static PoolWeightSettings Item(string name, int count, Action<SceneObject> build) =>
        new(name, new Template(name, build), count);

    /// <summary>
    /// Thickness scales the dart across but not along, and the streak's width with it: 1.7 gives a
    /// streak 0.374 wide on a dart of unchanged length. Both belong to the holder, so hiding that
    /// hides both.
    /// </summary>
    private static SceneObject Tracer(SceneObject holder, Color color, float thickness)
    {
        holder.Model("Dart", Dart, Material.Unlit with { Color = Color.Lerp(color, Color.White, 0.35f) })
            .transform.LocalScale = new(thickness, thickness, 1f);
        return holder.With(GunEffects.Streak(color, 0.22f * thickness));
    }

    /// <summary>
    /// Returns the child, not the root. Visuals go on the child, which BulletMaster gets as its
    /// model; the caller must add the behaviour components to the root itself.
    /// </summary>
    private static SceneObject Projectile(SceneObject root, float lifeTime, Collider collider)
    {
        var model = root.Child("Model");
        root.On(Layers.PlayerShots).With(
            new PoolObject { lifeTime = lifeTime }, new RigidBody { UseGravity = false }, collider,
            new BulletMaster { model = model.transform });
        return model;
    }

    // Far fatter than it looks, so that what is under the aim dot is hit although it moves while the bullet flies.
    private static void BuildBullet(SceneObject root, Color color, float thickness, params Component[] more)
    {
        // The tracer has a child of its own, so that a perk can hide it without hiding the model
        // object above it.
        var tracer = Tracer(Projectile(root, 0.45f, new SphereCollider { Radius = 1.1f }).Child("Tracer"), color, thickness);
        root.With(
            new BulletCollision(), new BulletElectric { electricWeaponData = Arsenal.Sparks },
            new BulletDamage(), new BulletSuper(),
            new BulletExplodeTarget(), new BulletFeedback(),
            new BulletEffects { disableOnPerkObjects = [new(TracerGroup, [tracer])] })
            .With(more);
    }

    private static void BuildMissile(SceneObject root)
    {
        var model = Projectile(root, 5f, new SphereCollider { Radius = 0.4f, IsTrigger = true });
        model.Model("Missile", Projectiles.PlayerMissile).transform.LocalScale = new(1.4f);
        // Hangs beside the scaled mesh, not under it, so a change to the 1.4 doesn't move this
        // offset.
        GunEffects.Exhaust(model.Child("Exhaust", Vector3.Forward * -1f), 1f);
        root.Add(new BulletAutoAim());
    }

    private static void BuildSpark(SceneObject root)
    {
        // There is no mesh: a wide coloured streak and a narrow white one are the whole spark.
        // Equal times keep them equally long.
        Projectile(root, 1.5f, new SphereCollider { Radius = 0.3f, IsTrigger = true })
            .With(GunEffects.Streak(Palette.Laser, 1.1f, time: 0.3f))
            .Child("Core").Add(GunEffects.Streak(Color.White, 0.45f, time: 0.3f));
        root.Add(new BulletAutoAim());
    }

    /// <summary>
    /// At 60 a second, each living 0.05 seconds, about three rods overlap at once and look like one
    /// steady beam.
    /// </summary>
    private static void BuildBeam(SceneObject root) => root.With(
        new ParticleEmitter
        {
            closeUp = true, looping = true, worldSpace = false, rateOverTime = 60f, lifetime = 0.05f, size = 1f,
            mesh = Rod, facing = ParticleFacing.Emitter,
            color = Palette.Laser.WithAlpha(0.55f), otherColor = Color.White.WithAlpha(0.55f), material = Material.Translucent,
        },
        new EffectPoolObject());

    private static void BuildFlame(SceneObject root)
    {
        // BulletFlame gets the very box that is on the root, so it can reach the collider. The
        // fire itself is drawn by the jet that WeaponRig.Flamethrower puts on the weapon, so the
        // root serves as the model.
        var volume = new BoxCollider { Size = new(14f, 14f, 1f) };
        root.On(Layers.PlayerShots).With(
            new PoolObject(), new RigidBody { IsKinematic = true }, volume,
            new BulletMaster { model = root.transform }, new BulletFlame { boxCollider = volume });
    }

    // Thrown out sideways, a case may tumble right past the lens.
    private static void BuildCasing(SceneObject root) =>
        root.With(new PoolObject { lifeTime = 0.5f }, new RigidBody()).Model("Model", Projectiles.ShellCasing)
            .Get<MeshRenderer>().fadesNearLens = true;
}
