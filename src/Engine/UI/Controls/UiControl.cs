namespace Engine;

/// <summary>What buttons, toggles and sliders share: they can be locked, and then look it.</summary>
public abstract class UiControl : UiComponent, IArranged
{
    public bool Interactable { get; set; } = true;

    /// <summary>The image that takes the disabled sprite and tint while the control is not interactable.</summary>
    public UiImage? Face { get; set; }

    public Sprite? DisabledSprite { get; set; }
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Whether the control answers taps: it is interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = transform; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public virtual void Arrange()
    {
        if (Face is null)
            return;

        Face.StandIn = Interactable ? null : DisabledSprite;
        Face.Tint = Interactable ? Color.White : DisabledTint;
    }
}
