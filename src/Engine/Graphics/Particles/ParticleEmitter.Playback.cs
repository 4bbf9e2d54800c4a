namespace Engine;

// Starting, stopping, and deciding when particles are due.
public sealed partial class ParticleEmitter
{
    private float _time;
    private float _owed;
    private Vector3? _lastPosition;
    private bool _wasEnabled;
    private bool _stoppedBeforeCreation;

    private enum Command { Play, Stop, StopAndClear }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or its last particles are still living out.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>Starts a run. A looping emitter that is running already carries on; any other starts over.</summary>
    public void Play(bool withChildren = true) => Send(Command.Play, withChildren);

    /// <summary>Ends the emission. Unless cleared, the particles live out.</summary>
    public void Stop(bool clear = false, bool withChildren = true) =>
        Send(clear ? Command.StopAndClear : Command.Stop, withChildren);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable && !_stoppedBeforeCreation) Obey(Command.Play);
        _wasEnabled = true;
        _stoppedBeforeCreation = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Obey(Command.StopAndClear);
    }

    private protected override void Advance()
    {
        var step = Clock.DeltaFor(realTime);
        if (!IsPlaying || step <= 0) return;
        Move(step);
        if (IsEmitting) EmitDue(step);
    }

    private void Send(Command command, bool withChildren)
    {
        if (withChildren) SendDown(transform, command);
        else Obey(command);
    }

    private static void SendDown(Transform from, Command command)
    {
        from.sceneObject.Find<ParticleEmitter>()?.Obey(command);
        for (var i = 0; i < from.ChildCount; i++) SendDown(from.GetChild(i), command);
    }

    private void Obey(Command command)
    {
        // Parents are created first, so an owner's "stop" at its creation arrives before this emitter's own start.
        _stoppedBeforeCreation = !_wasEnabled && command != Command.Play;
        if (command == Command.Play && !(IsEmitting && looping)) (_time, _owed, _lastPosition) = (0, 0, null);
        if (command == Command.StopAndClear) _count = 0;
        IsEmitting = command == Command.Play;
    }

    private void EmitDue(float step)
    {
        var position = transform.Position;
        var travel = position - (_lastPosition ?? position);
        _lastPosition = position;
        var birth = new Birth(transform.Matrix, transform.Rotation, WorldScale, travel, step);

        _owed += rateOverTime * (looping ? step : MathF.Min(step, duration - _time)) + rateOverDistance * travel.Length();
        var due = (int)_owed;
        _owed -= due;

        // Spread over the way the emitter came, or fast smoke would hang in clumps.
        var emitted = Math.Min(due, maxParticles);
        for (var i = emitted - 1; i >= 0; i--) Emit(birth, (float)i / emitted);

        EmitBursts(birth, _time, _time + step);
        _time += step;
        if (_time < duration) return;
        IsEmitting = looping;
        _time = duration > 0 ? _time % duration : 0;
        if (looping) EmitBursts(birth, 0, _time);
    }

    private void EmitBursts(in Birth birth, float from, float to)
    {
        foreach (var burst in bursts)
        {
            if (burst.Time < from || burst.Time >= to) continue;
            for (var i = (int)MathF.Round(burst.Count); i > 0; i--) Emit(birth, 0);
        }
    }
}
