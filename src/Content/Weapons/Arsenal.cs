/*
 * Defines the player's weapons as data assets, and the library that groups them and sets the
 * aiming limits for each kind of level. Each weapon goes through Weapon, which fills in the shared
 * defaults and then runs the weapon's own tuning over them. The rigs are built first and passed in
 * as models, while the three guns also take their firing settings from Automatic. Library refers
 * to the finished assets, in the order in which the weapons are offered.
 */
namespace Korvane.Content;

/// <summary>The player's weapons, in the order of their upgrade lines, and the limits of the mounts.</summary>
public static class Arsenal
{
    /// <summary>
    /// AimRange is the default attack distance and also the laser's length. FlameReach goes to both
    /// the flamethrower's rig and its damage, so what is seen and what burns stay equally long.
    /// </summary>
    private const float AimRange = 205f, FlameReach = 85f;

    // 900 m/s, given as the force that does it in one physics step.
    private const float BulletImpulse = 900f / Clock.PhysicsStep;

    /// <summary>
    /// The rigs must stay above the weapons: static fields are set in written order, and a weapon
    /// takes its rig as an argument at that moment, so a rig placed lower would still be unset. The
    /// gun itself is given as a function and is asked for later.
    /// </summary>
    private static readonly Template MachineGunRig = WeaponRig.Gun("MachineGun", () => Guns.MachineGun, flash: 0.9f);
    private static readonly Template BurstGunRig = WeaponRig.Gun("BurstGun", () => Guns.TwinGun, flash: 1f);
    private static readonly Template CannonRig = WeaponRig.Gun("Cannon", () => Guns.RotaryCannon, flash: 1.4f);
    private static readonly Template LaserRig = WeaponRig.Laser("Laser", () => SpecialWeapons.LaserGun);
    private static readonly Template LauncherRig = WeaponRig.Launcher("Missiles", () => SpecialWeapons.MissileLauncher);
    private static readonly Template FlamethrowerRig =
        WeaponRig.Flamethrower("Flamethrower", () => SpecialWeapons.Flamethrower, FlameReach);

    /// <summary>
    /// Sets just damage, heat and firing rate; turn speed, cooling, range and impact effects are
    /// the defaults from Weapon.
    /// </summary>
    public static readonly Asset<WeaponData> MachineGun =
        Weapon("MachineGun", MachineGunRig, Shots.Bullet, SoundNames.MachineGunShot, data =>
    {
        (data.damage, data.heatGrowingSpeed) = (10, 0.022f);
        data.machineGunSettings = Automatic(interval: 0.11f);
    });

    public static readonly Asset<WeaponData> BurstGun =
        Weapon("BurstGun", BurstGunRig, Shots.Bullet, SoundNames.BurstGunShot, data =>
    {
        (data.damage, data.heatGrowingSpeed, data.shakeStrength) = (16, 0.02f, 0.07f);
        (data.burstMode, data.burstBulletsCount, data.burstInterval) = (true, 6, 0.22f);
        // The interval here is between bullets of a burst, and burstInterval above is a separate
        // value.
        data.machineGunSettings = Automatic(interval: 0.07f);
    });

    // A hit is dealt again by each pass of the burst that follows it.
    public static readonly Asset<WeaponData> Cannon =
        Weapon("Cannon", CannonRig, Shots.ExplosiveShell, SoundNames.CannonShot, data =>
    {
        (data.damage, data.heatGrowingSpeed, data.shakeStrength) = (13, 0.034f, 0.11f);
        // Moves the model down and a little forward. The shell's distanceToExplode, set next,
        // comes to 205 + 20 = 225, beyond the attack distance of 205.
        data.modelOffset = new(0f, -0.16f, 0.1f);
        (data.isExplosive, data.timeToExplode, data.distanceToExplode, data.explodeRadius) = (true, 0.4f, AimRange + 20f, 3.5f);
        (data.machineGunSettings, data.explodeFeedback) = (Automatic(interval: 0.19f), Feedbacks.ShellBurst);
    });

    /// <summary>
    /// The laser leaves machineGunSettings alone and sets its own. Its loop and pitch range are
    /// written into the feedback that Weapon has already assigned, which works because tuning runs
    /// last.
    /// </summary>
    public static readonly Asset<WeaponData> Laser = Weapon("Laser", LaserRig, Shots.Beam, SoundNames.LaserLoop, data =>
    {
        (data.weaponType, data.damage, data.heatGrowingSpeed) = (WeaponTypeEnum.Laser, 30, 0.003f);
        // An interval of 0.08 seconds comes to 12.5 rounds of damage a second, so damage and
        // interval have to be balanced together.
        data.laserSettings = new() { laserLength = AimRange, damageInterval = 0.08f, maxDamagePercent = 170 };
        (data.shootFeedback.isLooping, data.shootFeedback.pitchRange) = (true, new(0.85f, 1.4f));
    });

