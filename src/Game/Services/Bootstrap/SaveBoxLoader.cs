using Kelmoor.Prefs;

/// <summary>The only way in and out of the saved progress record. Nothing is cached.</summary>
public static class SaveBoxLoader
{
    public static SaveBox Load(SaveBox? aSaveBox = null)
    {
        aSaveBox ??= new SaveBox();
        KelPrefs.Deserialize(aSaveBox);
        return aSaveBox;
    }

    public static void Write(SaveBox aSaveBox)
    {
        KelPrefs.Serialize(aSaveBox);
        Preferences.Flush();
    }
}
