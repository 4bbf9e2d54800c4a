namespace Vantrel;

/// <summary>An adapter that takes purchases.</summary>
public interface ICurrencyTracker
{
    void Spent(string aItemName, int aCost, string aCurrency);
}
