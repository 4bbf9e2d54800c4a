namespace Engine;

/// <summary>Toggles of which one at most is on.</summary>
public sealed class UiToggleGroup : Component
{
    internal List<UiToggle> Members { get; } = [];
}