    /// <summary>
    /// The medium explosion is the missile's own impact feedback; the water and ground feedbacks
    /// stay those of the bullets.
    /// </summary>
    public static readonly Asset<WeaponData> Missiles =
        Weapon("Missiles", LauncherRig, Shots.Missile, SoundNames.MissileLaunch, data =>
    {
        (data.weaponType, data.damage, data.bulletImpactFeedback) = (WeaponTypeEnum.HomeMissile, 260, Feedbacks.ExplosionMedium);
        data.buttonIcon = Icons.Missile;
        data.modelOffset = new(0f, -0.14f, 0f);
        // Replaces the settings as a whole, so a field not named here falls back to the class's
        // own default.
        data.missileSettings = new()
        {
            bulletSpeed = 110f, attackDelay = 0.2f, bulletRotationSpeed = new(7f, 24f), reloadCooldown = 9f,
            perDamageLoadValue = 0.015f,
        };
    });

    public static readonly Asset<WeaponData> Flamethrower =
        Weapon("Flamethrower", FlamethrowerRig, Shots.Flame, SoundNames.FlameLoop, data =>
    {
        (data.weaponType, data.damage, data.shootFeedback.isLooping, data.buttonIcon) =
            (WeaponTypeEnum.Flamethrower, 14, true, Icons.Flame);
        // Changes one value in the settings that the new data already holds, instead of replacing
        // them, so WeaponData must create that object itself. The load value is thus shared with
        // the missiles' settings type, though this is a flamethrower.
        data.missileSettings.perDamageLoadValue = 0.01f;
        // Both times are in the same unit: 3.5 of flame against a cooldown of 12, with damage
        // dealt every 0.15.
        data.flamethrowerSettings = new()
        {
            attackDuration = 3.5f, damageInterval = 0.15f, damageDistance = FlameReach, reloadCooldown = 12f,
            flameDamageFeedback = Feedbacks.Burn,
        };
    });

    /// <summary>What the electric perk's sparks fly by.</summary>
    public static readonly Asset<WeaponData> Sparks = new("ElectricSparks", () => new()
    {
        weaponType = WeaponTypeEnum.Laser, missileSettings = new() { bulletSpeed = 140f }, bulletImpactFeedback = Feedbacks.Shock,
    });

    /// <summary>
    /// Main and second weapons are separate lists, and their order is the order of the upgrade
    /// lines, so a new weapon belongs at the end of its list unless those lines change too.
    /// </summary>
    public static readonly Asset<WeaponLibrary> Library = new("WeaponLibrary", () => new()
    {
        weaponSets = [new() { mainWeapons = [MachineGun, BurstGun, Cannon, Laser], secondWeapons = [Missiles, Flamethrower] }],
        levelWeaponSettings =
        [
            // Yaw 0 looks over the tail.
            new()
            {
                // The start rotation is pitch, then yaw, and must lie within the limits: 2 is
                // between -40 and 50, and 0 between -85 and 85. For bombing the yaw is centred on
                // 180, and 115 to 245 is 65 to each side.
                levelType = LevelTypeEnum.AirBattle, weaponStartRotation = new(2f, 0f), horizontalLimits = new(-85f, 85f),
                verticalLimits = new(-40f, 50f), shootLayerMask = Layers.DamageableMask, canUseRocketLauncher = true,
            },
            new()
            {
                levelType = LevelTypeEnum.Bombing, weaponStartRotation = new(-16f, 180f), horizontalLimits = new(115f, 245f),
                verticalLimits = new(-75f, 10f), shootLayerMask = Layers.DamageableMask, canUseRocketLauncher = true,
                rocketLauncherDistance = 280f, rocketLauncherMinDistance = 30f,
            },
        ],
    });

    /// <summary>
    /// Wraps the building of the data in a function, so the work is done when the asset asks for
    /// it, not when this class is set up. The asset's name gets a suffix: Laser becomes
    /// LaserWeapon.
    /// </summary>
    private static Asset<WeaponData> Weapon(string name, Template model, string shot, string sound, Action<WeaponData> tune) =>
        new($"{name}Weapon", () =>
        {
            var data = new WeaponData
            {
                model = model, bulletPoolName = shot, turnSpeed = 0.085f, attackDistance = AimRange,
                coolingDuration = 1.8f, coolingSpeed = 0.55f,
                heatGradient = Gradient.Even(Color.White, Palette.Yellow, Palette.Danger),
                shootFeedback = Feedbacks.Sound(sound, 0.6f), useTargetImpactFeedback = true,
                bulletImpactWaterFeedback = Feedbacks.BulletSplash, bulletImpactGroundFeedback = Feedbacks.DirtPuff,
            };
            // Runs after the defaults, so a weapon can override any of them or adjust the objects
            // they hold. Running it earlier would let the defaults overwrite the tuning.
            tune(data);
            return data;
        });

    /// <summary>
    /// Returns new settings on each call, with the interval as the one difference between the guns.
    /// The impulse depends on the physics step: with a step of 0.02 it would be 900 / 0.02 = 45000,
    /// and a shorter step raises it so that the bullet's speed stays the same.
    /// </summary>
    private static WeaponMachineGunSettings Automatic(float interval) => new()
    {
        shootInterval = interval, bulletImpulse = BulletImpulse, barabanRotationPerShoot = 20f,
        shellPoolName = Shots.Casing, shellForce = 150f, shellRandomFactorRange = new(-25f, 25f),
    };
}
