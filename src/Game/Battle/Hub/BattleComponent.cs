using Kelmoor.Inject;

namespace Korvane;

/// <summary>A component on the battle hub's object, with both hubs at hand and its own services injected.</summary>
public abstract class BattleComponent : Component
{
    [Inject] protected GameManager _gameManager = null!;
    protected BattleMaster _battleMaster = null!;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _battleMaster = Get<BattleMaster>();
    }
}
