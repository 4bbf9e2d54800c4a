/*
 * Puts one kind's categories in order when UIAnimations initializes. Nulls go first, because the
 * later steps read DatabaseName, and a missing default category is added before the sort so that
 * it takes its place in both lists. DatabaseNames matches Databases index by index.
 */
namespace Vantrel.UI;

/// <summary>All preset categories of one kind of animation.</summary>
public sealed class UIAnimationsDatabase
{
    public List<string> DatabaseNames = [];
    public AnimationType DatabaseType;
    public List<UIAnimationDatabase> Databases = [];

    internal void Refresh(AnimationType type)
    {
        DatabaseType = type;
        Databases.RemoveAll(category => category is null);
        if (!Databases.Exists(category => category.DatabaseName == UIAnimations.DEFAULT_DATABASE_NAME))
        {
            Databases.Add(DataAsset.Create(UIAnimations.DEFAULT_DATABASE_NAME, new UIAnimationDatabase { DataType = type }));
        }

        Databases = [.. Databases.OrderBy(category => category.DatabaseName)];
        DatabaseNames = Databases.ConvertAll(category => category.DatabaseName);
        Databases.ForEach(category => category.Refresh());
    }
}
