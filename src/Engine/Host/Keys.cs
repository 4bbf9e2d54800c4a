/*
 * Holds the keys of the latest update and of the one before as bit masks; the queries compare the
 * two, so a press or release shows until the next Update.
 */
namespace Engine;

[Flags]
public enum Key
{
    None = 0,
    A = 1 << 0,
    D = 1 << 1,
    S = 1 << 2,
    T = 1 << 3,
    W = 1 << 4,
    X = 1 << 5,
    Y = 1 << 6,
    F1 = 1 << 7,
    F2 = 1 << 8,
    Backspace = 1 << 9,
    Enter = 1 << 10,
    F3 = 1 << 11,
    LeftShift = 1 << 12,
}

/// <summary>The keyboard. A phone has none, so it is dead unless <see cref="App.IsDebug"/> is on.</summary>
public static class Keys
{
    private static Key _held;
    private static Key _heldBefore;

    static Keys() => World.OnReset(() => Update(default));

    public static string TypedText { get; private set; } = "";

    /// <summary>
    /// A combined mask asks for any of its keys: with A | D, D alone gives 2 &amp; 3 = 2, so true.
    /// </summary>
    public static bool IsHeld(Key key) => (_held & key) != 0;
    public static bool WentDown(Key key) => (_held & ~_heldBefore & key) != 0;
    public static bool WentUp(Key key) => (~_held & _heldBefore & key) != 0;

    internal static void Update(in HostInput input)
    {
        // Must come before the new state is read, or both masks would match and no press or
        // release would show.
        _heldBefore = _held;
        _held = App.IsDebug ? input.HeldKeys : Key.None;
        TypedText = App.IsDebug ? input.TypedText ?? "" : "";
    }
}
