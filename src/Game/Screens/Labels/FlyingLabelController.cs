using Vantrel;

namespace Korvane;

/// <summary>The layer of floating texts on the game's own screens, such as the balance's gains. It is always shown.</summary>
public sealed class FlyingLabelController : ViewController<FlyingLabelView>
{
    public override void Show() { }
    public override void Hide() { }

    public FlyingLabelController Show(Vector3 position, string text, string labelKind) =>
        this.Chain(() => _view.ShowLabel(labelKind, position, text));

    public FlyingLabelController Show(Transform parent, Vector3 offset, string text, string labelKind) =>
        this.Chain(() => _view.ShowLabel(labelKind, parent, offset, text));
}
