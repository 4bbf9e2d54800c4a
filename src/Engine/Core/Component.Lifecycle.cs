/*
 * Brings a component's created, running and started state into line with its object's activity and
 * its own switch. Sync runs the create, enable and disable steps as needed, while Steps later
 * calls Start, which opens the repeated steps. Run reports an exception instead of passing it on,
 * so flags set before a step stand even if it fails.
 */
namespace Engine;

/// <summary>
/// The first three values index the lists and slots in Steps, so their numbers must stay 0 to 2.
/// </summary>
internal enum Step { Physics, Frame, LateFrame, Start, Create, Enable, Disable, Destroy }

public abstract partial class Component
{
    private bool _created;
    private bool _creating;
    private bool _started;

    internal StepSlots Slots;

    /// <summary>Runs whichever of creation, enabling and disabling the present state calls for.</summary>
    internal void Sync()
    {
        // A switch flipped inside OnCreate returns here; the outer call reads _enabled afterwards
        // and acts on the final value.
        if (_creating || IsDestroyed) return;
        if (!_created && sceneObject.IsActive)
        {
            _created = _creating = true;
            Run(Step.Create);
            _creating = false;
        }

        bool shouldRun = _enabled && sceneObject.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (!shouldRun) Steps.Leave(this);
        else if (_started) Steps.Join(this);
        else Steps.QueueStart(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void Start()
    {
        if (_started || !IsRunning) return;
        _started = true;
        // Joined before OnStart runs, so that a component that disables itself there is taken out
        // of the lists again.
        Steps.Join(this);
        Run(Step.Start);
    }

    internal void RunDestroyStep()
    {
        if (!_created) return;
        _created = false;
        Run(Step.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Run(Step step)
    {
        using var scope = Guard.Enter(this);
        try
        {
            switch (step)
            {
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Start: OnStart(); break;
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Guard.Report(error, this);
        }
    }
}
