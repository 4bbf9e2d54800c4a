namespace Korvane;

/// <summary>What each value curve of an upgrade item stands for, by line.</summary>
public static class UpgradeValue
{
    // Plane: shares added to the player's health and speed, and taken off the enemies' speed.
    public const int PlaneHealth = 0;
    public const int PlaneSpeed = 1;
    public const int EnemySlowdown = 2;

    // Weapon: a share added to the damage, and the divisor of the shot interval and the heat growth.
    public const int WeaponDamage = 0;
    public const int WeaponRate = 1;

    // SecondWeapon: a share added to the flame's damage, the cooldown's factor, and the charge gained by a hit.
    public const int SecondDamage = 0;
    public const int SecondCooldown = 1;
    public const int SecondCharge = 2;
}
