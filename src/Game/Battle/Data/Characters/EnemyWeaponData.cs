namespace Korvane;

/// <summary>The gun of an enemy plane or of an armed ground target. Times are in seconds.</summary>
public sealed class EnemyWeaponData : SaveableScriptable
{
    public string bulletPoolName = "";
    public WeaponTypeEnum weaponType;
    public int damage;
    public float attackDistance;

    /// <summary>Before the first volley.</summary>
    public float attackDelay;

    /// <summary>Between the shots of one volley.</summary>
    public float delayBetweenShoots;

    /// <summary>Between volleys.</summary>
    public float attackInterval;

    /// <summary>The range of how long it keeps attacking before a pause.</summary>
    public Vector2 attackCooldownInterval;

    /// <summary>The range of a pause's length.</summary>
    public Vector2 attackCooldownDuration;

    public float bulletSpeed;
    public int bulletHealth;
    public Feedback launchFeedback = new();
    public Feedback bulletDestroyFeedback = new();
}
