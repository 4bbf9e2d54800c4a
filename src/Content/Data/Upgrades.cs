/*
 * Lays out what the player can buy, from display piece to price. Each Showpiece supplies a name,
 * icon and hangar model, Item turns it into an upgrade with curves for price and values, and All
 * bundles the three lines for Player.Data. Values are told apart by position alone, so every item
 * in a line must list them in the order given above that line.
 */
namespace Korvane.Content;

/// <summary>The three upgrade lines. Prices and values run evenly from an item's first level to its last.</summary>
public static class Upgrades
{
    /// <summary>
    /// The lambda returns an aircraft model, which picks the constructor that also fills Flying and
    /// stands the plane on the pad. The guns below pass a mesh, so their Flying stays null.
    /// </summary>
    private static readonly Showpiece Swift = new("Swift", () => PlayerPlanes.Swift);
    private static readonly Showpiece Heron = new("Heron", () => PlayerPlanes.Heron) { Perk = Perks.CoolBarrels };
    private static readonly Showpiece Sovereign = new("Sovereign", () => PlayerPlanes.Sovereign) { Perk = Perks.RapidFire };
    private static readonly Showpiece MachineGun = new("MachineGun", () => Guns.MachineGun.Whole);
    /// <summary>
    /// The name goes into the title term and the hangar template's name, while the mesh is the twin
    /// gun's; the two need not match.
    /// </summary>
    private static readonly Showpiece BurstGun = new("BurstGun", () => Guns.TwinGun.Whole);
    private static readonly Showpiece Cannon = new("Cannon", () => Guns.RotaryCannon.Whole);
    private static readonly Showpiece Laser = new("Laser", () => SpecialWeapons.LaserGun.Whole);
    private static readonly Showpiece Missiles = new("Missiles", () => SpecialWeapons.MissileLauncher.Whole);
    private static readonly Showpiece Flamethrower = new("Flamethrower", () => SpecialWeapons.Flamethrower.Whole);

    // Values: health added, speed added, enemy speed taken off.
    public static readonly Asset<UpgradeData> Plane = new("PlaneUpgrades", () => new()
    {
        upgradeName = UpgradeNameEnum.Plane, title = "Plane", hitText = "+Health",
        upgradeFeedback = Feedbacks.Sound(SoundNames.Upgrade, 0.9f),
        items =
        [
            Item(Swift, unlock: 1, levels: 5, price: (100, 340), (0f, 0.6f), (0f, 0.05f), (0f, 0.05f)),
            Item(Heron, unlock: 7, levels: 6, price: (450, 900), (0.7f, 1.5f), (0.05f, 0.1f), (0.05f, 0.1f)),
            Item(Sovereign, unlock: 14, levels: 8, price: (1100, 2500), (1.6f, 3f), (0.1f, 0.2f), (0.1f, 0.2f)),
        ],
    });

    // Values: damage added, and the divisor of the shot interval and the heat growth.
    public static readonly Asset<UpgradeData> Weapon = new("WeaponUpgrades", () => new()
    {
        upgradeName = UpgradeNameEnum.Weapon, title = "Gun", hitText = "+Damage",
        upgradeFeedback = Feedbacks.Sound(SoundNames.Upgrade, 0.9f),
        items =
        [
            Item(MachineGun, unlock: 1, levels: 4, price: (100, 280), (0f, 0.4f), (1f, 1.1f)),
            Item(BurstGun, unlock: 4, levels: 5, price: (300, 620), (0f, 0.4f), (1f, 1.1f)),
            Item(Cannon, unlock: 8, levels: 5, price: (650, 1050), (0f, 0.4f), (1f, 1.1f)),
            Item(Laser, unlock: 12, levels: 8, price: (1100, 2500), (0f, 0.8f), (1f, 1.3f)),
        ],
    });

    // Values: flame damage added, the cooldown's factor, and the charge that a hit adds to the weapon's own.
    public static readonly Asset<UpgradeData> SecondWeapon = new("SecondWeaponUpgrades", () => new()
    {
        upgradeName = UpgradeNameEnum.SecondWeapon, title = "Special", hitText = "Faster reload",
        upgradeFeedback = Feedbacks.Sound(SoundNames.Upgrade, 0.9f),
        items =
        [
            Item(Missiles, unlock: 5, levels: 5, price: (250, 650), (0f, 0f), (1f, 0.6f), (0f, 0.01f)),
            Item(Flamethrower, unlock: 10, levels: 6, price: (700, 1500), (0f, 0.9f), (1f, 0.65f), (0f, 0.0055f)),
        ],
    });

    /// <summary>
    /// One set holds all three lines. Taken together they unlock at levels 1, 4, 5, 7, 8, 10, 12
    /// and 14, and only level 1 opens two items, the Swift and the machine gun.
    /// </summary>
    public static readonly Asset<PlayerUpgradeData> All = new("PlayerUpgrades", () => new()
    {
        upgradesSets = [new() { upgrades = [Plane, Weapon, SecondWeapon] }],
    });

    /// <summary>
    /// Prices are keyed from 0 to levels - 1, one for each purchase, but values run from 0 to
    /// levels, because 0 is the state before any purchase. The Swift with 5 levels costs 100, 160,
    /// 220, 280 and 340, and its added health climbs by 0.12 a level from 0 to 0.6. Pass at least
    /// two levels, or both price keys fall on 0. Items that unlock at level 1 do not open the
    /// hangar then.
    /// </summary>
    private static UpgradeItem Item(
        Showpiece piece, int unlock, int levels, (int First, int Last) price,
        params (float Unbought, float Maxed)[] values) => new()
        {
            titleTerm = $"Items/{piece.Name}", upgradeIcon = piece.Icon, hangarModelReference = piece.HangarModel,
            modelReference = piece.Flying!, perk = piece.Perk?.Value,
            unlockLevel = unlock, dontOpenHangarOnUnlockLevel = unlock == 1, levelsCount = levels,
            price = Curve.Linear((0, price.First), (levels - 1, price.Last)),
            values = Array.ConvertAll(values, value => Curve.Linear((0, value.Unbought), (levels, value.Maxed))),
        };
}
