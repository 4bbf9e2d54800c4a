// What the screen controllers put their views under.
public sealed partial class Game
{
    /// <summary>Holds most screens.</summary>
    public UiCanvas canvas = null!;

    /// <summary>Holds the curtain, the HUD, the pause screen and the tutorial overlay.</summary>
    public UiCanvas screenCanvas = null!;

    /// <summary>Holds the views made of retained widgets.</summary>
    public WidgetRoot UiRoot { get; internal set; } = null!;
}
