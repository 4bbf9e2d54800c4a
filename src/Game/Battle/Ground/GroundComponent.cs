using Kelmoor.Inject;

namespace Korvane;

/// <summary>A component beside a ground target's hub, with the hubs at hand and its own services injected.</summary>
public abstract class GroundComponent : Component
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected BattleMaster _battleMaster = null!;
    protected GroundTargetMaster _target = null!;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _target = Get<GroundTargetMaster>();
    }
}
