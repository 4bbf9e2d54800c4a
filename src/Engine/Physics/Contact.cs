namespace Engine;

/// <summary>The start of a touch between two solid colliders: the other one, and where they met.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point)
{
    /// <summary>The other collider's own object, not its body's.</summary>
    public SceneObject OtherObject => Other.sceneObject;
}
