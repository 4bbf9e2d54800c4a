/*
 * Keeps AnimationNames in step with Database: Refresh drops null presets first, since reading a
 * name from one would throw, then rebuilds the names in the same order.
 */
namespace Vantrel.UI;

/// <summary>One category of animation presets.</summary>
public sealed class UIAnimationDatabase : DataAsset
{
    public List<string> AnimationNames = [];
    public List<UIAnimationData> Database = [];
    public string DatabaseName = UIAnimations.DEFAULT_DATABASE_NAME;
    public AnimationType DataType;

    internal void Refresh()
    {
        Database.RemoveAll(preset => preset is null);
        AnimationNames = Database.ConvertAll(preset => preset.Name);
    }
}
