/*
 * Gives game code the stick's readings and passes settings on to the view. The setters return the
 * controller, so that they can be chained.
 */
namespace Vantrel;

/// <summary>The virtual stick.</summary>
public sealed class TouchStickController : ViewController<TouchStickView>
{
    public Vector2 Direction => _view.Direction;
    public float Angle => _view.Angle;
    public float Force => _view.Force;
    public bool IsTouched => _view.IsTouched;

    public float StickOffset
    {
        get => _view.StickOffset;
        set => _view.StickOffset = value;
    }

    protected override Transform ViewParent => game.UiRoot.transform;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        // Fades only the stick and background sprites. Show and Hide are separate from this: they
        // fade the whole widget and set the view's IsVisible.
        SetVisible(false);
    }

    public override void Show() => _view.Show();
    public override void Hide() => _view.Hide();

    public TouchStickController SetVisible(bool aVisible) => this.Chain(() => _view.SetVisible(aVisible));
    public TouchStickController SetEnable(bool aEnable) => this.Chain(() => _view.SetEnable(aEnable));
    public TouchStickController Reset() => this.Chain(_view.Reset);
    /// <summary>
    /// The callback serves one touch and is then dropped, so it has to be set again for the next.
    /// </summary>
    public TouchStickController OnTouch(TouchStickView.TouchStickViewDelegate? aCallback) =>
        this.Chain(() => _view.OnTouch(aCallback));
    public TouchStickController OnRelease(TouchStickView.TouchStickViewDelegate? aCallback) =>
        this.Chain(() => _view.OnRelease(aCallback));
}
