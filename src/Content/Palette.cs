/*
 * Names the colours that models and other code share, each made once from a hex number when the
 * class is first used. The weapon builders import the class statically and write bare names such
 * as Iron. The headings group colours by theme but do not limit their use: Crimson, listed for the
 * enemy, also paints the player's flamethrower tanks, so look for uses before changing a value.
 */
using static Engine.Color;

namespace Korvane.Content;

/// <summary>The game's one set of colours. The player's side is cool and light, the enemy's warm and dark.</summary>
public static class Palette
{
    // Sea and sky
    public static readonly Color Sea = Hex(0x1C9BDB), SeaShallow = Hex(0x4FDCD6), Foam = Hex(0xF4FDFF);
    public static readonly Color Sky = Hex(0x6DBDF7), SkyHorizon = Hex(0xCDEEFB);
    public static readonly Color SkyLight = Hex(0xA9C8EE), Sunset = Hex(0xFF9E5E), Dusk = Hex(0x6A5AA8);
    public static readonly Color Cloud = Hex(0xFFFFFF), CloudShade = Hex(0xD3E3F5);

    // Land
    public static readonly Color Sand = Hex(0xF6DFA2), WetSand = Hex(0xDDBF80), Earth = Hex(0xA9784E), Snow = Hex(0xF3F8FD);
    public static readonly Color Grass = Hex(0x7CCB4E), Meadow = Hex(0xA5DB5C), Leaf = Hex(0x43A648), Pine = Hex(0x26804F);
    /// <summary>
    /// The two woods also colour weapon grips.
    /// </summary>
    public static readonly Color Rock = Hex(0x9B948C), Cliff = Hex(0xB8987A), Wood = Hex(0xC08748), DarkWood = Hex(0x7C5030);
    public static readonly Color Plaster = Hex(0xFAF1DF), Roof = Hex(0xDE6244), Concrete = Hex(0xC3BFB4), Asphalt = Hex(0x666A73);

    // The player's liveries
    public static readonly Color Ivory = Hex(0xF7F4EA), Cobalt = Hex(0x2A74E0), Navy = Hex(0x1F3A73), Teal = Hex(0x14B5A5);
    /// <summary>
    /// The digits are red, green and blue in pairs: 0xFFC72C is 255, 199, 44.
    /// </summary>
    public static readonly Color Yellow = Hex(0xFFC72C), Olive = Hex(0x6F9440), Glass = Hex(0x7FDDF7);

    // The enemy's liveries
    public static readonly Color Crimson = Hex(0xD9302F), Maroon = Hex(0x8C2231), Orange = Hex(0xF2762B), Plum = Hex(0x833470);
    public static readonly Color Rust = Hex(0xB34D2C), Charcoal = Hex(0x3B353F), Khaki = Hex(0xCDB27C), Amber = Hex(0xFFD37A);

    // Metals
    public static readonly Color Silver = Hex(0xD2DAE3), Steel = Hex(0x93A1B3), Gunmetal = Hex(0x566276), Iron = Hex(0x363E4E);
    /// <summary>
    /// Soot is the near-black that makes slots and vents look deep where the mesh has no real
    /// opening.
    /// </summary>
    public static readonly Color Brass = Hex(0xF0B840), Copper = Hex(0xD67B45), Soot = Hex(0x1D1E26);

    // Effects
    public static readonly Color Flash = Hex(0xFFF8D0), Tracer = Hex(0xFFDD55), Flame = Hex(0xFF9420), Ember = Hex(0xF0441C);
    public static readonly Color Smoke = Hex(0x45434A), PaleSmoke = Hex(0xDCDDE2), Laser = Hex(0x3DF2FF),
    Electric = Hex(0x9FB8FF);

    // Screens
    public static readonly Color Ink = Hex(0x14213F), Panel = Hex(0x27478C);
    /// <summary>
    /// Good also colours the twin gun's belts and the launcher's dial.
    /// </summary>
    public static readonly Color Good = Hex(0x56D04B), Danger = Hex(0xF2453D), Video = Hex(0x9B5CF0);
    public static readonly Color Coin = Hex(0xFFD230), Disabled = Hex(0x8B96AD);
}
