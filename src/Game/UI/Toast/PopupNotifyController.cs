namespace Vantrel;

/// <summary>The toast. A second message replaces the text of one that is showing, and is not queued.</summary>
public sealed class PopupNotifyController : WidgetController<PopupNotifyView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.Active = false;
        _view.EventComplete += () => _view.Active = false;
    }

    public PopupNotifyController SetDescription(string aValue) => this.Chain(() => _view.SetDescription(aValue));
    public override void Hide() => _view.Hide();

    public override void Show()
    {
        _view.Active = true;
        _view.Show();
    }
}
