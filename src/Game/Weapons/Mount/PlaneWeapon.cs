/*
 * Arm prepares the mount at a start or resume: it clears the old models, loads the new ones, hides
 * the body and makes the main weapon active. After that each EventNextWeapon flips the active
 * index and turns the containers' common parent, with isWeaponChanging refusing further orders
 * until the turn is complete. The current choice is published on _planeMaster, and
 * EventWeaponChanged tells listeners such as the second weapon's driver that it can be used.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// Mounts the two weapons when play begins, turns the mount between them, and hides the plane's body from the gunner.
/// </summary>
public sealed class PlaneWeapon : PlaneComponent
{
    private const int Main = 0, Second = 1;

    public float hideBodyDelay = 0.9f;

    /// <summary>Its value is the turn, in degrees, from one weapon to the other.</summary>
    public TweenSettings rotateTween = new();

    /// <summary>
    /// Indexed like weaponContainers and weaponsData. While the second entry is null, NextWeapon
    /// does nothing.
    /// </summary>
    private readonly WeaponMaster?[] _weapons = new WeaponMaster?[2];
    [Inject] private CameraController _cameraController = null!;
    private WeaponSlot _weaponSlot = null!;
    private int _activeWeaponIndex;

    protected override void OnEnable()
    {
        _gameManager.EventStartLevel += OnLevelStart;
        _gameManager.EventResumeLevel += OnResumeLevel;
        _gameManager.EventLevelComplete += ShowPlayerBody;
        _planeMaster.EventNextWeapon += NextWeapon;
    }

    protected override void OnDisable()
    {
        _gameManager.EventStartLevel -= OnLevelStart;
        _gameManager.EventResumeLevel -= OnResumeLevel;
        _gameManager.EventLevelComplete -= ShowPlayerBody;
        _planeMaster.EventNextWeapon -= NextWeapon;
    }

    private void OnLevelStart() => Arm(isResuming: false).Forget();
    private void OnResumeLevel() => Arm(isResuming: true).Forget();

    private async Job Arm(bool isResuming)
    {
        // Loading starts before the delay and is awaited after it, so the two overlap. A resume
        // skips the delay.
        var spawns = SpawnStartWeapons();
        if (!isResuming && (await AwaitEx.Delay(hideBodyDelay, this) || _gameManager.gameOver)) return;
        _cameraController.mainCamera.RemoveLayerFromCullingMask(Layers.PlayerBody);
        await spawns;
        // The models may take longer to load than this component lives.
        if (IsDestroyed) return;
        ChangeWeapon(Main, turn: false);
        if (!isResuming) _planeMaster.CallEventWeaponSpawned();
    }

    private Job SpawnStartWeapons()
    {
        _activeWeaponIndex = Main;
        _weaponSlot = _planeMaster.weaponSlots[(int)_battleMaster.levelData.levelType];
        // All slots go dark before the one for this level type is lit, so a mount from another
        // type can't stay visible.
        HideMounts();
        foreach (var container in _weaponSlot.weaponContainers) container.DestroyChildren();
        _weaponSlot.weaponRotatorH.sceneObject.SetActive(true);
        return Job.WhenAll([SpawnMainWeapon(), SpawnSecondWeapon()]);
    }

    private Job SpawnMainWeapon() => SpawnWeapon(_planeMaster.data.GetActiveMainWeapon(), Main);

    private Job SpawnSecondWeapon()
    {
        var inGame = Menu.Require<InGameController>();
        if (!Settings.Require<WeaponLibrary>().GetWeaponSettings(_battleMaster.levelData.levelType)!.canUseRocketLauncher)
        {
            inGame.ShowWeaponButton(false);
            return Job.Done;
        }
        // Taken afresh at every start and revive: the line's selection may have changed in the hangar since.
        var data = _planeMaster.data.GetActiveSecondWeapon();
        inGame.SetWeaponButtonIcon(data.buttonIcon);
        return SpawnWeapon(data, Second);
    }

    private async Job SpawnWeapon(WeaponData data, int index)
    {
        // Set before the load, so the data is known even while the model is missing. If no model
        // comes, the weapon's entry is left as it was.
        _planeMaster.weaponsData[index] = data;
        if (await data.model.InstantiateAsync(_weaponSlot.weaponContainers[index]) is not { } model) return;
        model.transform.LocalPosition = data.modelOffset;
        var weapon = model.Get<WeaponMaster>();
        weapon.CallEventInitialize(data, _planeMaster);
        _weapons[index] = weapon;
        // The second weapon waits hidden until ChangeWeapon switches it on for its first turn.
        model.SetActive(index == Main);
    }

    private void NextWeapon()
    {
        if (_planeMaster.isWeaponChanging || _planeMaster.weapon is null || _weapons[Second] is null) return;
        _planeMaster.weapon.Deactivate();
        // 1 minus the index swaps the two: 0 gives 1, and 1 gives 0.
        ChangeWeapon(_activeWeaponIndex = 1 - _activeWeaponIndex, turn: true);
    }

    /// <summary>
    /// The new weapon is published before the mount moves, so weaponData already names it during
    /// the turn. Without a turn, Complete runs within this same call.
    /// </summary>
    private void ChangeWeapon(int index, bool turn)
    {
        var weapon = _weapons[index]!;
        (_planeMaster.weaponData, _planeMaster.weapon, _planeMaster.isWeaponChanging) =
            (_planeMaster.weaponsData[index], weapon, turn);
        weapon.sceneObject.SetActive(true);
        if (turn)
            _weaponSlot.weaponContainers[Main].Parent!.TweenLocalRotationBy(rotateTween.value, rotateTween.duration)
            .WithEase(rotateTween.ease).OnComplete(Complete);
        else Complete();

        void Complete()
        {
            _weapons[1 - index]?.Deactivate();
            weapon.Activate();
            // Must fall before the event, or a listener that orders the next turn straight away
            // would be refused by NextWeapon.
            _planeMaster.isWeaponChanging = false;
            _planeMaster.CallEventWeaponChanged();
        }
    }

    private void ShowPlayerBody(bool isPlayerWin)
    {
        _cameraController.mainCamera.AddLayerToCullingMask(Layers.PlayerBody);
        // The mounts go a moment after the body appears, so the two overlap briefly.
        this.StartWaitRoutine(0.1f, HideMounts);
    }

    private void HideMounts()
    {
        foreach (var slot in _planeMaster.weaponSlots) slot.weaponRotatorH.sceneObject.SetActive(false);
    }
}
