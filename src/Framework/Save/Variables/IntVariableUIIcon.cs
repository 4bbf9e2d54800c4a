/// <summary>Shows the icon that a variable counts to; beyond either end of the list, the icon at that end.</summary>
public sealed class IntVariableUIIcon : IntVariableUI
{
    public UiImage image = null!;
    public List<Sprite> icons = [];

    protected override void UpdateUI() =>
        image.Sprite = icons.Count == 0 ? null : icons[(int)Math.Clamp(intVariable.Value, 0, icons.Count - 1)];
}
