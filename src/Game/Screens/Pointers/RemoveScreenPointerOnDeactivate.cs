using Kelmoor.Inject;

namespace Korvane;

/// <summary>Deletes its own object's pointer when the object is switched off.</summary>
public sealed class RemoveScreenPointerOnDeactivate : Component
{
    [Inject] private ScreenPointerManager _screenPointerManager = null!;

    protected override void OnCreate() => KelInject.InjectMono(this);
    protected override void OnDisable() => _screenPointerManager.DeletePointer(transform);
}
