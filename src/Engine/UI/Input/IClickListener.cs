namespace Engine;

/// <summary>Hears a finger let go over the object that it pressed, after the release.</summary>
public interface IClickListener
{
    void OnClick(Touch touch);
}
