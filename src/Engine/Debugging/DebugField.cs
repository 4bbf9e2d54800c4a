/*
 * Holds the text being edited and redraws its label on each change. A tap makes it the window's
 * focus, and the window calls back SetFocus on the old and new fields. Keyboard input arrives in
 * OnFrame and key pad input through the same Type, Erase and Submit, and changes of text pass
 * through Edit, which reports them to Edited.
 */
namespace Engine;

/// <summary>A line of text that a tap selects for typing, on the keyboard or on the window's key pad.</summary>
internal sealed class DebugField(DebugWindow window, UiLabel label, string placeholder) : Component, IClickListener
{
    private bool _hasFocus;

    // A field that has just been tapped is selected whole, so that typing replaces it.
    private bool _isSelected;

    public string Text { get; private set; } = "";
    public Action<string>? Edited { get; set; }
    public Action<string>? Submitted { get; set; }

    public static DebugField Build(SceneObject box, DebugWindow window, string placeholder, string text) =>
        box.Add(new DebugField(window, DebugParts.Caption(box, "", UiLabel.Left), placeholder) { Text = text });

    public void SetFocus(bool hasFocus)
    {
        _hasFocus = _isSelected = hasFocus;
        Show();
    }

    /// <summary>
    /// With "12" selected, typing "5" gives "5"; Edit ends the selection, so a following "7" gives
    /// "57".
    /// </summary>
    public void Type(string typed) => Edit(_isSelected ? typed : Text + typed);

    public void Erase() => Edit(_isSelected || Text.Length == 0 ? "" : Text[..^1]);

    public void Edit(string text)
    {
        (Text, _isSelected) = (text, false);
        Show();
        Edited?.Invoke(text);
    }

    public void Submit()
    {
        // Focus goes first, so the field is already drawn without its cursor when the listener
        // runs.
        window.Focus = null;
        Submitted?.Invoke(Text);
    }

    /// <summary>
    /// Shows the text that Build set, without reporting it to Edited.
    /// </summary>
    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (!_hasFocus)
            return;

        // Text is taken before Enter, so characters typed in the same frame are part of what is
        // submitted.
        if (Keys.TypedText.Length > 0)
            Type(Keys.TypedText);
        if (Keys.WentDown(Key.Backspace))
            Erase();
        if (Keys.WentDown(Key.Enter))
            Submit();
    }

    void IClickListener.OnClick(Touch touch) => window.Focus = this;

    private void Show()
    {
        var showsPlaceholder = Text.Length == 0 && !_hasFocus;
        label.Text = showsPlaceholder ? placeholder : _hasFocus ? Text + "|" : Text;
        label.Color = showsPlaceholder ? DebugParts.Faint : _isSelected ? DebugParts.Warning : Color.White;
    }
}
