/// <summary>A saved 64-bit number that announces each change before it is saved.</summary>
public abstract class SaveableNumber : SaveableScriptable
{
    public long initialValue;

    /// <summary>The least value that the game can use; a smaller one in the save is raised to it.</summary>
    public long least = long.MinValue;

    private const string ValueKey = "value";

    [SaveableField(ValueKey)] protected long _value;

    public long Value
    {
        get => _value;
        set
        {
            _value = value;
            Announce();
            Save();
        }
    }

    /// <summary>Adds to the value, stopping at the least or the most a number can hold rather than wrapping round.</summary>
    public void Add(long amount) => Value = Saturating.Add(_value, amount);

    public void SetInitialValues()
    {
        if (!_loaded) _value = initialValue;
    }

    protected abstract void Announce();

    protected override void OnCreate()
    {
        SetInitialValues();
        base.OnCreate();
        if (SavedRange.Hold(KeyOf(ValueKey), ref _value, least, long.MaxValue)) Save();
    }
}
