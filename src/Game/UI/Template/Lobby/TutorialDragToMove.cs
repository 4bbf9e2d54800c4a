namespace Vantrel;

/// <summary>Steers a hand round its way points for ever, overshooting and curving at each.</summary>
public sealed class TutorialDragToMove : UIElement
{
    public Transform handPivot = null!;
    public float maxVelocity = 12f;
    public float maxForce = 12f;
    public float maxSpeed = 12f;
    public float arriveDistance = 50f;
    public float mass = 2f;

    /// <summary>At least one, in the space of the hand's parent.</summary>
    public Transform[] wayPoints = [];

    private int _index;
    private Vector3 _currentPoint, _desiredVelocity, _steering, _velocity;

    protected override void OnCreate() => _currentPoint = wayPoints[0].LocalPosition;

    protected override void OnFrame()
    {
        _desiredVelocity = (_currentPoint - handPivot.LocalPosition).Normalized * maxVelocity;
        _steering = Vector3.Min(_desiredVelocity - _velocity, new Vector3(maxForce)) / mass;
        _velocity = Vector3.Min(_velocity + _steering * Clock.Delta, new Vector3(maxSpeed));
        handPivot.LocalPosition += _velocity * Clock.Delta;
        if (Vector3.Distance(handPivot.LocalPosition, _currentPoint) > arriveDistance) return;

        _index = (_index + 1) % wayPoints.Length;
        _currentPoint = wayPoints[_index].LocalPosition;
    }
}
