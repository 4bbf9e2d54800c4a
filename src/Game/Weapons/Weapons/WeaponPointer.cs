/*
 * Follows the weapon's target through two events, and moves the selection in the
 * ScreenPointerManager from the old target to the new one.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Selects the pointer of whatever the weapon is firing at.</summary>
public sealed class WeaponPointer : WeaponComponent
{
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private Transform? _lastTarget;

    protected override void OnEnable()
    {
        _weaponMaster.EventUpdatePointer += UpdatePointer;
        _weaponMaster.EventDeselectPointer += DeselectPointer;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventUpdatePointer -= UpdatePointer;
        _weaponMaster.EventDeselectPointer -= DeselectPointer;
    }

    private void DeselectPointer() => UpdatePointer(null);

    private void UpdatePointer(Transform? target)
    {
        // A repeated target stops here, so the event can be raised as often as wanted without
        // selecting again.
        if (target == _lastTarget) return;
        _screenPointerManager.DeselectPointer(_lastTarget);
        // With no target, null is passed on and remembered, so the next target counts as a change.
        _screenPointerManager.SelectPointer(_lastTarget = target);
    }
}
