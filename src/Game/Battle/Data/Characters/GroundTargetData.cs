/*
 * Describes a ground target kind as plain data; the one thing worked out here is whether it counts
 * as armed.
 */
namespace Korvane;

/// <summary>One kind of ground target.</summary>
public sealed class GroundTargetData : SaveableScriptable
{
    public enum GroundTargetType { Unarmed, Armed }

    public GroundTargetType groundTargetType;
    public int health;
    public EnemyWeaponData? weaponData;
    public bool isMedalOnDestroy;
    public int rewardMoney;
    public Vector2 explosionForceRange = new(200f, 400f);
    public float explosionRadius = 20f;
    public TweenSettings hideTween = new();
    public Feedback destroyFeedback = new();
    public Feedback impactFeedback = new();

    /// <summary>
    /// Goes by the type alone, so weaponData can still be null when this is true.
    /// </summary>
    public bool isArmed => groundTargetType == GroundTargetType.Armed;
}
