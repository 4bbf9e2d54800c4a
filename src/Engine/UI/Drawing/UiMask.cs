namespace Engine;

/// <summary>Cuts off drawing and taps below its object at the upright box round its rectangle.</summary>
public sealed class UiMask : UiComponent;
