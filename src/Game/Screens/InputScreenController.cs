namespace Vantrel.UI;

/// <summary>The controller of an <see cref="InputView"/>. It subscribes to the view once, when it is added.</summary>
public abstract class InputScreenController<TView> : ScreenController<TView> where TView : InputView
{
    public TView view => _view;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        Subscribe();
    }

    public override void Show(bool instant) => _view.Show(instant);
    public override void Hide(bool instant) => _view.Hide(instant);

    protected abstract void Subscribe();
}
