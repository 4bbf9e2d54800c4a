namespace Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class UiColumnLayout() : UiLineLayout(Vector2.UnitY);
