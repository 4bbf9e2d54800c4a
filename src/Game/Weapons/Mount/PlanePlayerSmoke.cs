namespace Korvane;

/// <summary>Lets the player's plane smoke, for good, once its health is low.</summary>
public sealed class PlanePlayerSmoke : PlaneComponent
{
    public SceneObject[] smokeParticles = [];

    protected override void OnEnable()
    {
        _planeMaster.EventInitialize += Initialize;
        _planeMaster.EventDamage += Damage;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventInitialize -= Initialize;
        _planeMaster.EventDamage -= Damage;
    }

    private void Initialize()
    {
        Enabled = _planeMaster.isPlayer;
        if (Enabled) ActivateSmoke(false);
    }

    // The killing blow has already ended the game by now, and that wreck should smoke too.
    private void Damage(int value, Transform? attacker)
    {
        if ((float)_planeMaster.health / _planeMaster.maxHealth < _planeMaster.data.percentToSmoke / 100f) ActivateSmoke(true);
    }

    private void ActivateSmoke(bool on)
    {
        foreach (var smoke in smokeParticles) smoke.SetActive(on);
    }
}
