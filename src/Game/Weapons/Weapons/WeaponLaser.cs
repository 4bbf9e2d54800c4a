/*
 * Runs a continuous beam on the frame loop inherited from WeaponFireControl. The hub's initialize
 * event works out the damage range and spawns the beam; until that arrives, IsReady is false and
 * frames are skipped. Step then shows and sizes the beam, tunes its hum, asks for heat and deals
 * damage at intervals, while HoldFire and deactivation hide and silence it. The hub's accumulated
 * heat, clamped to between 0 and 1, drives thickness, pitch and damage alike. No bullet flies, so
 * the perks are recognised here by perkName.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane;

/// <summary>
/// The beam weapon. It grows thicker, shriller and deadlier with its heat, and carries out the bullet perks itself.
/// </summary>
public sealed class WeaponLaser : WeaponFireControl
{
    /// <summary>The length of the beam's particle at a size of 1.</summary>
    public const float BeamUnit = 10f;

    public SceneObject laserContainer = null!;

    /// <summary>When cold, and when hot.</summary>
    public Vector2 laserThicknessRange;
    public WeaponData electricWeaponData = null!;

    [Inject] private AsyncPooler _asyncPooler = null!;
    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private SoundManager _soundManager = null!;
    private ParticleEmitter? _laser;
    private PerkData? _perkData;
    private int _baseDamage, _maxDamage;
    private float _lastDamageTime;
    private int _audioId = SoundManager.NoAudio;

    /// <summary>
    /// Step and the visuals use _laser without a null check and rely on this.
    /// </summary>
    protected override bool IsReady => base.IsReady && _laser is not null;

    private float Heat => Maths.Clamp01(_weaponMaster.accumulatedHeat);

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += OnInitialize;
        _weaponMaster.EventDeactivate += OnDeactivate;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= OnInitialize;
        _weaponMaster.EventDeactivate -= OnDeactivate;
        // The sound manager plays the loop, so disabling this component would not end it by
        // itself.
        PlayLaserSound(false);
    }

    protected override void Step(bool isFiring)
    {
        // An overheated beam still shines and hums; it only stops burning.
        if (isFiring) ActivateLaser(true);
        // Size and pitch follow the heat on idle frames too; adding heat and dealing damage need
        // firing.
        bool canHit = UpdateLaserVisuals();
        UpdateLaserPitch();
        if (!isFiring) return;
        _weaponMaster.CallEventUpdateOverheatValue();
        if (!_weaponMaster.isOverheated && canHit) DamageTarget();
    }

    protected override void HoldFire()
    {
        base.HoldFire();
        // The base only sends the hub's stop event, while this loop is kept under the laser's own
        // _audioId and must be stopped here.
        ActivateLaser(false);
    }

    private void OnInitialize() => Initialize().Forget();
    private void OnDeactivate() => ActivateLaser(false);

    private async Job Initialize()
    {
        _perkData = GetPerkData();
        _baseDamage = weaponData.UpgradedDamage();
        // The perk scales the base itself, where BulletSuper deals the difference as a second hit.
        if (_perkData is { perkName: PerkNameEnum.SuperBullets }) _baseDamage = BulletPerks.Scaled(_perkData, _baseDamage);
        // A percentage of the base after the perk: a base of 40 scaled by 1.5 is 60, and 200
        // percent of that gives a maximum of 120.
        _maxDamage = Maths.RoundToInt(weaponData.laserSettings.maxDamagePercent / 100f * _baseDamage);

        if (await _asyncPooler.SpawnAsync(weaponData.bulletPoolName, laserContainer.transform, Vector3.Zero) is not { } beam)
            return;
        // Setting _laser lets IsReady turn true, so the damage figures above must already be in
        // place.
        _laser = (beam as EffectPoolObject)?._particles[0]
            ?? throw new NullReferenceException("Laser particles not found in pool object");
        ActivateLaser(false);
    }

    private void ActivateLaser(bool value)
    {
        // Deactivation can come before the spawn has finished, when there is no beam to hide yet.
        _laser?.sceneObject.SetActive(value);
        PlayLaserSound(value);
    }

    private void PlayLaserSound(bool value)
    {
        // Returns if the sound is already in the wanted state, so Step can call this every firing
        // frame and start only one loop.
        if (value == (_audioId != SoundManager.NoAudio)) return;
        if (!value) _soundManager.StopPlayingClip(_audioId);
        _audioId = value ? _soundManager.PlayAudioClipLoop(weaponData.shootFeedback.soundName,
            weaponData.shootFeedback.volumeProportion) : SoundManager.NoAudio;
    }

    /// <summary>True when the beam reaches what the aim ray has met.</summary>
    private bool UpdateLaserVisuals()
    {
        float reach = weaponData.laserSettings.laserLength;
        // With no target the distance is infinite, so the beam is drawn at full length and counts
        // as reaching nothing.
        float distance = _weaponMaster.hitTarget is { } hit ? Vector3.Distance(laserContainer.transform.Position, hit.Position)
            : float.PositiveInfinity;
        float thickness = Maths.Lerp(laserThicknessRange.X, laserThicknessRange.Y, Heat);
        // With a length of 50, a hit at 30 gives a size of 3 and true; one at 70 gives 5 and
        // false.
        _laser!.startSize = new Vector3(thickness, thickness, MathF.Min(distance, reach) / BeamUnit);
        return distance <= reach;
    }

    private void UpdateLaserPitch()
    {
        var pitch = weaponData.shootFeedback.pitchRange;
        if (_audioId != SoundManager.NoAudio) _soundManager.UpdateAudioPitch(_audioId, Maths.Lerp(pitch.X, pitch.Y, Heat));
    }

    private void DamageTarget()
    {
        // The time is stamped only when a living target is found, so sweeping over empty space
        // uses up no interval.
        if (Clock.Now < _lastDamageTime + weaponData.laserSettings.damageInterval) return;
        // hitTarget is set here, because Step calls this only when the beam has reached one.
        if (_weaponMaster.hitTarget!.Find<ICanDamage>() is not { isDestroyed: false } target) return;
        _lastDamageTime = Clock.Now;

        // From 60 to 120, a heat of 0.5 deals 90. If maxDamagePercent is below 100, the lower
        // maximum applies at every heat.
        float damage = MathF.Min(_maxDamage, Maths.Lerp(_baseDamage, _maxDamage, Heat));
        BulletDamage.Strike(target, Maths.RoundToInt(damage), weaponData, _weaponMaster.hitPoint, _feedbackController);
        TryPerkElectricBullets(target, damage);
        // Strike has already dealt its damage, so the outcome is known at once, without the
        // end-of-frame wait of BulletExplodeTarget.
        if (target.isDestroyed) TryPerkExplodingBullets(target);
        _inGameController.ShowHitMarker(true);
    }

    // The search is round the weapon, though the sparks start at the target.
    private void TryPerkElectricBullets(ICanDamage target, float damage)
    {
        // Unlike BulletElectric, this does not ask whether the target survived, so a killing hit
        // sends sparks too.
        if (_perkData is not { perkName: PerkNameEnum.ElectricBullets } perk) return;
        foreach (
            var part in BulletPerks.OnePartOfEachOtherPlane(transform.Position, perk.GetProperty<float>("radius"), target.plane))
            BulletPerks.ShootToTarget(_asyncPooler, _battleMaster, perk, electricWeaponData,
                target.transform.Position, part, damage).Forget();
    }

    private void TryPerkExplodingBullets(ICanDamage target)
    {
        // Only planes explode here, while BulletExplodeTarget covers ground targets as well.
        if (_perkData is { perkName: PerkNameEnum.ExplodingBullets } perk && BulletPerks.NeedExplode(perk)
            && target.plane is { } plane)
            BulletPerks.Explode(_asyncPooler, perk, plane.CallEventExplodeInRadius, _weaponMaster.hitPoint);
    }
}
