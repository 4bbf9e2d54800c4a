using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The physics step: moves the bodies, finds what they met on the way, pushes them apart and tells their objects.
/// </summary>
internal sealed class Simulation
{
    private readonly List<Collider> _colliders = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly PairFinder _pairFinder = new();
    private readonly List<Meeting> _meetings = [];
    private readonly List<Meeting> _begun = [];
    private HashSet<long> _touching = [], _touchedBefore = [];
    private int _lastSerial;

    /// <summary>For each layer, the mask of the layers that it meets.</summary>
    public int[] LayerPartners { get; } = [.. Enumerable.Repeat(Physics.AllLayers, 32)];

    /// <summary>Every enabled collider, in the order of enabling.</summary>
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    public int Add(Collider collider)
    {
        _colliders.Add(collider);
        return ++_lastSerial;
    }

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void Add(RigidBody body) => _bodies.Add(body);

    public void Remove(RigidBody body) => _bodies.Remove(body);

    /// <summary>Comes before the components' physics steps, so that they see where bodies really are.</summary>
    public void BeginStep()
    {
        foreach (var body in _bodies)
        {
            if (!body.IsKinematic)
                body.Smoother.Restore(body.transform);
        }
    }

    public void Step()
    {
        foreach (var body in _bodies)
        {
            if (body.IsKinematic)
                continue;
            body.Smoother.BeginStep(body.transform);
            body.Advance(Clock.PhysicsStep);
        }

        FindMeetings();
        ResolveMeetings();
        foreach (var body in _bodies)
        {
            if (!body.IsKinematic)
                body.Smoother.EndStep(body.transform);
        }

        // Last of all, and from a list of its own, since listeners may switch anything on or off.
        foreach (var meeting in _begun)
        {
            Tell(meeting.A, meeting.SerialA, meeting.B, meeting);
            Tell(meeting.B, meeting.SerialB, meeting.A, meeting);
        }
    }

    /// <summary>Places the bodies for drawing, a share of the way from their last step but one to their last.</summary>
    public void Show(float share)
    {
        foreach (var body in _bodies)
            body.Smoother.Show(body.transform, share);
    }

    private void FindMeetings()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        _meetings.Clear();
        foreach (var (a, b) in _pairFinder.Find(Colliders, LayerPartners))
        {
            var meeting = new Meeting(a, b);
            meeting.IsNew = !_touchedBefore.Contains(meeting.Key);
            if (!meeting.Happens())
                continue;

            if (meeting.IsNew || meeting.IsSolid)
                _meetings.Add(meeting);
            else
                _touching.Add(meeting.Key);
        }

        _meetings.Sort();
    }

    private void ResolveMeetings()
    {
        _begun.Clear();
        foreach (var meeting in _meetings)
        {
            // A bullet stopped by a wing never reaches the fuselage behind it.
            if (meeting.A.StepBody?.StoppedAt < meeting.Time || meeting.B.StepBody?.StoppedAt < meeting.Time)
                continue;

            if (meeting.IsSolid)
                new Response(meeting).Apply();
            if (meeting.IsNew)
                _begun.Add(meeting);
            _touching.Add(meeting.Key);
        }
    }

    private static void Tell(Collider collider, int serial, Collider other, in Meeting meeting)
    {
        if (collider.Serial != serial)
            return;

        var components = collider.sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].ReportTouch(new Contact(other, meeting.Point), meeting.IsTrigger);
        }
    }
}
