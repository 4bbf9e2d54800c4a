/*
 * Builds groups of ground and sea targets as templates, in two steps. The private rigs pair a
 * model with its data and its way of ending, and the public templates list rigs with their places.
 * Static fields are set from top to bottom and a group reads its rigs at once, so a rig must stand
 * above the groups that use it. A rig keeps nothing of what it places, so one can serve many
 * groups, or several places in one.
 */
using static Korvane.DestroyTypeEnum;

namespace Korvane.Content;

/// <summary>The targets of bombing runs, in the groups that a level sets down under its path. The plane comes along z.</summary>
public static class GroundTargets
{
    private static readonly GroundRig Flak = new(() => Defences.FlakGun, Kind("FlakGun", 70, 25, EnemyWeapons.Flak), Shatters);
    private static readonly GroundRig Tank = new(() => Defences.Tank, Kind("Tank", 130, 35, EnemyWeapons.HeavyFlak), Shatters);
    private static readonly GroundRig Bunker =
        new(() => Defences.MissileBunker, Kind("Bunker", 240, 55, EnemyWeapons.GroundMissiles), Shatters);
    /// <summary>
    /// The chain radius takes in its neighbours: in FuelDump the flak gun at (27, 4) is 27.3 away
    /// and the truck at (-23, -8) is 24.4, both within 32. Move them further off and they drop out
    /// of the chain.
    /// </summary>
    private static readonly GroundRig Fuel =
        new(() => Supplies.FuelTanks, Kind("FuelTanks", 60, 20), Shatters) { ChainRadius = 32f };
    private static readonly GroundRig Truck = new(() => Supplies.Truck, Kind("Truck", 30, 10), SimpleExplode);
    private static readonly GroundRig Shed = new(() => Supplies.Warehouse, Kind("Warehouse", 110, 25), Shatters);
    private static readonly GroundRig Radar = new(() => Supplies.RadarTower, Kind("RadarTower", 80, 25), Shatters);

    /// <summary>
    /// It floats and shatters, so its pieces sink and GroundRig leaves no ruin standing on the
    /// water.
    /// </summary>
    private static readonly GroundRig Gunboat =
        new(() => Ships.Gunboat, Kind("Gunboat", 110, 35, EnemyWeapons.Flak), Shatters) { Floats = true };

    /// <summary>
    /// HideInWater is spelled out in full because a component has that name too. In Freighter the
    /// gunboat lies 26.3 away, inside the radius of 28.
    /// </summary>
    private static readonly GroundRig Cargo =
        new(() => Ships.CargoShip, Kind("CargoShip", 170, 40), DestroyTypeEnum.HideInWater) { Floats = true, ChainRadius = 28f };

    private static readonly GroundRig Warship =
        new(() => Ships.Destroyer, Kind("Destroyer", 320, 75, EnemyWeapons.HeavyFlak), DestroyTypeEnum.HideInWater)
        {
            Floats = true,
        };

    public static readonly Template Trucks = Group("Trucks", (Truck, -4, -16, 170), (Truck, 4, 0, 180), (Truck, -3, 17, 190));
    public static readonly Template FlakNest = Group("FlakNest", (Flak, 14, 0, 180), (Truck, -8, 4, 140));
    public static readonly Template FlakPair = Group("FlakPair", (Flak, -19, -8, 180), (Flak, 19, 12, 180));
    public static readonly Template RadarPost = Group("RadarPost", (Radar, 14, 6, 0), (Flak, -15, -6, 180));
    public static readonly Template FuelDump = Group("FuelDump", (Fuel, 0, 0, 20), (Flak, 27, 4, 180), (Truck, -23, -8, 160));
    public static readonly Template Depot = Group("Depot", (Shed, -22, 8, 180), (Fuel, 8, 0, 0), (Tank, 30, -14, 200));
    public static readonly Template Armour = Group("Armour", (Tank, -13, -10, 160), (Tank, 13, 14, 200));
    public static readonly Template Stronghold =
        Group("Stronghold", (Bunker, 0, 8, 180), (Flak, -26, -8, 180), (Flak, 26, -8, 180));

    public static readonly Template Patrol = Group("Patrol", (Gunboat, 15, 0, 130));
    public static readonly Template Flotilla = Group("Flotilla", (Gunboat, -20, -10, 220), (Gunboat, 18, 14, 140));
    public static readonly Template Freighter = Group("Freighter", (Cargo, -9, 0, 150), (Gunboat, 17, -4, 150));
    public static readonly Template Destroyer = Group("Destroyer", (Warship, 0, 0, 125));
    public static readonly Template TaskForce = Group("TaskForce", (Warship, -14, 10, 215), (Gunboat, 24, -14, 200));

    /// <summary>
    /// The weapon alone decides between armed and unarmed here, but GroundRig mounts a turret only
    /// if the model has a Gun, so the two have to agree.
    /// </summary>
    private static Asset<GroundTargetData> Kind(string name, int health, int reward, Asset<EnemyWeaponData>? weapon = null) =>
        new(name, () => new()
        {
            groundTargetType = weapon is null ? GroundTargetData.GroundTargetType.Unarmed
                : GroundTargetData.GroundTargetType.Armed,
            health = health, rewardMoney = reward, weaponData = weapon?.Value, isMedalOnDestroy = true,
            explosionForceRange = new(750f, 1200f), explosionRadius = 45f,
            destroyFeedback = Feedbacks.GroundExplosion, impactFeedback = Feedbacks.MetalHit,
        });

    private static Template Group(string name, params (GroundRig Target, float X, float Z, float Yaw)[] members) =>
        new(name, root =>
    {
        // The runs are flown along x.
        var layout = root.Child("Layout", euler: new(0f, 90f, 0f));
        // Places and yaws are local to the turned layout, so z in the lists above runs along the
        // flight and x runs across it.
        foreach (var (target, x, z, yaw) in members) target.Place(layout, x, z, yaw);
    });
}
