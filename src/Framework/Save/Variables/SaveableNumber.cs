/// <summary>A saved 64-bit number that announces each change before it is saved.</summary>
public abstract class SaveableNumber : SaveableScriptable
{
    public long initialValue;

    [SaveableField("value")] protected long _value;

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

    public void SetInitialValues()
    {
        if (!_loaded) _value = initialValue;
    }

    protected abstract void Announce();

    protected override void OnCreate()
    {
        SetInitialValues();
        base.OnCreate();
    }
}
