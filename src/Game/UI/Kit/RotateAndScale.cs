namespace Vantrel;

/// <summary>The spinning, pulsing decoration under the name that retained views know it by.</summary>
public sealed class RotateAndScale : UI.RotateAndScale;
