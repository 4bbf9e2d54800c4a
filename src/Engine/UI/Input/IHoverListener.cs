namespace Engine;

/// <summary>Hears a finger come over its object and leave it.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
