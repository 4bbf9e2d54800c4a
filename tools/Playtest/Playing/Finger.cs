namespace Korvane.Playtest;

/// <summary>The only way in which a playtest acts on the game. Each gesture runs the frames that it takes.</summary>
public sealed class Finger(Session session)
{
    /// <summary>Pixels a frame: a screen's width in a little under half a second.</summary>
    public const float TopSpeed = 40f;

    private const float PressSeconds = 0.06f;

    /// <summary>The share of taps that come twice.</summary>
    public double Stutter { get; set; }

    public bool IsDown => session.Input.IsPointerDown;
    public Vector2 Position => session.Input.Pointer;

    public void Press(Vector2 point)
    {
        Lift();
        (session.Input.Pointer, session.Input.IsPointerDown) = (point, true);
        session.Wait(PressSeconds);
    }

    public void Lift()
    {
        if (!IsDown) return;
        session.Input.IsPointerDown = false;
        session.Wait(PressSeconds);
    }

    /// <summary>One frame of a drag, as far along the way as a finger gets.</summary>
    public void Slide(Vector2 way)
    {
        session.Input.Pointer += way * MathF.Min(1f, TopSpeed / MathF.Max(way.Length(), 1f));
        session.Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        while (Vector2.Distance(Position, to) > 1f) Slide(to - Position);
        Lift();
    }

    public void Tap(Vector2 point)
    {
        for (int taps = session.Chance(Stutter) ? 2 : 1; taps > 0; taps--)
        {
            Press(point);
            Lift();
        }
    }

    /// <summary>False if the control can't be reached just now.</summary>
    public bool Tap(UiControl? control)
    {
        if (Sight.PointOn(control) is not { } point) return false;
        Tap(point);
        return true;
    }
}
