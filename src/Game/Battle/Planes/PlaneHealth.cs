/*
 * Fills the plane's health on the hub at initialisation, lowers it on each damage event and has
 * the hub shoot the plane down when it reaches 0. The player's bar is fetched at initialisation,
 * an enemy's only once its pointers exist, so every update has to cope with having no bar yet. The
 * player's health is filled again when the level starts.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>A plane's health and its bar: on the HUD for the player, on the pointer for an enemy.</summary>
public sealed class PlaneHealth : PlaneComponent
{
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private ProgressBar? _healthBar;
    private bool _healthBarVisible;

    protected override void OnEnable()
    {
        _planeMaster.EventInitialize += Initialize;
        _planeMaster.EventDamage += Damage;
        _planeMaster.EventShotDown += HideHealthBar;
        _planeMaster.EventPointerCreated += OnPointerCreated;
        _gameManager.EventStartLevel += UpdateHealth;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventInitialize -= Initialize;
        _planeMaster.EventDamage -= Damage;
        _planeMaster.EventShotDown -= HideHealthBar;
        _planeMaster.EventPointerCreated -= OnPointerCreated;
        _gameManager.EventStartLevel -= UpdateHealth;
    }

    /// <summary>
    /// The player's health grows only by the upgrade. An enemy's is first raised by the difficulty
    /// and then scaled by the level: 120 after difficulty at 50 percent gives 60.
    /// </summary>
    private static int FullHealth(CharacterData data)
    {
        if (data.isPlayer) return data.health.PlusShare(data.upgrades.GetValue(UpgradeNameEnum.Plane, UpgradeValue.PlaneHealth));
        int toughened = data.health.PlusShare(Settings.Require<DifficultySettings>().GetHealthMod());
        return Maths.RoundToInt(RemoteConfigsLoader.Instance.level.enemyHealthPercent / 100f * toughened);
    }

    private void Initialize()
    {
        if (_planeMaster.isPlayer)
        {
            _healthBar = Menu.Require<InGameController>().GetPlayerHealthBar();
            _healthBar.ShowProgressText(true);
        }
        _planeMaster.health = _planeMaster.maxHealth = FullHealth(_planeMaster.data);
        UpdateUI(instant: true);
    }

    // The player may have bought an upgrade since the plane was spawned.
    private void UpdateHealth()
    {
        if (!_planeMaster.isPlayer) return;
        _planeMaster.health = _planeMaster.maxHealth = FullHealth(_planeMaster.data);
        if (_healthBar.IsAlive()) _healthBar.Reset();
        UpdateUI(instant: false);
    }

    private void Damage(int value, Transform? attacker)
    {
        if (_gameManager.gameOver) return;
        if (_planeMaster.isPlayer) SimpleHaptic.Vibrate(VibrateType.Medium);
        else _battleMaster.CallEventTargetDamaged();

        // Held at 0, so a hit of 50 on 20 left still meets the equality test below.
        _planeMaster.health = Math.Max(0, _planeMaster.health - value);
        if (_planeMaster.health == 0)
        {
            // Set before the event goes out, so that whoever hears the plane being shot down can
            // already tell a kill.
            _planeMaster.isKilled = true;
            _planeMaster.CallEventShotDown(disableEffects: false);
        }
        UpdateUI(instant: false);
    }

    private void OnPointerCreated()
    {
        if (_planeMaster.isPlayer || _planeMaster.pointerTargets is not [var first, ..]) return;
        _healthBar = _screenPointerManager.GetHealthBar(first);
        // With several pointers, the first is only there to carry the bar.
        if (_planeMaster.pointerTargets.Length > 1) _screenPointerManager.HidePointer(first);
        UpdateUI(instant: true);
    }

    private void HideHealthBar(bool disableEffects) => _healthBar?.Hide();

    private void UpdateUI(bool instant)
    {
        // After the last hit the plane already counts as shot down, so the bar hidden by that
        // event is not touched again.
        if (_healthBar.IsGone() || _planeMaster.isShotDown) return;
        _healthBar.SetValue(_planeMaster.health, _planeMaster.maxHealth, instant);
        // An enemy's bar stays hidden until the first health is lost, and the flag makes that a
        // single call.
        if (_healthBarVisible || !_planeMaster.data.showHealthBar || _planeMaster.health >= _planeMaster.maxHealth) return;
        _healthBarVisible = true;
        if (_planeMaster.pointerTargets is [var first, ..]) _screenPointerManager.ShowHealthBar(first, true);
    }
}
