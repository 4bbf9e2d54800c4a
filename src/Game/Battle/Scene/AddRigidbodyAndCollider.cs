namespace Korvane;

/// <summary>An authoring aid: makes each direct child a solid, falling piece.</summary>
public sealed class AddRigidbodyAndCollider : Component
{
    public float mass = 300f;

    /// <summary>A child that has no collider gets the box round its mesh.</summary>
    public void AddRigidbodyAndColliderButton()
    {
        foreach (var child in transform.Children)
        {
            (child.Find<RigidBody>() ?? child.sceneObject.Add<RigidBody>()).Mass = mass;
            if (child.Find<Collider>() is null && child.Find<MeshRenderer>()?.mesh is { } mesh)
                child.sceneObject.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        }
    }
}
