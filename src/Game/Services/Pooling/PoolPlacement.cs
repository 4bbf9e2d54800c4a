/// <summary>Where a spawned instance goes: to a world position, or onto a target at a local offset.</summary>
internal readonly record struct PoolPlacement(bool IsAttached, Transform? Target, Vector3 Position, Vector3 Euler)
{
    public static PoolPlacement At(Vector3 position, Vector3 euler) => new(false, null, position, euler);

    public static PoolPlacement On(Transform target, Vector3 offset) => new(true, target, offset, Vector3.Zero);

    public void Apply(Transform instance)
    {
        if (IsAttached)
        {
            instance.SetParent(Target);
            instance.LocalPosition = Position;
            instance.LocalRotation = Quaternion.Identity;
            return;
        }

        instance.Position = Position;
        // Zero angles mean "as it is", not "facing forward".
        if (Euler.LengthSquared() >= 1e-10f) instance.Euler = Euler;
    }
}
