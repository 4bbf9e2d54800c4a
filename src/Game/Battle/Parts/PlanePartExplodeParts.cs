namespace Korvane;

/// <summary>Breaks smaller parts off, one at a time and in random order, as this part loses its health.</summary>
public sealed class PlanePartExplodeParts : PartComponent
{
    public PlanePartMaster[] detachParts = [];

    /// <summary>A factor on each step's threshold; 1 where there is none.</summary>
    public float[] correctDetachValues = [];

    private int partsDestroyed;
    private PlanePartHealth? _health;

    // Whole-number division, so the last step comes a little before the part's own end.
    private float percentToDestroyPart => _part.maxHealth / detachParts.Length * 100f / _part.maxHealth;

    protected override void OnCreate()
    {
        base.OnCreate();
        _health = Find<PlanePartHealth>();
    }

    protected override void OnEnable() => _part.EventAfterDamage += TryDetach;
    protected override void OnDisable() => _part.EventAfterDamage -= TryDetach;

    private void TryDetach()
    {
        if (detachParts.Length == 0 || _part.maxHealth == 0) return;
        float factor = partsDestroyed < correctDetachValues.Length ? correctDetachValues[partsDestroyed] : 1f;
        float lost = 100f - (float)_part.health / _part.maxHealth * 100f;
        if (lost < factor * percentToDestroyPart * (partsDestroyed + 1)) return;

        partsDestroyed++;
        Array.Find(CommonExtensions.Shuffle(detachParts), part => !part.isDestroyed)?.CallEventDetach();
        // The hit's own check came before this break: the part just shed may have been the last one there was to shoot.
        if (!_planeMaster.isShotDown) _health?.HandOverIfEveryPartIsGone();
    }
}
