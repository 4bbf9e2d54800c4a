using Kelmoor.Inject;

namespace Korvane;

/// <summary>A component on or under a plane's root, with the plane's hub at hand and its own services injected.</summary>
public abstract class PlaneComponent : Component
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected BattleMaster _battleMaster = null!;
    protected PlaneMaster _planeMaster = null!;
    protected BattleSettings _battleSettings = null!;

    /// <summary>None before the first spawn and during a revive.</summary>
    protected PlaneMaster? Player => _battleMaster.player.IsAlive() ? _battleMaster.player : null;

    /// <summary>Infinite while there is no player's plane.</summary>
    protected float DistanceToPlayer =>
        Player is { } player ? Vector3.Distance(player.transform.Position, _planeMaster.transform.Position)
            : float.PositiveInfinity;

    /// <summary>
    /// What a wreck or a piece of one sets off with. Enemy paths ride with the player, so the player's speed counts too.
    /// </summary>
    protected Vector3 GetPlaneVelocity() =>
        _planeMaster.transform.Forward * (MathF.Abs(_planeMaster.speed) + (Player?.speed ?? 0f));

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _planeMaster =
            FindInParents<PlaneMaster>() ?? throw new InvalidOperationException($"{sceneObject.Path} is not part of a plane.");
        _battleSettings = Settings.Require<BattleSettings>();
    }
}
