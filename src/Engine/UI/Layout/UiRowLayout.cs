namespace Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class UiRowLayout() : UiLineLayout(Vector2.UnitX);
