namespace Vantrel;

/// <summary>The controller of a retained view that covers the UI root, with a little to spare on each side.</summary>
public abstract class WidgetController<TView> : ViewController<TView> where TView : UIElement
{
    private const float Spare = 10f;

    protected override Transform ViewParent => game.UiRoot.transform;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.SetAnchor(game.UiRoot.sceneObject, -Spare, Spare, Spare, -Spare);
    }

    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) => game.UiRoot.FromWorld(aWorldPosition);
}
