namespace Engine;

/// <summary>A host without a window, stepped by hand: for tests and playtests.</summary>
public sealed class HeadlessHost(IStorage? storage = null) : IHost
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>What the next frame will read.</summary>
    public HostInput Input;

    public IStorage Storage { get; } = storage ?? new MemoryStorage();

    public HostInput ReadInput()
    {
        var input = Input;
        Input.TypedText = null;
        return input;
    }

    public void Draw() { }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Frame(FrameSeconds);
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>False if the condition did not come true in time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= timeoutSeconds) return false;
            Step();
        }
        return true;
    }

    /// <summary>Puts the finger down at a point, or moves it there, and steps a frame.</summary>
    public void Touch(Vector2 point)
    {
        Input.Pointer = point;
        Input.IsPointerDown = true;
        Step();
    }

    /// <summary>Lifts the finger and steps a frame.</summary>
    public void Release()
    {
        Input.IsPointerDown = false;
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (int i = 0; i <= frames; i++) Touch(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }
}
