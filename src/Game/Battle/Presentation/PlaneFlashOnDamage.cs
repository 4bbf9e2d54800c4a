/*
 * Raises a damage amount on the plane's materials for a set time, then returns it to zero. The
 * tint is written once at creation, so each flash event only has to run a routine that changes the
 * amount.
 */
namespace Korvane;

/// <summary>Flashes the whole plane when a part of it is hit.</summary>
public sealed class PlaneFlashOnDamage : PlaneComponent
{
    private static readonly int DAMAGE_AMOUNT = MaterialProperty.Id("_DamageAmount");
    private static readonly int DAMAGE_COLOR = MaterialProperty.Id("_DamageColor");

    private MeshRenderer[] _renderers = [];
    private Routine? _flashMaterialRoutine;

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = _battleSettings.isFlashOnDamage;
        if (!Enabled) return;
        // Renderers whose material lacks the amount property are left out here, so later writes
        // need no check.
        _renderers = Array.FindAll(AllInChildren<MeshRenderer>(), renderer => renderer.material.Has(DAMAGE_AMOUNT));
        foreach (var renderer in _renderers) renderer.Block.SetColor(DAMAGE_COLOR, _battleSettings.damageColor);
    }

    protected override void OnEnable() => _planeMaster.EventFlashMaterial += FlashMaterial;
    protected override void OnDisable() => _planeMaster.EventFlashMaterial -= FlashMaterial;

    /// <summary>
    /// The field goes in by reference so that the helper can replace the running flash, and hits in
    /// quick succession share one routine.
    /// </summary>
    private void FlashMaterial() => RoutineHelper.RenewRoutine(this, ref _flashMaterialRoutine, Flash());

    private IEnumerator<Wait> Flash()
    {
        SetAmount(_battleSettings.damageAmount);
        yield return Wait.Seconds(_battleSettings.damageFlashDuration);
        SetAmount(0f);
    }

    private void SetAmount(float amount)
    {
        foreach (var renderer in _renderers) renderer.Block.SetFloat(DAMAGE_AMOUNT, amount);
    }
}
