namespace Korvane;

public enum CharacterType { None, Airplane, Balloon }

/// <summary>
/// One kind of plane: the player's, an enemy airplane or a balloon. A Vector2 named a range is (minimum, maximum).
/// </summary>
public sealed class CharacterData : SaveableScriptable
{
    public bool isPlayer;
    public CharacterType characterType;

    /// <summary>Before upgrades, or before the difficulty and the remote percentage.</summary>
    public int health;
    public bool showHealthBar;

    /// <summary>Dealt by ramming the player or by running into another airplane.</summary>
    public int damage;
    public int rewardMoney;
    public BonusData[] bonuses = [];
    public int percentToSmoke;

    /// <summary>An enemy's model. The player's comes from the Plane upgrade line.</summary>
    public Template reference = null!;

    public float speed;
    public Vector2 stopDistanceRange;
    public Vector2 waitBeforeAttackRange;
    public Vector2 attackSpeedRange;
    public float rotationSpeed = 1f;
    public float stoppingSpeed = 3f;
    public float destroyTorque;
    public float explosionRadius;
    public int explosionDamage;

    // Balloons appear this far ahead on the player's path, and off it by these offsets.
    public float spawnDistance;
    public Vector2 pathOffsetXRange;
    public Vector2 pathOffsetYRange;
    public float upSpeed;

    public Feedback shotDownFeedback = new();
    public Feedback destroyFeedback = new();
    public Feedback shieldFeedback = new();

    /// <summary>Of hits on its parts and bullets; on the player's data, of being rammed.</summary>
    public Feedback impactFeedback = new();

    /// <summary>0 switches manoeuvres off.</summary>
    public float maxRandomManeuverDistance = 10f;
    public Vector2 delayBetweenManeuvers = new(3f, 10f);
    public Vector2 maneuverRotationRange = new(3f, 10f);
    public Curve maneuverCurve = new();
    public float maneuverSpeed = 5f;

    public EnemyWeaponData? weaponData;

    /// <summary>Set on the player's data only.</summary>
    public PlayerUpgradeData upgrades = null!;

    public bool _hasWeapon => weaponData is not null;
    public bool _isAirplane => characterType == CharacterType.Airplane;
    public bool _isBalloon => characterType == CharacterType.Balloon;

    private static WeaponSetData WeaponSet => RemoteValues.WeaponSet(Settings.Require<WeaponLibrary>().weaponSets);

    public WeaponData GetActiveMainWeapon() => GetMainWeapon(upgrades.GetSelected(UpgradeNameEnum.Weapon));
    public WeaponData GetActiveSecondWeapon() => GetSecondWeapon(upgrades.GetSelected(UpgradeNameEnum.SecondWeapon));

    /// <summary>The weapon of an item of the Weapon or the SecondWeapon line.</summary>
    public static WeaponData GetMainWeapon(int item) => WeaponSet.mainWeapons[item];
    public static WeaponData GetSecondWeapon(int item) => WeaponSet.secondWeapons[item];
}
