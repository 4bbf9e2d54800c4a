/*
 * Defines the enemies as assets, each a name with a factory for its CharacterData. The planes go
 * through Airplane, which fills in shared values and then lets the enemy's own tune action
 * overwrite some of them; the balloon sets its data directly. An EnemyPlane supplies the template,
 * and the percentages given to it are shares of the health set here, so the two have to be
 * balanced together.
 */
namespace Korvane.Content;

/// <summary>All that flies against the player. Speeds are relative to the player's plane, which they chase.</summary>
public static class Enemies
{
    /// <summary>
    /// It has no weaponData. Its own damage of 10 and attack speed of 22 to 28 replace the shared
    /// 15 and 30 to 36.
    /// </summary>
    public static readonly Asset<CharacterData> Rammer = Airplane(
        "Rammer", new(() => EnemyFighters.Rammer, new WeakPoint("Nose", 100, "Wing")), data =>
        {
            (data.health, data.damage, data.rewardMoney) = (80, 10, 20);
            (data.speed, data.stopDistanceRange) = (44f, new(66f, 80f));
            (data.waitBeforeAttackRange, data.attackSpeedRange) = (new(2f, 4f), new(22f, 28f));
        });

    /// <summary>
    /// The engine holds all 130 health, and a piece that is no weak point 40% of it, 52.
    /// </summary>
    public static readonly Asset<CharacterData> Gunner = Airplane(
        "Gunner",
        new(() => EnemyFighters.Gunner, new WeakPoint("Engine", 100, "UpperWing", "Tail")) { OtherPercent = 40 }, data =>
        {
            (data.health, data.rewardMoney, data.weaponData) = (130, 30, EnemyWeapons.LightGun);
            (data.speed, data.stopDistanceRange) = (44f, new(68f, 84f));
        });

    public static readonly Asset<CharacterData> MissileCarrier = Airplane(
        "MissileCarrier",
        new(() => EnemyFighters.MissileCarrier, new WeakPoint("Nose", 100, "Wing")) { OtherPercent = 35 }, data =>
        {
            (data.health, data.rewardMoney, data.weaponData) = (190, 45, EnemyWeapons.Missiles);
            (data.speed, data.stopDistanceRange) = (42f, new(74f, 88f));
        });

    /// <summary>
    /// Of 600 health, a nose piece holds 216, a wing piece 204 and any other breakable piece 108.
    /// </summary>
    public static readonly Asset<CharacterData> Heavy = Airplane(
        "Heavy",
        new(() => EnemyBombers.Heavy, new WeakPoint("Nose", 36), new WeakPoint("Wing", 34, "WingTip", "Engine"))
        {
            OtherPercent = 18, IsArmoured = true, EffectsSize = 1.4f, EngineSound = SoundNames.HeavyEngine,
        },
        data => Large(data, health: 600, reward: 100, EnemyWeapons.HeavyGun, stopAt: 74f));

    /// <summary>
    /// The same shares of 1900 give 494, 722 and 190.
    /// </summary>
    public static readonly Asset<CharacterData> Boss = Airplane(
        "Boss",
        new(() => EnemyBombers.Boss, new WeakPoint("Nose", 26, "Plate", "Turret"),
            new WeakPoint("Wing", 38, "WingTip", "OuterEngine", "OuterWing", "Engine"))
        {
            OtherPercent = 10, IsArmoured = true, EffectsSize = 1.9f, EngineSound = SoundNames.HeavyEngine,
        },
        data => Large(data, health: 1900, reward: 280, EnemyWeapons.Cannons, stopAt: 90f));

    /// <summary>
    /// Kept outside the factory, so that the balloon's data refers to one template however often it
    /// is made.
    /// </summary>
    private static readonly Template BalloonTemplate =
        new EnemyPlane(() => Balloons.Mine, new WeakPoint("Envelope", 100)).Named("Balloon");

    // It drifts along a little slower than the player, through the planes that follow: its blast is the player's to use.
    public static readonly Asset<CharacterData> Balloon = new("Balloon", () => new()
    {
        characterType = CharacterType.Balloon, reference = BalloonTemplate, health = 20, rewardMoney = 10,
        speed = 27f, upSpeed = 0.3f, spawnDistance = -55f, pathOffsetXRange = new(-34f, 34f), pathOffsetYRange = new(-8f, 20f),
        explosionRadius = 26f, explosionDamage = 40, maxRandomManeuverDistance = 0f,
        shotDownFeedback = Feedbacks.BalloonPop, destroyFeedback = Feedbacks.GroundExplosion,
        shieldFeedback = Feedbacks.Ricochet, impactFeedback = Feedbacks.MetalHit,
    });

    /// <summary>
    /// Gives a plane everything it does not set for itself; a value left out of tune keeps the
    /// default below.
    /// </summary>
    private static Asset<CharacterData> Airplane(string name, EnemyPlane plane, Action<CharacterData> tune)
    {
        // Named only wraps the build step, so no model is read here.
        var template = plane.Named(name);
        return new(name, () =>
        {
            var data = new CharacterData
            {
                characterType = CharacterType.Airplane, reference = template, showHealthBar = true,
                damage = 15, bonuses = Bonuses.All,
                stoppingSpeed = 55f, rotationSpeed = 2f, attackSpeedRange = new(30f, 36f),
                maxRandomManeuverDistance = 4f, delayBetweenManeuvers = new(2.5f, 5f), maneuverRotationRange = new(10f, 18f),
                maneuverSpeed = 3.5f, maneuverCurve = Curves.Easing,
                shotDownFeedback = Feedbacks.ExplosionMedium, destroyFeedback = Feedbacks.GroundExplosion,
                shieldFeedback = Feedbacks.Ricochet, impactFeedback = Feedbacks.MetalHit,
            };
            // Has to come after the defaults, or they would overwrite the plane's own values.
            tune(data);
            return data;
        });
    }

    /// <summary>
    /// Shared tuning of the two big planes, called from their tune actions. They turn less and more
    /// slowly than the defaults, blow up with a radius, and stop within a band 8 wide: 74 gives 74
    /// to 82.
    /// </summary>
    private static void Large(CharacterData data, int health, int reward, EnemyWeaponData weapon, float stopAt)
    {
        (data.health, data.rewardMoney, data.weaponData) = (health, reward, weapon);
        (data.speed, data.stopDistanceRange) = (42f, new(stopAt, stopAt + 8f));
        (data.maneuverSpeed, data.maneuverRotationRange) = (2f, new(2f, 4f));
        (data.explosionRadius, data.explosionDamage, data.shotDownFeedback) = (24f, 25, Feedbacks.ExplosionBig);
    }
}
