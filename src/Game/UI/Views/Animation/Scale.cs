namespace Vantrel.UI;

/// <summary>Scales x and y; z stays 1.</summary>
public sealed class Scale(AnimationType animationType) : VectorPart(animationType, AnimationAction.Scale);
