/*
 * Keeps the heat and the lock that live in WeaponMaster, and shows them on the muzzles, the aim
 * circle and the effects. Each EventUpdateOverheatValue adds a step of heat. At 1 the lock is set
 * and the Cool routine runs the heat down over a fixed time, after which CoolingComplete opens the
 * lock. Below 1, OnFrame lowers the heat while the weapon isn't shooting. OnFrame also draws the
 * heat, whichever of these changed it.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// A main weapon's heat: it rises with each step of fire, falls at rest, and at full locks the weapon until it has run down.
/// </summary>
public sealed class WeaponOverheat : WeaponComponent
{
    private static readonly int EMISSION_COLOR = MaterialProperty.Id("_EmissionColor");

    /// <summary>The muzzles' glow by heat.</summary>
    public Gradient emissionGradient = new();
    public HeatingEffect _heatingEffect = new();
    public ParticleEmitter? coolingEffect;

    [Inject] private TutorialMaster _tutorialMaster = null!;

    /// <summary>None when the circle shows the second weapon's charge.</summary>
    private UiImage? _heatCircle;
    /// <summary>
    /// Heat added by one step of fire, before the plane's bonus, worked out once in OnInitialize.
    /// </summary>
    private float _heatGrowingSpeed;

    public void CoolingComplete()
    {
        (_weaponMaster.isOverheated, _weaponMaster.accumulatedHeat) = (false, 0f);
        coolingEffect?.Stop();
    }

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += OnInitialize;
        _weaponMaster.EventUpdateOverheatValue += UpdateOverheatValue;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= OnInitialize;
        _weaponMaster.EventUpdateOverheatValue -= UpdateOverheatValue;
        // A weapon disabled in the middle of cooling gives up its lock and its heat here, without
        // waiting for Cool to reach its end.
        CoolingComplete();
    }

    protected override void OnFrame()
    {
        if (!_weaponMaster.isInitialized) return;
        // While the lock is on, Cool alone sets the heat. Lowering it here as well would compete
        // with the routine's own countdown.
        if (!_weaponMaster.isShooting && !_weaponMaster.isOverheated)
            _weaponMaster.accumulatedHeat = MathF.Max(0f, _weaponMaster.accumulatedHeat - weaponData.coolingSpeed * Clock.Delta);
        ShowHeat(_weaponMaster.accumulatedHeat);
    }

    private void OnInitialize()
    {
        _heatGrowingSpeed = WeaponUpgrades.Eased(weaponData.heatGrowingSpeed, "heatGrowingSpeedMod");
        var hud = Menu.Require<InGameController>();
        hud.SetAimDotColor(Color.White);
        if (RemoteConfigsLoader.Instance.weapon.secondWeaponMode != SecondWeaponDriver.ChargeMode)
            _heatCircle = hud.GetAimProgress();
        foreach (var muzzle in _weaponMaster.muzzles) muzzle.EnableKeyword("_EMISSION");
        _heatingEffect.particle?.Stop(clear: true);
        coolingEffect?.Stop(clear: true);
        // Sets the shared heat to 0 and draws it in the same step, since OnFrame draws nothing
        // until isInitialized is set.
        ShowHeat(_weaponMaster.accumulatedHeat = 0f);
    }

    private void UpdateOverheatValue()
    {
        if (_weaponMaster.isOverheated) return;
        _weaponMaster.accumulatedHeat += _heatGrowingSpeed.LessShare(planeMaster.bonusValue.growingSpeed);
        // With steps of 0.25 and no rest between them, the fourth reaches 1 and locks the weapon.
        // The machine gun asks for this step before it fires, so the volley that overheats it is
        // not fired.
        if (_weaponMaster.accumulatedHeat < 1f) return;

        Log.Info("CallEventTryStartTutorial Overheat");
        _tutorialMaster.CallEventTryStartTutorial(TutorialMaster.OverheatHint);
        _weaponMaster.CallEventStopPlayShootSound();
        _weaponMaster.isOverheated = true;
        StartRoutine(Cool());
    }

    private IEnumerator<Wait> Cool()
    {
        coolingEffect?.Play();
        coolingEffect?.Find<SoundSource>()?.Play();
        // The heat follows the share of time left: with a duration of 2 seconds, it is 0.75 after
        // 0.5 seconds. A duration of 0 skips the loop and goes straight to CoolingComplete.
        for (float time = 0f; time < weaponData.coolingDuration;)
        {
            time += Clock.Delta;
            _weaponMaster.accumulatedHeat = 1f - time / weaponData.coolingDuration;
            yield return Wait.NextFrame;
        }
        CoolingComplete();
    }

    private void ShowHeat(float heat)
    {
        foreach (var muzzle in _weaponMaster.muzzles) muzzle.Block.SetColor(EMISSION_COLOR, emissionGradient.Evaluate(heat));
        _heatCircle?.FillAmount = heat;
        _heatCircle?.Color = weaponData.heatGradient.Evaluate(heat);

        // The threshold is a percentage and the heat a fraction, so a value of 60 means 0.6.
        bool isHot = heat >= _heatingEffect.value / 100f;
        // The particles are touched only when the heat crosses the threshold. Without this, Play
        // or Stop would be called every frame.
        if (isHot == _heatingEffect.isPlaying) return;
        _heatingEffect.isPlaying = isHot;
        if (isHot) _heatingEffect.particle?.Play();
        else _heatingEffect.particle?.Stop();
    }

    /// <summary>An effect that plays while the heat is at or above a percentage.</summary>
    public sealed class HeatingEffect
    {
        public int value;
        public ParticleEmitter? particle;
        public bool isPlaying;
    }
}
