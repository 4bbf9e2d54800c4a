/*
 * Draws icons in code, each as a stack of shapes in which a later layer covers an earlier one.
 * Coordinates run to about 100 across and down, with y growing downwards, whatever pixel size is
 * asked for. The icons are static properties set once when the class initialises, as is the array
 * of faces that Smile reads, while OfModel makes a new sprite on each call.
 */
using static Engine.Shape;
using static Korvane.Content.IconPainting;

namespace Korvane.Content;

public static partial class Icons
{
    private const int ModelWidth = 300, ModelHeight = 232;

    /// <summary>
    /// The overlap of two circles 4 units apart leaves a thin crescent of the shaded orange
    /// uncovered at the top, from y 16 to 20, so the face looks sunk.
    /// </summary>
    public static Sprite Coin { get; } = Icon("coin", p => p
        .Sticker(Circle(50, 48.5f, 43), Theme.Gold)
        .Fill(Circle(50, 47, 31), Theme.Orange.Shaded(0.1f))
        .Fill(Circle(50, 47, 31) & Circle(50, 51, 31), Theme.Orange)
        .Fill(Star(50, 49, 20, 9.5f).Grow(3), Theme.Gold.Lit(0.55f))
        .Glint(Arc(50, 48, 37, 4.5f, -65, -25)), pixels: 128);

    public static Sprite Heart { get; } = Icon("heart", p => p
        .Sticker(Circle(31, 35, 23).Mirror(50) + Polygon(19, 47, 50, 36, 81, 47, 50, 80).Grow(6), Theme.Danger)
        .Glint(Arc(31, 35, 14, 5.5f, -80, -15)));

    public static Sprite Shield { get; } = Icon("shield", p => p
        .Sticker(ShieldShape, Theme.Steel)
        .Solid(ShieldShape.Grow(-8), Theme.Secondary)
        .Fill(ShieldShape.Grow(-8) & Box(50, 0, 100, 100), Theme.Ink with { A = 0.18f }));

    public static Sprite Star { get; } = Symbol("star", StarShape, Theme.Gold, pixels: 192);
    public static Sprite StarEmpty { get; } = Symbol("star_empty", StarShape, Theme.Well, pixels: 192);

    /// <summary>
    /// The body is drawn after the shackle because it has to hide its lower end: the shackle runs
    /// down to y 70 and the body starts at 41.
    /// </summary>
    public static Sprite Lock { get; } = Icon("lock", p => p
        .Sticker(Box(33, 14, 67, 70, 17).Edge(11), Theme.Steel)
        .Sticker(Box(17, 41, 83, 88, 11), Theme.Gold)
        .Fill(Circle(50, 59, 7.5f) + Stroke(7, 50, 60, 50, 73), Theme.Ink));

    public static Sprite Warning { get; } = Icon("warning", p => p
        .Sticker(Polygon(50, 18, 84, 77, 16, 77).Grow(9), Theme.Gold)
        .Fill(Stroke(10, 50, 33, 50, 54) + Circle(50, 70, 6), Theme.Ink));

    /// <summary>
    /// The cup is a box with corners of 25, half its width, cut off at y 10. It starts at -30 so
    /// that its round top falls above the cut and only the bottom stays round.
    /// </summary>
    public static Sprite Trophy { get; } = Icon("trophy", p => p
        .Sticker(Ring(25, 33, 13, 7).Mirror(50) + Box(43, 50, 57, 80) + Box(28, 75, 72, 88, 5), Theme.Orange)
        .Piece(Box(25, -30, 75, 61, 25) & Box(0, 10, 100, 100), Theme.Gold)
        .Fill(Shape.Star(50, 34, 12, 5.5f).Grow(1.5f), Color.White));

    public static Sprite Skull { get; } = Icon("skull", p => p
        .Sticker(Box(14, 9, 86, 70, 29) + Box(30, 55, 70, 87, 8), Color.White)
        .Fill((Circle(35, 45, 10) + Stroke(4, 43, 76, 43, 88)).Mirror(50) + Polygon(50, 57, 54, 64, 46, 64).Grow(1.5f),
            Theme.Ink));

