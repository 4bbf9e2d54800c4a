using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Reads the mouse as a finger, and the keyboard and the window's focus.</summary>
internal sealed class Controls
{
    private static readonly (Key Key, KeyboardKey Physical)[] KeyMap =
        [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private bool _isTouching;

    public HostInput Read()
    {
        var height = Raylib.GetScreenHeight();
        var mouse = Raylib.GetMousePosition();
        var pointer = Letterbox.Fit(Raylib.GetScreenWidth(), height).ToScreen(new Vector2(mouse.X, height - mouse.Y));

        // A touch begins only on the screen itself, not on the bars beside it, but a drag may then run past its edge.
        var begins = Raylib.IsMouseButtonPressed(MouseButton.Left) && new Rect(Vector2.Zero, Screen.Size).Contains(pointer);
        _isTouching = begins || _isTouching && Raylib.IsMouseButtonDown(MouseButton.Left);

        return new HostInput
        {
            Pointer = pointer,
            IsPointerDown = _isTouching,
            HeldKeys = HeldKeys(),
            TypedText = TypedText(),
            IsInBackground = !Raylib.IsWindowFocused(),
        };
    }

    private static Key HeldKeys()
    {
        var held = Key.None;
        foreach (var (key, physical) in KeyMap)
        {
            if (Raylib.IsKeyDown(physical)) held |= key;
        }

        // The queue still holds a key that went down and up again within the frame.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, physical) in KeyMap)
            {
                if ((int)physical == pressed) held |= key;
            }
        }

        return held;
    }

    private static string? TypedText()
    {
        string? typed = null;
        for (int character; (character = Raylib.GetCharPressed()) != 0;) typed += char.ConvertFromUtf32(character);
        return typed;
    }
}
