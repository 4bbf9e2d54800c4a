/*
 * Waits out a delay after the hub reports that firing began or stopped, then changes the camera if
 * that state still holds. Each report renews the one routine, so a burst shorter than the delay
 * does not move the camera.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Goes to the shooting camera once firing has lasted a moment, and back once it has stopped for as long.</summary>
public sealed class WeaponCamera : WeaponComponent
{
    [Inject] private CameraController _cameraController = null!;
    private Routine? _cameraRoutine;

    protected override void OnEnable() => _weaponMaster.EventSwitchCamera += SwitchCamera;
    protected override void OnDisable() => _weaponMaster.EventSwitchCamera -= SwitchCamera;

    private void SwitchCamera(bool isShooting) =>
        RoutineHelper.RenewRoutine(this, ref _cameraRoutine, SwitchCameraToShoot(isShooting));

    private IEnumerator<Wait> SwitchCameraToShoot(bool isShooting)
    {
        yield return Wait.Seconds(Settings.Require<BattleSettings>().shootCameraSwitchDelay);
        // The wait may have outlived its reason: firing may have changed, the game ended, or a cut
        // scene taken the camera, which must keep it.
        if (_gameManager.gameOver || _weaponMaster.isShooting != isShooting
            || _cameraController.activeCameraName == VirtualCameraName.CutScene) yield break;
        _cameraController.SwitchCamera(_battleMaster.levelData.isAirBattle
            ? isShooting ? VirtualCameraName.Shoot : VirtualCameraName.Game
            : isShooting ? VirtualCameraName.BombingShoot : VirtualCameraName.Bombing);
    }
}
