using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>The layer of floating texts on the game's own screens, such as the balance's gains. It is always shown.</summary>
public sealed class FlyingLabelController : ViewController<FlyingLabelView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        // The prompts at the top of the battle: the tutorial's hints and the warnings of big waves.
        var tutorial = Menu.Require<TutorialController>();
        _view.banners.Add(() => tutorial.TopTextPlace);
        // The HUD's top bar, which the balance's gains rise towards, and the medals below them.
        _view.places.keptClear.Add(Menu.Require<InGameController>().AddKeptClearOfTexts);
    }

    public override void Show() { }
    public override void Hide() { }

    public FlyingLabelController Show(Vector3 position, string text, string labelKind) =>
        this.Chain(() => _view.ShowLabel(labelKind, position, text));

    public FlyingLabelController Show(Transform parent, Vector3 offset, string text, string labelKind) =>
        this.Chain(() => _view.ShowLabel(labelKind, parent, offset, text));

    /// <summary>Fades out every label of a kind that is still on its way.</summary>
    public void Hide(string labelKind, float seconds) => _view.HideLabels(labelKind, seconds);
}
