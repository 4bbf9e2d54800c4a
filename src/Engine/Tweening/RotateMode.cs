namespace Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Turns to them the short way on each axis.</summary>
    Fast,

    /// <summary>Turns to them as they are written, whole turns included.</summary>
    FastBeyond360,

    /// <summary>Turns by them about the parent's axes, adding up with other turns.</summary>
    WorldAxisAdd,

    /// <summary>Turns by them about the object's own axes, adding up with other turns.</summary>
    LocalAxisAdd,
}
