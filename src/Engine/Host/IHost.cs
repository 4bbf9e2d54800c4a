namespace Engine;

/// <summary>
/// What the engine runs on. The host owns the loop and calls <see cref="World.Frame"/> with the time that has passed.
/// </summary>
public interface IHost
{
    IStorage Storage { get; }

    HostInput ReadInput();

    /// <summary>Called once a frame, when everything stands where it is to be seen.</summary>
    void Draw();
}

/// <summary>The state of the controls at the start of a frame.</summary>
public record struct HostInput
{
    /// <summary>In pixels of the game's <see cref="Screen"/>.</summary>
    public Vector2 Pointer { get; set; }

    public bool IsPointerDown { get; set; }
    public Key HeldKeys { get; set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string? TypedText { get; set; }

    public bool IsInBackground { get; set; }
}
