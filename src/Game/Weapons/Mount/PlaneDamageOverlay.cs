/*
 * Answers hits on the plane, until the game is over, with a vibration and a flash on the left or
 * right edge, or on the bottom one when the attacker or the weapon is missing.
 */
namespace Korvane;

/// <summary>Flashes the screen's edge on the side that a hit on the player came from.</summary>
public sealed class PlaneDamageOverlay : PlaneComponent
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = _planeMaster.isPlayerPlane;
    }

    protected override void OnEnable() => _planeMaster.EventDamage += Damage;
    protected override void OnDisable() => _planeMaster.EventDamage -= Damage;

    private void Damage(int value, Transform? attacker)
    {
        if (_gameManager.gameOver) return;
        SimpleHaptic.Vibrate(VibrateType.Medium);
        Menu.Require<InGameController>().ShowDamageOverlay(
            attacker is null || _planeMaster.weapon is null ? EnemySideEnum.Bottom : IsObjectOnLeftSide(attacker)
                ? EnemySideEnum.Left : EnemySideEnum.Right);
    }

    /// <summary>
    /// The weapon's own space decides, not the plane's: an attacker at local X -2 is on the left,
    /// and one at exactly 0 counts as right.
    /// </summary>
    private bool IsObjectOnLeftSide(Transform attacker) => _planeMaster.weapon!.transform.ToLocalPoint(attacker.Position).X < 0f;
}
