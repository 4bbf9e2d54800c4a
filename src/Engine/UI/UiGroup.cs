namespace Engine;

/// <summary>Fades, locks or lets taps through everything at and below its object.</summary>
public class UiGroup : UiComponent
{
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksTaps { get; set; } = true;
}
