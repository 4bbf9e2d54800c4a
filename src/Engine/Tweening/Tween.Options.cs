namespace Engine;

// The options and callbacks that are chained after a tween's creation. A second callback of a kind replaces the first.
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private Ease _ease;
    private Func<float, float>? _shape;
    private float _delay;
    private int _loops = 1;
    private bool _inRealTime;
    private Action? _onStart, _onUpdate, _onComplete, _onKill;

    /// <summary>What the tween can be killed by. When that is a scene object or component, the tween dies with it.</summary>
    public object? Target { get; private set; }

    public string? Id { get; private set; }

    /// <summary>How fast this tween's own time runs.</summary>
    public float TimeScale { get; set; } = 1;

    private protected LoopType LoopType { get; private set; }
    private protected bool IsRelative { get; private set; }
    private protected bool IsBySpeed { get; private set; }

    public Tween WithEase(Ease ease) => Chain((_ease, _shape) = (ease, null));

    /// <summary>Eases by a curve, stretched so that its last key falls on the end of a pass.</summary>
    public Tween WithEase(Curve curve) => Chain(_shape = t => t >= 1 ? 1 : curve.Evaluate(t * curve.EndTime));

    public Tween WithDelay(float seconds) => Chain(_delay = MathF.Max(0, seconds));

    /// <summary>Sets the number of passes; a negative number is endless, and 0 counts as 1.</summary>
    public Tween WithLoops(int passes, LoopType type = LoopType.Restart) =>
        Chain((_loops, LoopType) = (passes == 0 ? 1 : passes, type));

    public Tween WithTarget(object? target) => Chain(Target = target);

    public Tween WithId(string id) => Chain(Id = id);

    public Tween WithTimeScale(float scale) => Chain(TimeScale = scale);

    /// <summary>Runs whatever the game's time scale is.</summary>
    public Tween InRealTime(bool on = true) => Chain(_inRealTime = on);

    /// <summary>Takes the end value as a change, to be added to the start value.</summary>
    public Tween Relative(bool on = true) => Chain(IsRelative = on);

    /// <summary>Takes the duration as a speed in units a second. Has no effect on, or within, a sequence.</summary>
    public Tween BySpeed(bool on = true) => Chain(IsBySpeed = on);

    /// <summary>Swings out to the end value and dies away back to the start, at about `vibrato` swings a second.</summary>
    public Tween AsPunch(int vibrato = 10, float elasticity = 1)
    {
        int swings = Math.Max(2, (int)(vibrato * Duration));
        return Chain(_shape = t => Easing.Punch(t, swings, Math.Clamp(elasticity, 0, 1)));
    }

    /// <summary>Called once, when the delay has ended.</summary>
    public Tween OnStart(Action? callback) => Chain(_onStart = callback);

    public Tween OnUpdate(Action? callback) => Chain(_onUpdate = callback);

    public Tween OnComplete(Action? callback) => Chain(_onComplete = callback);

    /// <summary>Called when the tween is killed, and after it completes; not when it dies with its target.</summary>
    public Tween OnKill(Action? callback) => Chain(_onKill = callback);

    public Tween Pause() => Chain(IsPaused = true);

    public Tween Play() => Chain(IsPaused = false);

    // Lets each option be one expression: the argument is the assignment that sets it.
    private Tween Chain<T>(T assignment) => this;
}
