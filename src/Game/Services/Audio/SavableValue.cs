namespace Tolmar.Audio;

/// <summary>A bool or float kept in the preference store: read on first use, written on every set.</summary>
public sealed class SavableValue<T>
    where T : struct
{
    private readonly string prefsPath;
    private T value;
    private bool loaded;

    public SavableValue(string prefsPath, T defaultValue = default)
    {
        if (string.IsNullOrEmpty(prefsPath))
            throw new ArgumentException("empty prefsPath in saveableValue");

        this.prefsPath = prefsPath;
        value = PrevValue = defaultValue;
    }

    public event Action OnChanged = () => { };

    public T PrevValue { get; private set; }

    /// <summary>The preference key.</summary>
    public string Key => prefsPath;

    public T Value
    {
        get
        {
            if (!loaded)
                Load();
            loaded = true;
            return value;
        }

        set
        {
            PrevValue = this.value;
            this.value = value;
            Save();
            OnChanged();
        }
    }

    private void Load()
    {
        if (!Preferences.Has(prefsPath))
        {
            Save();
            return;
        }

        // An entry of another kind must count as damaged, not as the empty text, which means false or 0.
        string text = Preferences.GetText(prefsPath, "?");
        var bytes = new byte[text.Length];
        bool decoded = Convert.TryFromBase64String(text, bytes, out int count);
        if (decoded && count == 0)
            value = default;
        else if (decoded && BoxedRecord.Read<T>(bytes[..count]) is T stored)
            value = stored;
        else
        {
            Preferences.ReportUnusable(prefsPath, "is damaged", $"{value}");
            Save();
        }
    }

    private void Save() => Preferences.SetText(prefsPath, Convert.ToBase64String(BoxedRecord.Write(value)));
}
