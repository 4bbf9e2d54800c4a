using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// Offers a scene's own components for injection while the scene exists. It must be the scene's first component.
/// </summary>
public sealed class SceneInjector : Component
{
    public Component[] objectsToInject = [];

    [Inject] private Game _game = null!;

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        foreach (var service in objectsToInject) _game.injectContainer.RegisterSingleton(service, service.GetType());
    }

    protected override void OnDestroy()
    {
        foreach (var service in objectsToInject) _game.injectContainer.UnRegister(service.GetType());
    }
}
