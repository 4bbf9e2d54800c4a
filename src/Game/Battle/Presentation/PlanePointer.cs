/*
 * Drives an enemy's screen pointers through a small state machine. The start of movement leads,
 * after a delay, to the Created state; from then on each late frame compares the distance to the
 * player with two limits, activating the pointers at the first and removing them at the second.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Gives an enemy its pointers: faint from afar, active once it is near, and gone when it is upon the player.</summary>
public sealed class PlanePointer : PlaneComponent
{
    public enum PointerStateEnum { None, Created, Activated, Destroyed }

    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private PointerStateEnum _pointerState;

    public Transform? playerTransform => Player?.transform;

    protected override void OnEnable() => _planeMaster.EventStartMove += OnStartMove;
    protected override void OnDisable() => _planeMaster.EventStartMove -= OnStartMove;

    protected override void OnLateFrame()
    {
        if (_pointerState is PointerStateEnum.None or PointerStateEnum.Destroyed) return;
        float distance = DistanceToPlayer;
        if (_pointerState == PointerStateEnum.Created && distance < _battleSettings.pointerActivateDistance)
        {
            _pointerState = PointerStateEnum.Activated;
            foreach (var target in _planeMaster.pointerTargets) _screenPointerManager.ActivatePointer(target);
        }
        // Not an else branch: an enemy already inside both limits is activated and removed within
        // the same frame.
        if (distance >= _battleSettings.pointerDestroyDistance) return;
        _pointerState = PointerStateEnum.Destroyed;
        foreach (var target in _planeMaster.pointerTargets) _screenPointerManager.HideAndDeletePointer(target);
    }

    private void OnStartMove(float scaleDuration) => CreatePointer(scaleDuration).Forget();

    private async Job CreatePointer(float scaleDuration)
    {
        // The wait is a third of the scale-up time, and the plane or the battle may be finished by
        // its end.
        if (await AwaitEx.Delay(scaleDuration / 3f, this) || _planeMaster.isShotDown || _gameManager.gameOver) return;
        // A balloon gets no pointers, yet its state still advances and the event is still raised.
        if (!_planeMaster.data._isBalloon)
            foreach (var target in _planeMaster.pointerTargets) _screenPointerManager.CreatePointer(target, passiveTarget: true);
        _pointerState = PointerStateEnum.Created;
        _planeMaster.CallEventPointerCreated();
    }
}
