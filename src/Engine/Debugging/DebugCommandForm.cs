/*
 * Builds a command's page by reflection over its public instance fields, and runs the command from
 * it. Switches write to the command at once, while text edits wait in _typed until Run parses and
 * stores them. Fill runs again at each redraw, so the typed texts and the last outcome are kept
 * here to outlast it.
 */
using System.Reflection;

namespace Engine;

/// <summary>A command's page in the console: an editor for each of its fields, and the button that runs it.</summary>
internal sealed class DebugCommandForm(DebugCommand command)
{
    private readonly Dictionary<FieldInfo, string> _typed = [];
    private string _outcome = "";
    private LogLevel _outcomeLevel;

    public void Fill(DebugSheet sheet)
    {
        foreach (var field in command.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(command);
            if (value is bool isOn)
                sheet.Switch(field.Name, isOn, flipped => field.SetValue(command, flipped));
            else if (value is int or float || field.FieldType == typeof(string))
                sheet.Field(field.Name, "", _typed.GetValueOrDefault(field, $"{value}")).Edited = text => _typed[field] = text;
        }

        sheet.Button("Run", () =>
        {
            Run();
            sheet.Refresh();
        }, isMain: true);
        sheet.Text(_outcome, _outcomeLevel);
    }

    private void Run()
    {
        foreach (var (field, text) in _typed)
        {
            // A text that does not parse, such as "1.5" for an int, ends the run before Execute;
            // _typed is kept, so the redraw still shows the text to correct.
            if (Parse(text, field.FieldType) is not { } value)
            {
                (_outcome, _outcomeLevel) = ($"\"{text}\" is not a value for {field.Name}.", LogLevel.Warning);
                return;
            }

            field.SetValue(command, value);
        }

        // With the typed texts gone, the redraw reads the fields themselves, including any change
        // that Execute makes to them.
        _typed.Clear();
        command.Execute();
        (_outcome, _outcomeLevel) = ("Done.", LogLevel.Info);
    }

    private static object? Parse(string text, Type type)
    {
        if (type == typeof(int))
            return int.TryParse(text, out var whole) ? whole : null;
        if (type == typeof(float))
            return float.TryParse(text, out var number) ? number : null;
        return text;
    }
}
