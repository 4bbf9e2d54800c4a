/*
 * Links the components of one weapon through events: one component calls a CallEvent method and
 * the subscribed ones respond, so they needn't know each other. It also holds the state they
 * share, such as the weapon's data, the heat and the overheated lock. CallEventInitialize has to
 * come before CanShoot and Activate, which read what it stores, and it needs the battle master
 * injected in OnCreate. CanShoot leaves its ray's result behind for hitTarget and hitPoint.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>The hub of one of the player's weapon models. It also casts the aim ray from the centre of the screen.</summary>
public sealed class WeaponMaster : Component
{
    public Barrel[] barrels = [];

    /// <summary>Their glow shows the heat.</summary>
    public MeshRenderer[] muzzles = [];

    /// <summary>What recoils.</summary>
    public Transform weaponModel = null!;

    [Inject] private BattleMaster _battleMaster = null!;
    /// <summary>
    /// One slot, overwritten by each CanShoot, so hitTarget and hitPoint describe the latest ray
    /// and not the one that started the present fire.
    /// </summary>
    private readonly RayHit[] _hitBuffer = new RayHit[1];
    private WeaponShootModeEnum _weaponShootMode;
    private Camera _camera = null!;
    private LevelWeaponSettings? _weaponSettings;
    private int _shootLayerMask;

    public event Action? EventInitialize;
    public event Action? EventShoot;
    public event Action? EventStopShoot;
    public event Action<Barrel>? EventShootBarrel;
    public event Action<Transform>? EventPlayShootFeedback;
    public event Action? EventPlayShootSound;
    public event Action? EventStopPlayShootSound;
    public event Action? EventPlayShootAnimation;
    public event Action? EventActivate;
    public event Action? EventDeactivate;
    public event Action<bool>? EventSwitchCamera;
    public event Action? EventResetBarrels;
    public event Action? EventRotateBarrels;
    public event Action? EventUpdateOverheatValue;
    public event Action? EventUpdateOverheatVisuals;
    public event Action? EventUpdateAccumulatedHeat;
    public event Action<Transform?>? EventUpdatePointer;
    public event Action? EventDeselectPointer;

    /// <summary>Still false while the listeners of <see cref="EventInitialize"/> run.</summary>
    public bool isInitialized { get; private set; }
    public WeaponData weaponData { get; private set; } = null!;
    public PlaneMaster planeMaster { get; private set; } = null!;

    /// <summary>A main weapon, selected on the mount. Second weapons are never active: they fire when told.</summary>
    public bool isActive { get; private set; }
    public bool isShooting { get; set; }
    /// <summary>
    /// Set and cleared by WeaponOverheat. WeaponMachineGunOverheat reads it to hold its fire.
    /// </summary>
    public bool isOverheated { get; set; }
    /// <summary>
    /// Runs from 0, cold, to 1, where WeaponOverheat locks the weapon.
    /// </summary>
    public float accumulatedHeat { get; set; }

    // What the last CanShoot met: none and the zero point after a miss.
    public Transform? hitTarget => _hitBuffer[0].Transform;
    public Vector3 hitPoint => _hitBuffer[0].Point;

    /// <summary>
    /// The data, the plane, the camera and the ray's mask are stored before the event goes out,
    /// because listeners read them through this hub while it runs. Components must have subscribed
    /// by then, since the event isn't repeated for late ones.
    /// </summary>
    public void CallEventInitialize(WeaponData aWeaponData, PlaneMaster aPlaneMaster)
    {
        weaponData = aWeaponData;
        planeMaster = aPlaneMaster;
        _weaponShootMode = RemoteConfigsLoader.Instance.weapon.shootMode;
        _camera = Camera.Main!;
        _weaponSettings = Settings.Require<WeaponLibrary>().GetWeaponSettings(_battleMaster.levelData.levelType);
        // The weapon's own mask wins. The one for the level's type is used only when the weapon's
        // is 0.
        _shootLayerMask = weaponData.shootLayerMask != 0 ? weaponData.shootLayerMask : _weaponSettings!.shootLayerMask;
        EventInitialize?.Invoke();
        // Set last, so that per-frame work waiting on it, such as WeaponOverheat's, starts only
        // after the listeners have finished their own set-up.
        isInitialized = true;
    }

    /// <summary>Casts the aim ray, in either mode, and says whether a main weapon fires this frame.</summary>
    public bool CanShoot()
    {
        // The ray is cast even when the mode ignores its result, because hitTarget and hitPoint
        // are refreshed by it.
        bool hit =
            Physics.CastRay(_camera.RayThrough(Screen.Center), out _hitBuffer[0], weaponData.attackDistance, _shootLayerMask);
        // Raycast fires whenever the ray meets something, with no touch needed. ShootOnTap fires
        // while a touch is held, but not in the frame in which it went down, and whether or not
        // the ray hit. Any other mode never fires.
        return _weaponShootMode switch
        {
            WeaponShootModeEnum.Raycast => hit,
            WeaponShootModeEnum.ShootOnTap => Touches.IsDown && !Touches.WentDown,
            _ => false,
        };
    }

    public void Activate()
    {
        // Types other than these two still raise EventActivate, but leave isActive as it was.
        if (weaponData.weaponType is WeaponTypeEnum.MachineGun or WeaponTypeEnum.Laser) isActive = true;
        EventActivate?.Invoke();
    }

    public void Deactivate()
    {
        isActive = false;
        EventDeactivate?.Invoke();
    }

    public void CallEventShoot() => EventShoot?.Invoke();
    public void CallEventStopShoot() => EventStopShoot?.Invoke();
    public void CallEventShootBarrel(Barrel barrel) => EventShootBarrel?.Invoke(barrel);
    public void CallEventPlayShootFeedback(Transform position) => EventPlayShootFeedback?.Invoke(position);
    public void CallEventPlayShootSound() => EventPlayShootSound?.Invoke();
    public void CallEventStopPlayShootSound() => EventStopPlayShootSound?.Invoke();
    public void CallEventPlayShootAnimation() => EventPlayShootAnimation?.Invoke();
    public void CallEventSwitchCamera(bool aIsShooting) => EventSwitchCamera?.Invoke(aIsShooting);
    public void CallEventResetBarrels() => EventResetBarrels?.Invoke();
    public void CallEventRotateBarrels() => EventRotateBarrels?.Invoke();
    public void CallEventUpdateOverheatValue() => EventUpdateOverheatValue?.Invoke();
    public void CallEventUpdateOverheatVisuals() => EventUpdateOverheatVisuals?.Invoke();
    public void CallEventUpdateAccumulatedHeat() => EventUpdateAccumulatedHeat?.Invoke();
    public void CallEventUpdatePointer(Transform? target) => EventUpdatePointer?.Invoke(target);
    public void CallEventDeselectPointer() => EventDeselectPointer?.Invoke();

    /// <summary>
    /// Fills the fields marked Inject, among them the battle master whose level data
    /// CallEventInitialize reads.
    /// </summary>
    protected override void OnCreate() => KelInject.InjectMono(this);
}
