/*
 * Carries the state and the events that a ground target's components share, so that they can work
 * together without knowing one another. A hit goes from the hit box through CallEventDamage to the
 * health component, which at 0 comes back through CallEventDestroy. OnStart or CallEventInitialize
 * raises the initialise event, on which components take their values out of data.
 */
namespace Korvane;

/// <summary>The hub of a ground target. Its sibling components hear its events.</summary>
public sealed class GroundTargetMaster : Component, ITarget
{
    public GroundTargetData data = null!;

    /// <summary>The point that its off-screen pointer tracks.</summary>
    public Transform pointerTarget = null!;
    public GroundTargetDamage bulletTarget = null!;
    public int targetIndex;

    public event Action? EventInitialize;
    public event Action<int>? EventDamage;
    public event Action<Vector3, float, bool>? EventDestroy;
    public event Action<bool>? EventShowMark;

    /// <summary>How far the turret's charge has run, 0 to 1.</summary>
    public event Action<float>? EventChangeMarkColor;
    public event Action<float, int>? EventExplodeInRadius;

    public int health { get; set; }
    public int maxHealth { get; set; }
    public bool isShotDown { get; set; }
    public ICanDamage[] damageTargets => [bulletTarget];
    public int index => targetIndex;

    public void CallEventInitialize(GroundTargetData groundTargetData)
    {
        data = groundTargetData;
        EventInitialize?.Invoke();
    }

    public void CallEventDestroy(Vector3 explosionPoint, float radius, bool fullDestroy)
    {
        // The flag is set before the event, so handlers already see the target as down and a
        // second call returns at once. Two targets in each other's blast therefore cannot destroy
        // each other without end.
        if (isShotDown) return;
        isShotDown = true;
        EventDestroy?.Invoke(explosionPoint, radius, fullDestroy);
    }

    public void CallEventDamage(int value) => EventDamage?.Invoke(value);
    public void CallEventShowMark(bool value) => EventShowMark?.Invoke(value);
    public void CallEventChangeMarkColor(float time) => EventChangeMarkColor?.Invoke(time);
    public void CallEventExplodeInRadius(float radius, int damage) => EventExplodeInRadius?.Invoke(radius, damage);

    protected override void OnStart()
    {
        // A target whose data was set beforehand starts itself; one without waits for
        // CallEventInitialize.
        if (data is not null) EventInitialize?.Invoke();
    }
}
