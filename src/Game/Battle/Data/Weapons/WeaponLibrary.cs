namespace Korvane;

/// <summary>The player's weapons, and what the mount may do on each type of level.</summary>
public sealed class WeaponLibrary : DataAsset
{
    public LevelWeaponSettings[] levelWeaponSettings = [];

    /// <summary>The remote configuration picks one.</summary>
    public WeaponSetData[] weaponSets = [];

    /// <summary>The first displayed level with the second weapon's button.</summary>
    public int launcherActivateLevel = 5;
    public float minShootInterval = 0.05f;

    public LevelWeaponSettings? GetWeaponSettings(LevelTypeEnum levelType) =>
        Array.Find(levelWeaponSettings, settings => settings.levelType == levelType);
}

/// <summary>The mount's limits on one type of level, in degrees.</summary>
public sealed class LevelWeaponSettings
{
    public LevelTypeEnum levelType;
    public Vector2 weaponStartRotation;
    public Vector2 horizontalLimits;
    public Vector2 verticalLimits;
    public int shootLayerMask;
    public bool canUseRocketLauncher;
    public float rocketLauncherDistance;
    public float rocketLauncherMinDistance;
}

/// <summary>Indexed by the selected items of the Weapon and SecondWeapon upgrade lines.</summary>
public sealed class WeaponSetData
{
    public WeaponData[] mainWeapons = [];
    public WeaponData[] secondWeapons = [];
}
