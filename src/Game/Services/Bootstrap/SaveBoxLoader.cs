using Kelmoor.Prefs;

/// <summary>The only way in and out of the saved progress record. Nothing is cached.</summary>
public static class SaveBoxLoader
{
    public static SaveBox Load(SaveBox? aSaveBox = null)
    {
        aSaveBox ??= new SaveBox();
        KelPrefs.Deserialize(aSaveBox);
        // A save edited by hand may hold a level before the first.
        AtLeast(nameof(SaveBox.levelIndex), ref aSaveBox.levelIndex, 0);
        AtLeast(nameof(SaveBox.displayLevelIndex), ref aSaveBox.displayLevelIndex, 1);
        return aSaveBox;
    }

    public static void Write(SaveBox aSaveBox)
    {
        KelPrefs.Serialize(aSaveBox);
        Preferences.Flush();
    }

    private static void AtLeast(string key, ref int value, int least)
    {
        if (!SavedRange.Hold(key, ref value, least, int.MaxValue)) return;
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
