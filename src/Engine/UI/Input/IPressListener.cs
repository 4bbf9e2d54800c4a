namespace Engine;

/// <summary>Hears a finger go down on its object, and the same finger let go, wherever that happens.</summary>
public interface IPressListener
{
    void OnPress(Touch touch);
    void OnRelease(Touch touch);
}
