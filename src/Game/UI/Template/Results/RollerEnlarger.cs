using Vantrel.UI;

namespace Vantrel;

/// <summary>The multiplier needle, for a retained view.</summary>
public sealed class RollerEnlarger : RollerEnlargerCanvas
{
    public WidgetLabel lblValue = null!;

    protected override void OnCreate() => labelText = lblValue.Label;
}
