/*
 * Runs one coin as a state machine that moves only when its owner calls UpdateLogic. Spawn draws
 * the random delay, scale and waiting place and resets the timers; each update then works on the
 * current state's timer and steps to the next state when it runs out. At Finish the coin rests
 * until the owner calls Free, which marks it for reuse.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>One reward coin: it pops out round its start point, waits a moment and flies to its target.</summary>
public class FlyingCoin : UIElement
{
    /// <summary>
    /// The order matters, because UpdateLogic reaches the next state by incrementing the value.
    /// </summary>
    public enum State { Delay, Spawn, Wait, Fly, Finish }

    public Vector2 randomScale = new(0.5f, 1f);
    public float spawnDelay = 0.15f;
    public float spawnRandomness = 0.1f;
    public float spawnAngle = 360f;
    public Vector2 spawnDistance = new(5f, 20f);
    public float spawnDuration = 1f;
    public Curve spawnCurve = new();
    public float waitTime = 0.25f;
    public float waitTimeRandomness = 0.2f;
    public float flyingDuration = 5f;
    public Curve flyCurve = new();

    private Vector3 _initialPos, _waitPlace, _targetPlace;
    private float _delay, _waitTime, _spawnTime, _flyTime;

    public bool IsFree { get; private set; } = true;
    public State CurrentState { get; private set; }
    public State PrevState { get; set; }

    public void Spawn(Vector3 aPosition, Vector3 aTarget)
    {
        Active = true;
        IsFree = false;
        (_initialPos, _targetPlace) = (aPosition, aTarget);
        transform.LocalPosition = aPosition;
        transform.LocalScale = new Vector3(KelRandom.Range(randomScale));
        // With the defaults this gives 0.05 to 0.25 seconds, so coins of one batch do not pop out
        // together.
        _delay = spawnDelay + KelRandom.Range(-spawnRandomness, spawnRandomness);
        var (sin, cos) = MathF.SinCos(KelRandom.Range(0f, spawnAngle) * Maths.DegToRad);
        _waitPlace = (aPosition.XY + new Vector2(cos, sin) * KelRandom.Range(spawnDistance)).WithZ();
        _waitTime = waitTime + KelRandom.Range(-waitTimeRandomness, waitTimeRandomness);
        CurrentState = PrevState = State.Delay;
        _spawnTime = _flyTime = 0f;
        Conceal();
    }

    public void UpdateLogic(float aDeltaTime)
    {
        // Handles one state per call, and time left over is not carried on: a delay of 0.01 with a
        // step of 0.016 enters Spawn with its timer at zero. Finish yields false, so the state
        // cannot run past the end.
        bool isOver = CurrentState switch
        {
            State.Delay => (_delay -= aDeltaTime) <= 0f,
            State.Spawn => Move(_initialPos, _waitPlace, spawnCurve, (_spawnTime += aDeltaTime) / spawnDuration),
            State.Wait => (_waitTime -= aDeltaTime) <= 0f,
            State.Fly => Move(_waitPlace, _targetPlace, flyCurve, (_flyTime += aDeltaTime) / flyingDuration),
            _ => false,
        };
        if (isOver && ++CurrentState == State.Spawn) FadeIn(0.25f).WithEase(Ease.OutSine);
    }

    public void Free()
    {
        Active = false;
        IsFree = true;
    }

    /// <summary>
    /// Hides the coin during its delay; FadeIn is the counterpart on entering Spawn. A subclass
    /// that overrides one will usually need the other.
    /// </summary>
    protected virtual void Conceal() => Alpha = 0f;
    protected virtual Tween FadeIn(float seconds) => Widget.DoAlpha(1f, seconds);

    /// <summary>True once the move is over.</summary>
    private bool Move(Vector3 from, Vector3 to, Curve curve, float progress)
    {
        transform.LocalPosition = KelMath.Lerp(from.XY, to.XY, curve.Evaluate(progress)).WithZ();
        // Strictly greater, so a progress of exactly 1 takes one more update.
        return progress > 1f;
    }
}
