/*
 * Passes calls on to the view, which owns the bars, and adds versions that turn world points into
 * UI coordinates first. A caller keeps the index from RequestBar, updates the bar through it and
 * hands it back with ReleaseBar.
 */
namespace Vantrel;

/// <summary>Health bars that float over points of the world or of the retained UI.</summary>
public sealed class HealthBarController : WidgetController<HealthBarView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.Active = false;
    }

    public override void Show()
    {
        // Bars shown through this controller stay visible at full health; with the flag on,
        // UpdateBar makes them transparent.
        _view.hideThenFull = false;
        _view.Show();
    }

    public override void Hide() => _view.Hide();

    public int RequestBar(HealthBarKind aKind) => _view.RequestBar(aKind);
    /// <summary>
    /// The index must not be used afterwards, since the next RequestBar may give it to someone
    /// else.
    /// </summary>
    public void ReleaseBar(int aIndex) => _view.ReleaseBar(aIndex);
    public void ReleaseAllBars() => _view.ReleaseAllBars();
    public void SetVisible(int aIndex, bool value) => _view.SetVisible(aIndex, value);
    public void SetPosition(int aBarIndex, Vector3 aPosition) => _view.SetPosition(aBarIndex, aPosition);
    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition) =>
        SetPosition(aBarIndex, ConvertToUICoordinates(aWorldPosition));
    public void UpdateBar(int aBarIndex, float aValue, Vector3 aPosition) => _view.UpdateBar(aBarIndex, aValue, aPosition);

    /// <summary>
    /// The point is projected at the time of the call, so a moving target needs a call each frame.
    /// </summary>
    public void UpdateBarWorld(int aBarIndex, float aValue, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, aValue, ConvertToUICoordinates(aWorldPosition));

    public HealthBarController SetFlag(int aBarIndex, Flags flag) => this.Chain(() => _view.SetFlag(aBarIndex, flag));
    public HealthBarController SetPlayerName(int aBarIndex, string text) =>
        this.Chain(() => _view.SetPlayerName(aBarIndex, text));
    public HealthBarController SetScale(int aBarIndex, float value) => this.Chain(() => _view.SetScale(aBarIndex, value));
}
