/// <summary>A sample top-down mover: W, A, S and D drive its body, and it faces the pointer.</summary>
public sealed class Controller : Component
{
    public float moveSpeed = 6;

    private RigidBody rigidbody = null!;
    private Camera viewCamera = null!;
    private Vector3 velocity;

    protected override void OnStart()
    {
        rigidbody = Get<RigidBody>();
        viewCamera = Camera.Main!;
    }

    protected override void OnFrame()
    {
        // For a camera looking straight down, a depth equal to its height puts the point at height
        // 0. Adding the body's own height below then keeps its gaze level.
        var pointer = viewCamera.ScreenToWorld(new Vector3(Touches.Pointer, viewCamera.transform.Position.Y));
        transform.LookAt(pointer + Vector3.Up * transform.Position.Y);
        // Normalizing keeps diagonals at moveSpeed: W with D gives about (0.71, 0, 0.71) times 6,
        // still 6 units per second.
        velocity = new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized * moveSpeed;
    }

    protected override void OnPhysicsStep() => rigidbody.MovePosition(transform.Position + velocity * Clock.PhysicsStep);

    private static int Axis(Key less, Key more) => (Keys.IsHeld(more) ? 1 : 0) - (Keys.IsHeld(less) ? 1 : 0);
}
