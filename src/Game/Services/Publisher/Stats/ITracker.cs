/*
 * Lets an event be sent bare, with one named value, or with several text properties.
 */
namespace Vantrel;

/// <summary>An adapter that takes events.</summary>
public interface ITracker
{
    void Track<T>(T aId) where T : Enum;
    void Track<T>(T aId, string aName, object? aValue) where T : Enum;
    void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum;
}
