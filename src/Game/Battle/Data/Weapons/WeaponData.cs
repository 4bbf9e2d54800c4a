/*
 * Describes how a weapon looks, hits, heats up and sounds, as plain data for the code that fires
 * it. A WeaponSetData lists these by the selected item of an upgrade line, so the choice of weapon
 * comes from UpgradeData. No field here is marked for saving, and bought levels are kept in the
 * upgrade line, so these numbers are the base to which upgrades are applied.
 */
namespace Korvane;

/// <summary>
/// MachineGun is 0, so a weapon whose type is not set counts as one. Adding a type in the middle
/// shifts the numbers of those after it, which matters wherever the number is stored.
/// </summary>
public enum WeaponTypeEnum { MachineGun, HomeMissile, Flamethrower, Laser }

/// <summary>One of the player's weapons. Of the four settings records, only that of its type is read.</summary>
public sealed class WeaponData : SaveableScriptable
{
    public WeaponTypeEnum weaponType;
    /// <summary>
    /// The null! only quiets the compiler: the model stays null until the asset's data fills it.
    /// </summary>
    public Template model = null!;
    public Vector3 modelOffset;
    public float turnSpeed;
    public string bulletPoolName = "";
    /// <summary>
    /// Before upgrades: the Weapon line's WeaponDamage value is a share added to it, so 10 with a
    /// share of 0.5 makes 15.
    /// </summary>
    public int damage;
    public float attackDistance;

    /// <summary>A second weapon's symbol on the HUD's button that fires it.</summary>
    public Sprite? buttonIcon;

    /// <summary>0 leaves the choice to the level type's settings.</summary>
    public int shootLayerMask;

    /// <summary>
    /// All four records exist whatever the type, so ReloadCooldown can read one without a null
    /// check.
    /// </summary>
    public WeaponMissileSettings missileSettings = new();
    public WeaponMachineGunSettings machineGunSettings = new();
    public WeaponFlamethrowerSettings flamethrowerSettings = new();
    public WeaponLaserSettings laserSettings = new();

    /// <summary>A second weapon's wait after it is spent, before any upgrade shortens it.</summary>
    public float ReloadCooldown =>
        weaponType == WeaponTypeEnum.Flamethrower ? flamethrowerSettings.reloadCooldown : missileSettings.reloadCooldown;

    public float heatGrowingSpeed;
    public Gradient heatGradient = new();
    public float coolingDuration;
    public float coolingSpeed;

    public Vector3 shakeDirection = new(0f, 0f, -1f);
    public float shakeStrength = 0.05f;
    public float shakeDuration = 0.05f;

    public bool burstMode;
    public int burstBulletsCount;
    public float burstInterval;

    public bool isExplosive;
    public float timeToExplode;
    public float distanceToExplode;
    public float explodeRadius;

    public Feedback explodeFeedback = new();
    public Feedback shootFeedback = new();
    public Feedback bulletImpactWaterFeedback = new();
    public Feedback bulletImpactGroundFeedback = new();
    public Feedback bulletImpactDamageFeedback = new();
    public bool useTargetImpactFeedback;
    public Feedback bulletImpactFeedback = new();
}

public sealed class WeaponMissileSettings
{
    public float bulletSpeed;
    public float attackDelay;
    public Vector2 bulletRotationSpeed = new(2f, 6f);
    /// <summary>
    /// ReloadCooldown returns this for each type except Flamethrower.
    /// </summary>
    public float reloadCooldown;
    public float perDamageLoadValue = 0.05f;
    public bool moveWithoutPhysics;
}

public sealed class WeaponMachineGunSettings
{
    public float bulletImpulse;
    public string shellPoolName = "";
    public float shellForce;
    public Vector2 shellRandomFactorRange;
    /// <summary>
    /// The Weapon line's WeaponRate value divides it: 0.2 at a rate of 2 gives 0.1.
    /// </summary>
    public float shootInterval;
    public float barabanRotationPerShoot;
}

public sealed class WeaponFlamethrowerSettings
{
    public float attackDuration;
    public float damageInterval;
    public float damageDistance;
    /// <summary>
    /// ReloadCooldown returns this one for a Flamethrower, and the SecondWeapon line's
    /// SecondCooldown value is the factor applied to it.
    /// </summary>
    public float reloadCooldown;
    public Feedback flameDamageFeedback = new();
}

public sealed class WeaponLaserSettings
{
    public float laserLength;
    public float damageInterval;
    public int maxDamagePercent;
}
