/*
 * Shows one page at a time on a sheet that is rebuilt rather than updated. Toggle, Enter and a
 * sheet's Refresh merely mark the window stale; OnLateFrame then clears the sheet and calls the
 * current page to fill it. Create must build the parts before anything else is called, and leaves
 * the window closed so that the first Toggle opens it.
 */
using static Engine.DebugParts;

namespace Engine;

/// <summary>A full-screen debug tool above all other UI: a title bar over a first page, or over one entered from it.</summary>
internal sealed class DebugWindow : Component
{
    private const int LowestSortOrder = 100_000;
    private const float BarHeight = RowHeight + 2f * Gap;

    /// <summary>
    /// Raises the sort order at each toggle, 100000, then 100001, so the window opened last lies on
    /// top.
    /// </summary>
    private static int _openings;

    private UiLabel _title = null!;
    private UiScrollView _scroll = null!;
    private SceneObject _back = null!, _keyPad = null!;
    private Action<DebugSheet> _firstPage = null!, _page = null!;
    private bool _isNewPage;

    static DebugWindow() => World.OnReset(() => _openings = 0);

    public DebugSheet Sheet { get; private set; } = null!;
    public bool IsOpen => sceneObject.IsActiveSelf;
    public bool IsStale { get; set; }

    public DebugField? Focus
    {
        get;
        set
        {
            // The old field lets go before the new one takes hold, so tapping the focused field
            // again leaves it focused and selected whole.
            field?.SetFocus(false);
            field = value;
            value?.SetFocus(true);
            _keyPad.SetActive(value is not null);
            // Lifts the bottom of the scroll view clear of the key pad while that is shown.
            _scroll.UiRect.OffsetMin = new Vector2(0f, value is null ? 0f : DebugKeyPad.Height);
        }
    }

    public static DebugWindow Create(string name)
    {
        var root = new SceneObject(name);
        root.Add(new UiCanvas());
        root.Add(new UiImage { Color = Backdrop, TakesTaps = true });
        var window = root.Add(new DebugWindow());
        window.Build();
        root.SetActive(false);
        root.KeepAcrossScenes();
        return window;
    }

    public void Toggle(Action<DebugSheet> firstPage)
    {
        sceneObject.SetActive(!IsOpen);
        Get<UiCanvas>().SortOrder = LowestSortOrder + _openings++;
        Enter(Name, _firstPage = firstPage);
    }

    public void Close() => sceneObject.SetActive(false);

    public void Enter(string title, Action<DebugSheet> page)
    {
        (_title.Text, _page) = (title, page);
        // Delegates compare by target and method, so Back is hidden on the first page however it
        // was reached.
        _back.SetActive(page != _firstPage);
        IsStale = _isNewPage = true;
    }

    protected override void OnLateFrame()
    {
        if (!IsStale)
            return;

        // Cleared before the page runs, so a page that asks for a refresh while filling is drawn
        // again next frame.
        IsStale = false;
        // The rows about to be destroyed may include the focused field; this also puts the key pad
        // away.
        Focus = null;
        Sheet.Clear();
        _page(Sheet);

        // Wrapped rows learn their width in this pass, and so have their true height in the frame's own.
        Ui.UpdateLayout();
        // A refresh of the same page keeps its scroll position; a newly entered one starts at the
        // top.
        if (_isNewPage)
            _scroll.Content!.AnchoredPosition = Vector2.Zero;
        _isNewPage = false;
    }

    private void Build()
    {
        var bar = Box(sceneObject, "Bar", AlongTop(RowHeight, Gap));
        _back = Button(bar, "Back", Across(0f, 0.18f), Raised, () => Enter(Name, _firstPage));
        _title = Caption(Box(bar, "Title", Across(0.18f, 0.82f)), "", UiLabel.Centre);
        Button(bar, "Close", Across(0.82f, 1f), Raised, Close);

        var view = Box(sceneObject, "View", UiRect.Stretched());
        view.Get<UiRect>().OffsetMax = new Vector2(0f, -BarHeight);
        view.Add(new UiTapArea());
        view.Add(new UiMask());

        // The height of 0 is a start: the size fitter makes the column as tall as its rows, and
        // the scroll view moves it.
        var column = Box(view, "Column", AlongTop(0f, 0f));
        column.Add(new UiColumnLayout { Spacing = Gap, Padding = new UiPadding(Gap), StretchAcross = true });
        column.Add(new UiSizeFitter { FitHeight = true });
        _scroll = view.Add(new UiScrollView { Content = column.Get<UiRect>(), IsVertical = true });
        Sheet = new DebugSheet(this, column);
        _keyPad = DebugKeyPad.Build(this);
    }

    private static UiRect AlongTop(float height, float margin) => new()
    {
        AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f),
        SizeDelta = new Vector2(-2f * margin, height), AnchoredPosition = new Vector2(0f, -margin),
    };
}
