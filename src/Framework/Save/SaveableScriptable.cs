/// <summary>A data asset that keeps its marked fields in the preference store, under the asset's name.</summary>
public class SaveableScriptable : DataAsset
{
    protected bool _loaded;

    private readonly GameSaver _gameSaver = new(new AttributeSaver());

    static SaveableScriptable() => World.OnReset(() => EventReload = null);

    public event Action? EventDataChanged;
    public static event Action? EventReload;

    private string _keyPrefix => Name;

    /// <summary>Makes every loaded asset read its fields again. Nothing is deleted.</summary>
    public static void Clear() => EventReload?.Invoke();

    public void Save() => _gameSaver.Save(this, _keyPrefix);

    /// <summary>The preference key of a marked field.</summary>
    protected string KeyOf(string fieldKey) => $"{_keyPrefix}_{fieldKey}";

    public void Reload()
    {
        Log.Info($"Reload {Name} EventDataChanged == null {EventDataChanged == null}");
        _gameSaver.Load(this, _keyPrefix);
        CallDataChangedEvent();
    }

    public void CallDataChangedEvent() => EventDataChanged?.Invoke();

    protected override void OnCreate()
    {
        if (_loaded) return;
        _gameSaver.Load(this, _keyPrefix);
        EventReload += Reload;
        _loaded = true;
    }
}
