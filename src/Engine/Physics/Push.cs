namespace Engine;

/// <summary>How a force or torque given to a body is to be read.</summary>
public enum Push
{
    /// <summary>Acts for one physics step, against the body's mass.</summary>
    Force,

    /// <summary>Acts at once, against the body's mass.</summary>
    Impulse,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,
}
