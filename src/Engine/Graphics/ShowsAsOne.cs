namespace Engine;

/// <summary>
/// The models under it are one solid thing. Made see-through, they show as that thing made faint: only the surface nearest
/// the lens shows, once, and neither their own far sides nor the pieces behind them show through one another.
/// </summary>
public class ShowsAsOne : Component;
