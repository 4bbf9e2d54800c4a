namespace Korvane;

/// <summary>What the player's upgrades and plane do to a weapon's authored numbers.</summary>
public static class WeaponUpgrades
{
    private static PlayerUpgradeData Upgrades => Settings.Require<CharacterData>().upgrades;

    public static int UpgradedDamage(this WeaponData weapon) =>
        weapon.damage.PlusShare(Upgrades.GetValue(UpgradeNameEnum.Weapon, UpgradeValue.WeaponDamage));

    public static float SecondWeaponValue(int valueIndex) => Upgrades.GetValue(UpgradeNameEnum.SecondWeapon, valueIndex);

    /// <summary>
    /// An interval or a heat step, divided by the weapon's rate and less the share that the plane's perk takes off.
    /// </summary>
    public static float Eased(float amount, string perkProperty)
    {
        if (Upgrades.GetValue(UpgradeNameEnum.Weapon, UpgradeValue.WeaponRate) is > 0f and var rate) amount /= rate;
        return Upgrades.GetPerkData(UpgradeNameEnum.Plane) is { } perk && perk.HasProperty(perkProperty)
            ? amount.LessShare(perk.GetProperty<float>(perkProperty))
            : amount;
    }

    public static float LessShare(this float amount, float share) => amount - amount * share;
}
