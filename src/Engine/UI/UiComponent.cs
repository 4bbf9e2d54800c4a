namespace Engine;

/// <summary>A component that lives on a UI rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => field ??= UiRect.Of(sceneObject);
}
