namespace Engine;

/// <summary>Sizes its rectangle to the layout or, failing that, the graphic on the same object.</summary>
public sealed class UiSizeFitter : UiComponent, IArranged
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    public void Arrange()
    {
        var layout = Find<UiLayout>();
        var size = UiRect.Size;
        var wanted = layout?.PreferredSize ?? Find<UiGraphic>()?.PreferredSize ?? size;
        var fitted = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        if (fitted == size)
            return;

        UiRect.Size = fitted;
        layout?.Arrange();
    }
}
