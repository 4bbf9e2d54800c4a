using Korvane;

/// <summary>
/// Floats a "+" label whenever a variable grows. A gain from 0 shows nothing, so neither does the first update.
/// </summary>
public sealed class IntVariableUISpawnLabel : IntVariableUI
{
    public Vector3 labelOffset;

    private long _oldValue;
    private FlyingLabelController? _flyingLabelController;

    protected override void UpdateUI()
    {
        var gain = _oldValue > 0 ? intVariable.Value - _oldValue : 0;
        _oldValue = intVariable.Value;
        if (gain <= 0) return;

        // Fetched only now: the HUD, and this component in it, is created before the labels' controller.
        _flyingLabelController ??= Menu.Require<FlyingLabelController>();
        _flyingLabelController.Show(transform.Position + labelOffset, "+" + gain.Round(), "coin");
    }
}
