/// <summary>Shortcuts to an editor's services. Outside an editor, which is everywhere the game runs, they do nothing.</summary>
public static class EditorUtils
{
    public static bool DisplayDialog(string title, string message, string ok) => false;
    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;
    public static bool DisplayCancelableProgressBar(string title, string info, float progress) => false;
    public static void DisplayProgressBar(string title, string info, float progress) { }
    public static void ClearProgressBar() { }
    public static void SaveAssets() { }
    public static void SetDirty(object target) { }

    public static void SetDirty(object? target, bool save)
    {
        if (target is not null) SetDirty(target);
    }
}
