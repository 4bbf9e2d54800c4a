namespace Korvane;

/// <summary>The hub of a plane: the player's, an enemy airplane or a balloon. Its sibling components hear its events.</summary>
public sealed class PlaneMaster : Component, ITarget
{
    public bool isPlayerPlane;

    /// <summary>The visible body, which manoeuvres move and roll.</summary>
    public Transform model = null!;

    /// <summary>Enemy paths ride under the player's.</summary>
    public Transform pathContainer = null!;
    public Transform torquePoint = null!;

    // Both by level type: the player's mounts, and the points that enemy bullets fly to.
    public WeaponSlot[] weaponSlots = [];
    public Transform[] attackTargets = [];

    public PlanePartMaster[] bulletTargets = [];

    /// <summary>Anchors of the off-screen pointers; the first also carries the health bar.</summary>
    public Transform[] pointerTargets = [];
    public float effectsSizeIncrease = 1f;

    public event Action? EventInitialize;
    public event Action<int, Transform?>? EventDamage;
    public event Action? EventHealthChanged;
    public event Action<bool>? EventShotDown;
    public event Action<bool>? EventDestroy;
    public event Action? EventNextWeapon;
    public event Action? EventWeaponChanged;
    public event Action? EventStopMove;
    public event Action<float>? EventStartMove;
    public event Action<Vector3>? EventAddTorque;
    public event Action? EventResetPosition;
    public event Action<BonusData>? EventAddBonus;
    public event Action? EventFlashMaterial;
    public event Action<SceneObject>? EventActivateSmoke;
    public event Action? EventPointerCreated;
    public event Action<float, int>? EventExplodeInRadius;
    public event Action? EventWeaponSpawned;
    public event Action<bool>? EventMuteEngineSound;

    // Both are unset until the plane is initialised.
    public CharacterData data { get; private set; } = null!;
    public BezierPath flightPath { get; private set; } = null!;

    public int health { get; set; }
    public int maxHealth { get; set; }
    public bool isShotDown { get; set; }

    /// <summary>Damage brought it down, so it counts for crates and medals.</summary>
    public bool isKilled { get; set; }

    /// <summary>The wreck has broken up or sunk.</summary>
    public bool isDestroyed { get; set; }

    public bool isAttacking { get; set; }
    public bool canAttack { get; set; }
    public float speed { get; set; }
    public float distanceTravelled { get; set; }

    // The player's mount: the main and the second weapon's data, and the weapon now selected.
    public WeaponData?[] weaponsData { get; } = new WeaponData?[2];
    public WeaponData? weaponData { get; set; }
    public WeaponMaster? weapon { get; set; }
    public bool isWeaponChanging { get; set; }
    public BonusValue bonusValue { get; } = new();

    public PlanePartMaster[] planeParts { get; private set; } = [];
    public RigidBody rigidbody { get; private set; } = null!;

    public bool isInitialized => data is not null;
    public bool isPlayer => data is { isPlayer: true };
    public ICanDamage[] damageTargets => bulletTargets;
    public int index => 0;

    public void CallEventInitialize(CharacterData characterData, BezierPath aFlightPath)
    {
        data = characterData;
        flightPath = aFlightPath;
        EventInitialize?.Invoke();
    }

    public void CallEventDamage(int value, Transform? attacker)
    {
        EventDamage?.Invoke(value, attacker);
        EventHealthChanged?.Invoke();
    }

    public void CallEventShotDown(bool disableEffects)
    {
        if (isShotDown) return;
        isShotDown = true;
        EventShotDown?.Invoke(disableEffects);
    }

    public void CallEventDestroy(bool stopMove)
    {
        if (isDestroyed) return;
        isDestroyed = true;
        EventDestroy?.Invoke(stopMove);
    }

    public void CallEventNextWeapon() => EventNextWeapon?.Invoke();
    public void CallEventWeaponChanged() => EventWeaponChanged?.Invoke();
    public void CallEventStopMove() => EventStopMove?.Invoke();
    public void CallEventStartMove(float scaleDuration) => EventStartMove?.Invoke(scaleDuration);
    public void CallEventAddTorque(Vector3 force) => EventAddTorque?.Invoke(force);
    public void CallEventResetPosition() => EventResetPosition?.Invoke();
    public void CallEventAddBonus(BonusData bonusData) => EventAddBonus?.Invoke(bonusData);
    public void CallEventFlashMaterial() => EventFlashMaterial?.Invoke();
    public void CallEventActivateSmoke(SceneObject part) => EventActivateSmoke?.Invoke(part);
    public void CallEventPointerCreated() => EventPointerCreated?.Invoke();
    public void CallEventExplodeInRadius(float radius, int damage) => EventExplodeInRadius?.Invoke(radius, damage);
    public void CallEventWeaponSpawned() => EventWeaponSpawned?.Invoke();
    public void CallEventMuteEngineSound(bool value) => EventMuteEngineSound?.Invoke(value);

    protected override void OnCreate()
    {
        planeParts = AllInChildren<PlanePartMaster>(includeInactive: true);
        rigidbody = model.Find<RigidBody>() ?? Get<RigidBody>();
    }

    protected override void OnDestroy()
    {
        transform.KillTweens();
        model.KillTweens();
    }
}
