using Kelmoor.Core;
using Kelmoor.Inject;

namespace Vantrel;

/// <summary>A controller injects itself and builds its view when it is added, and destroys the view when removed.</summary>
public abstract class ViewController<TView> : ISystem, IController where TView : Component
{
    [Inject] protected Game game = null!;

    protected TView _view = null!;

    protected virtual Transform ViewParent => game.canvas.transform;

    public virtual void AddedToEngine()
    {
        KelInject.InjectAll(this);
        // A screen without its view would fail at its first use, far from the cause: stop here and name the path.
        string path = ViewPath.Of(typeof(TView).Name);
        _view = ObjectFactory.Create<TView>(path, ViewParent)
            ?? throw new InvalidOperationException($"\"{path}\" is no template with a {typeof(TView).Name}.");
    }

    public virtual void RemovedFromEngine()
    {
        _view?.sceneObject.Destroy();
        _view = null!;
    }

    public abstract void Show();

    public abstract void Hide();
}
