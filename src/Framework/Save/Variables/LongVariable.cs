/// <summary>A saved number with a change event of its own.</summary>
public sealed class LongVariable : SaveableNumber
{
    public event Action? OnValueChanged;

    protected override void Announce() => OnValueChanged?.Invoke();
}
