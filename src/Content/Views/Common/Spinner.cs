using Vantrel.UI;

namespace Korvane.Content;

/// <summary>The ring of dots that shows while something is awaited.</summary>
public static class Spinner
{
    private static readonly Sprite Dot = Sprite.Paint("spinner_dot", 48, 48, p => p.Fill(Shape.Circle(24, 24, 23), Color.White));

    /// <summary>Small enough for a button.</summary>
    public static Template Template { get; } = new("Spinner", root => { root.Add(At.Centre(80, 80).ToRect()).With(Ring(80)); });

    /// <summary>The view of a spinner this wide.</summary>
    public static PreloaderView Ring(float size) => new()
    {
        radius = size * 0.39f,
        dotTemplate = new Template("Dot", dot =>
        {
            dot.Add(At.Centre(size * 0.22f, size * 0.22f).ToRect()).With(new UiImage { Sprite = Dot });
        }),
    };
}
