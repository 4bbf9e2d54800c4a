/// <summary>The level scenes that <see cref="LevelManager"/> loads by index or at random.</summary>
public sealed class LevelsPreset : DataAsset
{
    public LevelItem[] levels = [];

    public sealed class LevelItem
    {
        public string sceneName = "";
        public bool isAllowForRandomSelection;
    }
}
