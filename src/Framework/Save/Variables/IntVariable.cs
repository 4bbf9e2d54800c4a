/// <summary>A saved number that raises the asset's own change event; the coin balance is one.</summary>
public sealed class IntVariable : SaveableNumber
{
    protected override void Announce() => CallDataChangedEvent();
}
