/*
 * Gives UI tests a canvas and short helpers around it. The base constructor starts the world
 * first, so the canvas spawns into a fresh one. Tests hang nodes under the canvas, then read back
 * their screen rectangles or a draw list.
 */
namespace Korvane.Tests;

/// <summary>A world with an overlay canvas, and short ways to put things on it.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Canvas = Spawn(new UiCanvas()).sceneObject;

    protected SceneObject Canvas { get; }

    protected static UiRect At(float x, float y, float width = 100f, float height = 100f) =>
        new() { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(width, height) };

    protected static SceneObject Node(SceneObject parent, UiRect rect, params Component[] components)
    {
        var node = new SceneObject("Node");
        node.Add(rect);
        foreach (var component in components)
            node.Add(component);
        // Spawned last, so that the node enters the world with its rect and components already on
        // it.
        return node.Spawn(parent.transform);
    }

    protected static Vector2 CentreOf(SceneObject node) => Ui.ScreenRectOf(node.transform).Center;

    protected static UiDrawList Drawn()
    {
        var list = new UiDrawList();
        Ui.Draw(list);
        return list;
    }

    protected static void AssertOnScreen(SceneObject node, float x, float y, float width, float height)
    {
        var rect = Ui.ScreenRectOf(node.transform);
        // Allows a difference below 0.05 per number, as layout is float arithmetic.
        Assert.Equal([x, y, width, height], [rect.X, rect.Y, rect.Width, rect.Height], (a, b) => MathF.Abs(a - b) < 0.05f);
    }
}