    public static Sprite Plane { get; } = Symbol("plane", Stroke(16, 50, 16, 50, 58)
        + (Polygon(50, 31, 12, 45, 12, 51, 50, 51) + Polygon(46, 55, 48, 74, 34, 80, 34, 84, 50, 83, 50, 55)).Grow(4).Mirror(50));

    public static Sprite Flag { get; } = Icon("flag", p => p
        .Sticker(Stroke(9, 21, 13, 21, 85) + Box(21, 15, 87, 59, 3), Color.White)
        .Fill(Box(27, 15, 42, 37) + Box(57, 15, 72, 37) + Box(42, 37, 57, 59) + Box(72, 37, 87, 59), Theme.Ink));

    /// <summary>Points up; the fingertip is at <see cref="HandTip"/>.</summary>
    public static Sprite Hand { get; } = Icon("hand", p => p
        .Sticker(Stroke(15, 40, 13, 40, 55) + Stroke(14, 54, 41, 54, 55) + Stroke(14, 66, 44, 66, 58) + Stroke(13, 77, 49, 77, 62)
            + Stroke(14, 20, 53, 40, 72) + Box(33, 48, 83.5f, 82, 15), Color.White)
        .Fill(Stroke(2.5f, 47.5f, 37, 47.5f, 51) + Stroke(2.5f, 60.5f, 39, 60.5f, 52) + Stroke(2.5f, 72, 43, 72, 54), Theme.Ink)
        .Piece(Box(38, 80, 78, 92, 4), Theme.Secondary), pixels: 224);

    /// <summary>The pivot that puts the hand's fingertip on its position.</summary>
    public static Vector2 HandTip => new(0.4f, 0.93f);

    /// <summary>
    /// Built anew on each read, so the initialisers above can use it; a property with an
    /// initialiser down here would not be set yet when they run.
    /// </summary>
    private static Shape StarShape => Shape.Star(50, 51, 39, 19).Grow(6);
    private static Shape ShieldShape => Polygon(50, 15, 77, 24, 76, 52, 67, 70, 50, 82, 33, 70, 24, 52, 23, 24).Grow(8);

    /// <summary>A picture of a model. Keep the sprite in a static: each call takes new room in the atlas.</summary>
    public static Sprite OfModel(string name, Func<Mesh> model, float yaw = -130f, float pitch = 24f) =>
        Sprite.FromPicture(name, ModelWidth, ModelHeight,
            () => ModelPicture.Render(model(), ModelWidth, ModelHeight, yaw, pitch));

    /// <summary>A rating face, from 1 (glum) to 5 (beaming).</summary>
    public static Sprite Smile(int mood) => Smiles[mood - 1];

    /// <summary>
    /// Index 0 holds mood 1, so Smile throws for a mood outside 1 to 5, and the last arm stands for
    /// 5 alone. The colour goes from orange to gold in quarters: mood 3 gives 2 / 4f = 0.5, where
    /// whole-number division would give 0.
    /// </summary>
    private static Sprite[] Smiles { get; } = [.. Enumerable.Range(1, 5).Select(mood => Icon($"smile_{mood}", p => p
        .Sticker(Circle(50, 48, 42), Color.Lerp(Theme.Orange, Theme.Gold, (mood - 1) / 4f))
        .Fill(Stroke(9, 36, 34, 36, 40).Mirror(50) + mood switch
        {
            1 => Arc(50, 80, 21, 6, -50, 50),
            2 => Arc(50, 104, 41, 6, -22, 22),
            3 => Stroke(6, 35, 64, 65, 64),
            4 => Arc(50, 48, 22, 6, 125, 235),
            _ => (Circle(50, 52, 20) & Box(0, 56, 100, 100)).Grow(3),
        }, Theme.Ink)))];
}
