/*
 * Holds a fixed lookup table from slash-separated keys, such as Perks/SuperBulletsTitle, to
 * display text. Entries containing {0} are format templates that need a value before display; the
 * others are finished text. The percent sign after a placeholder is literal, so 40 in the Rapid
 * Fire description reads as 40% faster.
 */
namespace Korvane.Content;

/// <summary>The English text of every term.</summary>
public static class English
{
    /// <summary>
    /// Index initialisers assign instead of adding, so a key written twice silently keeps its last
    /// text. Keys compare by exact case, and indexing a missing one throws.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Terms { get; } = new Dictionary<string, string>
    {
        ["Buttons/Ok"] = "OK",
        ["Views/HangarUnlockItemText"] = "Unlocks at level {0}",

        ["Items/Swift"] = "Swift",
        ["Items/Heron"] = "Heron",
        ["Items/Sovereign"] = "Sovereign",
        ["Items/MachineGun"] = "Machine Gun",
        ["Items/BurstGun"] = "Twin Gun",
        ["Items/Cannon"] = "Cannon",
        ["Items/Laser"] = "Laser",
        ["Items/Missiles"] = "Missiles",
        ["Items/Flamethrower"] = "Flamethrower",

        // A description's arguments are the perk's shown properties, in their order.
        ["Perks/ExplodingBulletsTitle"] = "Exploding Bullets",
        ["Perks/ExplodingBulletsDescription"] = "Your hits can explode and damage everything nearby.",
        ["Perks/SuperBulletsTitle"] = "Super Bullets",
        ["Perks/SuperBulletsDescription"] = "Your bullets deal {0}% of their usual damage.",
        ["Perks/ElectricBulletsTitle"] = "Electric Bullets",
        ["Perks/ElectricBulletsDescription"] = "Lightning leaps from your hits to the next enemy.",
        ["Perks/PlaneWeaponOverheatTitle"] = "Cool Barrels",
        ["Perks/PlaneWeaponOverheatDescription"] = "Your gun heats up {0}% more slowly.",
        ["Perks/PlaneWeaponSpeedTitle"] = "Rapid Fire",
        ["Perks/PlaneWeaponSpeedDescription"] = "Your gun fires {0}% faster.",

        ["Tutorial/BulletDamage"] = "We're hit! Take out the ones that shoot first!",
        ["Tutorial/Overheat"] = "Overheated! Fire in bursts to keep the gun cool.",
    };
}
