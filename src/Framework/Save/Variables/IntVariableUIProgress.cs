/// <summary>Fills an image to a variable's share of a maximum.</summary>
public sealed class IntVariableUIProgress : IntVariableUI
{
    private const float CHANGE_DURATION = 0.3f;

    public UiImage progressImage = null!;
    public int maxValue;

    protected override void UpdateUI() =>
        progressImage.TweenFill((float)intVariable.Value / maxValue, CHANGE_DURATION).WithEase(Ease.InSine);
}
