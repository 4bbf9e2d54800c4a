namespace Engine;

/// <summary>The widget of the image on its object, which picks the image's sprite from a sheet by name.</summary>
public sealed class WidgetSprite : Widget
{
    public IReadOnlyList<Sprite> Sheet { get; set; } = [];

    public UiImage Image => field ??= Find<UiImage>() ?? sceneObject.Add(new UiImage());

    public float FillAmount { get => Image.FillAmount; set => Image.FillAmount = value; }

    /// <summary>An empty name shows nothing; so does one that the sheet lacks, with a warning.</summary>
    public string? SpriteName
    {
        get => Image.Sprite?.Name;
        set
        {
            Image.Sprite = Sheet.FirstOrDefault(sprite => sprite.Name == value);
            Image.Enabled = Image.Sprite is not null;
            if (Image.Sprite is null && !string.IsNullOrEmpty(value))
                Log.Warning($"The sheet of {sceneObject.Name} has no sprite named {value}.");
        }
    }
}
