namespace Vantrel;

/// <summary>An adapter that takes facts about the player.</summary>
public interface IUserProperty
{
    void SetUserProperty(string aKey, string aValue);
}
