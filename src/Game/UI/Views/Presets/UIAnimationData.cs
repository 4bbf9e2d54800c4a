namespace Vantrel.UI;

/// <summary>A named animation preset.</summary>
public sealed class UIAnimationData : DataAsset
{
    public UIAnimation Animation = new(AnimationType.Undefined);
    public string Category = UIAnimations.DEFAULT_DATABASE_NAME;

    /// <summary>The name within its category, which need not be the asset's.</summary>
    public new string Name = UIAnimations.DEFAULT_PRESET_NAME;
}
