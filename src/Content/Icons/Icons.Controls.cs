/*
 * Draws the symbols for buttons on a grid of 100 by 100, y downwards, when the class is first set
 * up. Shapes are joined with +, cut with - and overlapped with &, then a one-piece symbol goes
 * through Symbol, while one of several colours goes through Icon and paints its layers in order,
 * later ones on top. Sticker's rim reaches 4 units above a shape but 7 below, which is why many
 * are centred near y = 48 and not 50.
 */
using static Engine.Shape;
using static Korvane.Content.IconPainting;

namespace Korvane.Content;

/// <summary>Every drawn icon. These are the white symbols that go on buttons.</summary>
public static partial class Icons
{
    public static Sprite Play { get; } = Symbol("play", Polygon(32, 22, 76, 48, 32, 74).Grow(9));
    public static Sprite Pause { get; } = Symbol("pause", Box(21, 14, 43, 82, 7).Mirror(50));
    public static Sprite Close { get; } = Symbol("close", Stroke(20, 25, 23, 75, 73).Mirror(50));
    public static Sprite Check { get; } = Symbol("check", Stroke(20, 19, 51, 40, 72, 81, 26), Theme.Accent);
    public static Sprite ArrowRight { get; } = Symbol("arrow_right", Stroke(20, 38, 19, 67, 48, 38, 77));

    public static Sprite ArrowUp { get; } =
        Symbol("arrow_up", Polygon(50, 14, 82, 50, 62, 50, 62, 82, 38, 82, 38, 50, 18, 50).Grow(5), Theme.Accent);

    public static Sprite Home { get; } =
        Symbol("home", Polygon(50, 14, 86, 48, 75, 48, 75, 81, 25, 81, 25, 48, 14, 48).Grow(5) - Box(41, 57, 59, 99, 6));

    /// <summary>
    /// The hole is cut last, from disc and teeth together. A tooth starts 18 units from the centre,
    /// inside the disc of 30 so that it joins on, yet outside the hole of 14.
    /// </summary>
    public static Sprite Gear { get; } =
        Symbol("gear", Circle(50, 48, 30) + Box(41, 7, 59, 30, 5).Repeat(8, 50, 48) - Circle(50, 48, 14));

    /// <summary>
    /// The arc ends at 380 degrees, 20 past a full turn, so it sweeps 285 from its start at 95. The
    /// arrowhead sits at that end, in the gap.
    /// </summary>
    public static Sprite Reload { get; } =
        Symbol("reload", Arc(50, 51, 29, 15, 95, 380) + Polygon(60, 9, 81, 35, 51, 41).Grow(3));

    public static Sprite Sound { get; } = Symbol("sound", Speaker + Arc(48, 48, 20, 8, 55, 125) + Arc(48, 48, 38, 8, 50, 130));
    public static Sprite SoundOff { get; } = Symbol("sound_off", Speaker + Stroke(9, 67, 38, 87, 58).Mirror(77));

    public static Sprite Music { get; } = Symbol("music",
        Circle(27, 73, 14) + Circle(69, 65, 14) + Stroke(10, 36, 72, 36, 24, 78, 15, 78, 64) + Stroke(10, 36, 32, 78, 23));

    public static Sprite Vibration { get; } = Icon("vibration", p => p
        .Sticker(Box(31, 11, 69, 85, 9) + Stroke(6, 18, 28, 10, 38, 18, 48, 10, 58, 18, 68).Mirror(50), Color.White)
        .Fill(Box(37, 20, 63, 69, 3), Theme.Secondary));

    public static Sprite Video { get; } = Icon("video", p => p
        .Sticker(Box(8, 19, 92, 79, 14), Color.White)
        .Fill(Polygon(42, 36, 63, 48, 42, 60).Grow(4), Theme.Ink));

    public static Sprite Info { get; } = Icon("info", p => p
        .Sticker(Circle(50, 48, 42), Theme.Secondary)
        .Piece(Circle(50, 27, 7) + Stroke(13, 50, 47, 50, 70), Color.White, rim: 3));

    /// <summary>
    /// The door's box runs on to 99 and is cut at 84, which drops its rounded lower corners and
    /// leaves a flat sill.
    /// </summary>
    public static Sprite Hangar { get; } = Icon("hangar", p => p
        .Sticker((Circle(50, 59, 43) & Box(0, 0, 100, 60)) + Box(7, 54, 93, 82, 4), Color.White)
        .Fill(Box(19, 37, 81, 99, 16) & Box(0, 0, 100, 84), Theme.Ink)
        .Fill(Stroke(5, 26, 66, 74, 66) + Circle(50, 64, 9) + Stroke(4, 50, 47, 50, 60) + Stroke(4, 44, 70, 41, 78).Mirror(50),
            Theme.Gold));

    public static Sprite Bug { get; } = Icon("bug", p => p
        .Sticker((Stroke(7, 14, 32, 36, 46) + Stroke(7, 11, 56, 36, 56) + Stroke(7, 16, 81, 36, 66)).Mirror(50), Color.White)
        .Piece(Circle(50, 25, 15), Color.White)
        .Piece(Box(28, 31, 72, 86, 21), Theme.Danger)
        .Fill(Stroke(4, 50, 31, 50, 86), Theme.Ink));

    /// <summary>
    /// Worked out at each use, so Sound and SoundOff can use it although it stands below them; a
    /// static initializer here would run too late for them.
    /// </summary>
    private static Shape Speaker => Polygon(13, 38, 27, 38, 47, 20, 47, 76, 27, 58, 13, 58).Grow(5);
}
