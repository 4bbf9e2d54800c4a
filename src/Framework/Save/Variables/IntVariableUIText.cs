/// <summary>Shows a variable as text.</summary>
public sealed class IntVariableUIText : IntVariableUI
{
    /// <summary>Abbreviates large numbers.</summary>
    public bool rounded;
    public UiLabel countText = null!;

    protected override void UpdateUI()
    {
        countText.Text = rounded ? intVariable.Value.Round() : $"{intVariable.Value}";
        // A number too long for its box even at the smallest size is abbreviated rather than spilling out of it.
        if (!rounded && !countText.Layout.Fits) countText.Text = intVariable.Value.Round();
    }
}
