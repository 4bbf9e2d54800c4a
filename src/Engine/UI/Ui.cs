namespace Engine;

/// <summary>The UI as a whole: lays it out, draws it, and tells where things are on the screen.</summary>
public static class Ui
{
    internal static readonly List<UiCanvas> Canvases = [];
    private static UiStack _stack = new();

    static Ui() => World.OnReset(() =>
    {
        Canvases.Clear();
        _stack = new UiStack();
    });

    /// <summary>Brings every rectangle up to date. The frame does so before drawing; call it to measure sooner.</summary>
    public static void UpdateLayout()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i].sceneObject.IsActive && Canvases[i].IsRoot)
                Arrange(Canvases[i].transform);
        }
    }

    public static void Draw(UiDrawList list) => _stack.Draw(list);

    /// <summary>The topmost graphic that takes taps at a screen point.</summary>
    public static UiGraphic? HitAt(Vector2 screenPoint) => _stack.HitAt(screenPoint);

    /// <summary>The box, in screen pixels, round an object's rectangle. It is empty for an object under no canvas.</summary>
    public static Rect ScreenRectOf(Component part) => ScreenRectOf(part.transform, part.Find<UiRect>()?.Rect ?? default);

    /// <summary>The box, in screen pixels, round a rectangle given in an object's own space.</summary>
    public static Rect ScreenRectOf(Transform node, Rect local) => UiSpace.Enclose(local, ToScreen(node));

    /// <summary>A screen point in the space of a UI object; its origin when the object is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(Transform node, Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(node), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    private static Matrix3x2 ToScreen(Transform node) =>
        UiCanvas.Above(node) is { } root ? UiSpace.Flatten(node.Matrix * root.WorldToScreen) : default;

    // Children come before their parent's layout, which needs their fitted sizes.
    private static void Arrange(Transform node)
    {
        node.Find<UiRect>()?.Place();
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { sceneObject.IsActiveSelf: true } child)
                Arrange(child);
        }

        var components = node.sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IArranged arranged && components[i].Enabled)
                arranged.Arrange();
        }
    }
}
