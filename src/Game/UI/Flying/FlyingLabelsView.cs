namespace Vantrel;

/// <summary>The layer that retained labels rise on, and how many of each kind there are.</summary>
public sealed class FlyingLabelsView : UIElement
{
    public sealed record LabelItem(Template template, string kind, int quantity);

    public LabelItem[] labels = [];
}
