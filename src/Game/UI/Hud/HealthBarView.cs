/*
 * Keeps a list of bars that grows on demand and does not shrink, so an index keeps pointing at the
 * same bar. RequestBar takes the first inactive bar or creates one, and ReleaseBar switches it off
 * again, so Active doubles as the mark of a bar in use. The other calls find their bar through Bar
 * and do nothing when it returns null.
 */
namespace Vantrel;

/// <summary>Holds the floating health bars, which are handed out by index. An index outside the list is ignored.</summary>
public sealed class HealthBarView : UIElement
{
    public Template healthBarItemTemplate = null!;
    public Transform container = null!;
    public bool hideThenFull = true;

    private readonly List<HealthBarItem> _healthBars = [];
    private Tween? _tweenAlpha;

    public void Show()
    {
        Active = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0f, 1f, 0.25f);
    }

    public void Hide()
    {
        _tweenAlpha?.Kill();
        // The view stays active until the fade is over, or the fade would not be seen.
        _tweenAlpha = Widget.DoAlpha(0f, 0.25f).OnComplete(() => Active = false);
    }

    public int RequestBar(HealthBarKind aKind)
    {
        int index = _healthBars.FindIndex(bar => !bar.Active);
        if (index < 0)
        {
            index = _healthBars.Count;
            _healthBars.Add(healthBarItemTemplate.Instantiate(container).Get<HealthBarItem>());
        }
        _healthBars[index].Active = true;
        _healthBars[index].SetKind(aKind);
        // A reused bar still carries the flag and name of its last user.
        SetFlag(index, Flags.None);
        SetPlayerName(index, "");
        return index;
    }

    public void ReleaseBar(int aIndex)
    {
        Bar(aIndex)?.Active = false;
        // The scale is reset here and not in RequestBar, so a reused bar starts at 1.
        SetScale(aIndex, 1f);
    }

    public void ReleaseAllBars()
    {
        for (int i = 0; i < _healthBars.Count; i++) ReleaseBar(i);
    }

    public void SetVisible(int aIndex, bool value) => Bar(aIndex)?.sceneObject.SetActive(value);
    public void SetPosition(int aBarIndex, Vector3 aPosition) => Bar(aBarIndex)?.Position = aPosition;
    public void SetValue(int aBarIndex, float aValue) => Bar(aBarIndex)?.SetValue(aValue);
    public void SetFlag(int aBarIndex, Flags flag) => Bar(aBarIndex)?.SetFlag(flag);
    public void SetPlayerName(int aBarIndex, string text) => Bar(aBarIndex)?.playerName.Text = text;
    public void SetScale(int aBarIndex, float value) => Bar(aBarIndex)?.transform.LocalScale = new Vector3(value);

    public void UpdateBar(int aBarIndex, float aValue, Vector3 aPosition)
    {
        if (Bar(aBarIndex) is not { } bar) return;
        bar.Position = aPosition;
        // SetValue restarts the trail, so repeating it each frame with the same value would hold
        // the trail at its start.
        if (aValue != bar.Value) bar.SetValue(aValue);
        // A value of 1 or more counts as full here.
        if (hideThenFull) bar.Alpha = aValue < 1f ? 1f : 0f;
    }

    /// <summary>
    /// Null for a negative index as well as for one past the end.
    /// </summary>
    private HealthBarItem? Bar(int index) => _healthBars.ElementAtOrDefault(index);
}
