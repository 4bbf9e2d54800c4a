using static Engine.DebugParts;

namespace Engine;

/// <summary>A scrolling column of rows in a debug window, which a page fills from top to bottom.</summary>
public sealed class DebugSheet
{
    private readonly DebugWindow _window;
    private readonly SceneObject _column;

    internal DebugSheet(DebugWindow window, SceneObject column) => (_window, _column) = (window, column);

    /// <summary>Has the page fill the sheet anew before this frame is drawn.</summary>
    public void Refresh() => _window.IsStale = true;

    public void Button(string title, Action clicked, bool isMain = false) =>
        DebugParts.Button(_column, title, Tall(RowHeight), isMain ? Accent : Raised, clicked);

    /// <summary>A field and, under it, a button that hands over the field's text. So does Enter.</summary>
    public void ButtonWithField(string title, string placeholder, Action<string> submit, string text)
    {
        var field = DebugField.Build(Box(_column, $"{title} field", Tall(RowHeight), Well), _window, placeholder, text);
        field.Submitted = submit;
        Button(title, () => submit(field.Text), isMain: true);
    }

    /// <summary>A label and its value on one line; with neither, nothing.</summary>
    public void TextPair(string label, string value, LogLevel style = LogLevel.Info) =>
        Text(label.Length == 0 ? value : $"{label}: {value}", style);

    public void Separator(float height) => Box(_column, "Separator", Tall(height), Raised);

    public void Space(float height) => Box(_column, "Space", Tall(height));

    internal void Text(string text, LogLevel style)
    {
        if (text.Length == 0)
            return;

        var color = style switch { LogLevel.Warning => Warning, LogLevel.Error => Error, _ => Color.White };
        var row = Box(_column, "Text", Tall(0f));
        row.Add(new UiLabel { Text = text, FontSize = 34f, Color = color, Wrap = true, Alignment = UiLabel.TopLeft });
        row.Add(new UiSizeFitter { FitHeight = true });
    }

    internal DebugField Field(string label, string placeholder, string text) =>
        DebugField.Build(Box(Labelled(label), $"{label} field", Across(0.55f, 1f), Well), _window, placeholder, text);

    internal void Switch(string label, bool isOn, Action<bool> changed) =>
        DebugParts.Button(Labelled(label), isOn ? "On" : "Off", Across(0.55f, 1f), isOn ? Accent : Raised, () =>
        {
            changed(!isOn);
            Refresh();
        });

    internal void Clear()
    {
        foreach (var row in _column.transform.Children)
        {
            row.sceneObject.SetActive(false);
            row.sceneObject.Destroy();
        }
    }

    private SceneObject Labelled(string label)
    {
        var row = Box(_column, label, Tall(RowHeight));
        Caption(Box(row, "Label", Across(0f, 0.55f)), label, UiLabel.Left);
        return row;
    }
}
