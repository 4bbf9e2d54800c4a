/*
 * Builds the objects of the physics tests and records what happens to them. Thing assembles an
 * object from a collider, an optional body and a Listener, and Box, Sea and Bullet supply the
 * usual variants. The Listener then moves its object by Drift and collects the contacts and
 * triggers it hears, which tests read after running Host.
 */
namespace Korvane.Tests;

/// <summary>Builds the few kinds of object that the physics tests throw at each other.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected enum Kind { Static, Kinematic, Dynamic }

    /// <summary>
    /// A Static thing gets no body, so a test that uses Listener.Body has to ask for another kind.
    /// </summary>
    protected static Listener Thing(Collider collider, Vector3 position, Kind kind = Kind.Static, int layer = 0)
    {
        var thing = SceneObject.Create(collider.GetType().Name);
        thing.Layer = layer;
        thing.transform.Position = position;
        if (kind != Kind.Static) thing.Add(new RigidBody { IsKinematic = kind == Kind.Kinematic, UseGravity = false });
        thing.Add(collider);
        return thing.Add<Listener>();
    }

    protected static BoxCollider Box(float x, float y, float z) => new() { Size = new Vector3(x, y, z) };

    /// <summary>
    /// Centred 10 m down and 20 m thick, so that the surface lies at y = 0.
    /// </summary>
    protected static Listener Sea() => Thing(Box(20_000, 20, 20_000), new Vector3(0, -10, 0), layer: 4);

    protected static Listener Bullet(Vector3 position, Vector3 velocity, int layer = 0)
    {
        var bullet = Thing(new SphereCollider { Radius = 0.1f }, position, Kind.Dynamic, layer);
        (bullet.Body.Velocity, bullet.Body.FreezeRotation) = (velocity, true);
        // Switching off at the first contact leaves the bullet at the place of impact with a
        // single entry in its list.
        bullet.OffOnContact = true;
        return bullet;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected sealed class Listener : Component
    {
        /// <summary>
        /// Room for 64 keeps Add from allocating while the list stays within it, which the
        /// allocation test relies on.
        /// </summary>
        public readonly List<Contact> Contacts = new(64);
        public readonly List<Collider> Triggers = [];
        public bool OffOnContact;
        public Vector3 Drift;

        public RigidBody Body => Get<RigidBody>();

        protected override void OnFrame()
        {
            // Moves the transform and not the body's velocity, so physics has to notice the change
            // by itself.
            if (Drift != Vector3.Zero) transform.Position += Drift * Clock.Delta;
        }

        protected override void OnContactBegin(Contact contact)
        {
            Contacts.Add(contact);
            if (OffOnContact) sceneObject.SetActive(false);
        }

        protected override void OnTriggerBegin(Collider other) => Triggers.Add(other);
    }
}
