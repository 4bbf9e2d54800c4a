/// <summary>Base of the components that show an <see cref="IntVariable"/> and follow it while they are enabled.</summary>
public class IntVariableUI : Component
{
    public IntVariable intVariable = null!;

    protected override void OnEnable()
    {
        intVariable.EventDataChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable() => intVariable.EventDataChanged -= UpdateUI;

    protected virtual void UpdateUI() { }
}
