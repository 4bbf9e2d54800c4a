/*
 * Turns a scroll offset into a window of pooled rows. UpdateContent sets the bounds and the
 * starting scroll, and comes before SetPlace or ToPlace because it would overwrite what they set.
 * Each frame the finger, the climb or the spring moves _scrollY, then UpdateScroll stamps the rows
 * in view with the time, fills new ones through OnRequestData, releases those with an older stamp
 * and moves the rest.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>A long list that runs from the bottom up, and keeps row objects only for the part in view.</summary>
public sealed partial class LeadboardList : UIElement
{
    public readonly record struct Row(string name, string flag, int place);

    public Func<int>? OnQuantity;
    public Func<int, Row>? OnRequestData;
    public Action<int>? OnReleaseData;

    public Widget container = null!;
    public UIButtonTrigger trigger = null!;
    public Template itemTemplate = null!;
    public float rowHeight = 140f;
    public float padding = 130f;

    private readonly List<LeadboardRow> _rows = [];
    private float _scrollY, _scrollTopBound, _scrollBottomBound, _visibleHeight, _listHeight;

    private int Quantity => OnQuantity?.Invoke() ?? 0;

    public LeadboardList UpdateContent()
    {
        _moveFromIndex = _moveToIndex = -1;
        (_visibleHeight, _listHeight) = (container.Height, rowHeight * Quantity);
        _scrollTopBound = -rowHeight / 2f;
        // With 50 rows of 140 in a view of 1000, the scroll runs from 1000 - 7000 - 140 = -6140 up
        // to -70.
        _scrollBottomBound = _visibleHeight - _listHeight - rowHeight;
        _scrollY = CanScroll ? _scrollBottomBound : _scrollTopBound + (_visibleHeight - _listHeight) / 2f;

        // Rows left from before would go on showing the old data.
        for (int i = 0; i < _rows.Count; i++) Release(i);
        return this;
    }

    public LeadboardList SetPlace(int aIndex)
    {
        _scrollY = -PositionOf(aIndex);
        return this;
    }

    protected override void OnCreate()
    {
        trigger.EventDown += () => _isPressed = true;
        trigger.EventUp += () => _isPressed = false;
    }

    protected override void OnFrame()
    {
        FollowFinger();
        // A climb overwrites what the finger did to _scrollY, and holds off the spring until it
        // ends.
        if (_isScrollTo) Climb();
        if (_isReleased && !_isScrollTo && CanScroll) SpringBack();
        UpdateScroll();
    }

    private float PositionOf(int index) => rowHeight * (index - 1);

    private void UpdateScroll()
    {
        // At a scroll of -1400 in a view of 1000, start is 1330 and the window 1200 to 2460, so
        // indexes 8 to 16 (1260 to 2380) get rows.
        float now = Clock.Now, start = MathF.Abs(_scrollY) + _scrollTopBound;
        for (int index = 0, count = Quantity; index < count; index++)
            if (KelMath.InRange((index + 1) * rowHeight, start - padding, start + _visibleHeight + padding))
                AddVisibleRow(index, now);

        for (int i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].Time != now) Release(i);
            else _rows[i].SetScroll(_scrollY);
        }
    }

    private void AddVisibleRow(int index, float now) => (RowShowing(index) ?? TakeRow(index)).Time = now;

    private LeadboardRow? RowShowing(int index)
    {
        // A released row keeps its old index, so IsUsed has to be tested as well.
        foreach (var row in _rows)
            if (row.IsUsed && row.Index == index) return row;
        return null;
    }

    private LeadboardRow TakeRow(int index)
    {
        var row = _rows.Find(row => !row.IsUsed);
        if (row is null) _rows.Add(row = itemTemplate.Instantiate(container.transform).Get<LeadboardRow>());
        (row.IsUsed, row.Index, row.Position) = (true, index, PositionOf(index));
        var data = OnRequestData!(index);
        // Places count from the bottom: of 50 rows, place 49 is #1.
        row.Fill(data.name, data.flag, Quantity - data.place);
        // Both ends of a climb are left as holes for currentRow to leave and to fill; Settle shows
        // them again.
        row.Alpha = index == _moveFromIndex || index == _moveToIndex ? 0f : 1f;
        return row;
    }

    private void Release(int slot)
    {
        if (!_rows[slot].IsUsed) return;
        _rows[slot].IsUsed = false;
        OnReleaseData?.Invoke(slot);
    }
}
