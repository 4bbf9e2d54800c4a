namespace Engine;

/// <summary>Swings a rig camera round its follow target as a named input axis moves.</summary>
public sealed class Orbit
{
    public string InputAxis { get; set; } = "";

    /// <summary>Degrees for one unit of the axis.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Degrees about the vertical.</summary>
    public float Angle { get; set; }

    internal Quaternion Advance()
    {
        Angle += Touches.Axis(InputAxis) * Speed;
        return Quaternion.Euler(0, Angle, 0);
    }
}
