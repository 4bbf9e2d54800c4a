namespace Korvane;

/// <summary>Remote values: how the weapons fire, and which set of them the player gets.</summary>
public sealed class WeaponConfiguration
{
    public int weaponMode;

    /// <summary>0: the second weapon fires from a button. 1: hits charge it, and it fires once charged.</summary>
    public int secondWeaponMode;
    public int weaponShootMode;
    public int weaponSetIndex;

    public WeaponModeEnum mode => (WeaponModeEnum)weaponMode;
    public WeaponShootModeEnum shootMode => (WeaponShootModeEnum)weaponShootMode;
}

public enum WeaponModeEnum { Overheat, Reload }

/// <summary>The main weapon fires while the aim ray meets a target, or while a finger is held.</summary>
public enum WeaponShootModeEnum { Raycast, ShootOnTap }
