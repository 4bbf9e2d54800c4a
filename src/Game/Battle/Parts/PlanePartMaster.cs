namespace Korvane;

public enum PlanePartStateEnum { Default, Detached, Destroyed }

/// <summary>The hub of one damageable piece of a plane. A part that has broken off never returns to Default.</summary>
public sealed class PlanePartMaster : Component, ICanDamage
{
    /// <summary>False makes it armour: a hit only plays the plane's shield feedback.</summary>
    public bool canBeDamaged = true;

    /// <summary>Its share of the plane's full health.</summary>
    public int healthPercent = 100;

    /// <summary>Where it joins the plane. It is pushed off along this point's forward axis.</summary>
    public Transform connectionPoint = null!;
    public SceneObject[] activateOnDestroy = [];
    public SceneObject[] deactivateOnDestroy = [];

    public event Action? EventInitialize;
    public event Action<int, Feedback?, Vector3>? EventDamage;
    public event Action? EventAfterDamage;
    public event Action<float>? EventDestroy;
    public event Action? EventDetach;
    public event Action? EventDestroyInWater;
    public event Action<Contact>? EventDamageAnotherPlane;
    public event Action? EventDisableColliders;

    public Vector3 offset { get; set; }
    public PlanePartStateEnum planePartState { get; private set; }
    public int health { get; set; }
    public int maxHealth { get; set; }

    /// <summary>Kept from the first read: a broken-off part is no longer under its plane.</summary>
    public PlaneMaster plane => field ??= FindInParents<PlaneMaster>()
        ?? throw new InvalidOperationException($"{sceneObject.Path} is not under a plane.");

    public GroundTargetMaster? groundTarget => null;
    public CharacterData data => plane.data;
    public Transform? detachContainer => plane.transform.Parent;
    public Feedback? impactFeedback => plane.isInitialized ? data.impactFeedback : null;
    public bool isDestroyed => planePartState != PlanePartStateEnum.Default;

    public void Damage(int value, Feedback? damageFeedback, Vector3 position)
    {
        EventDamage?.Invoke(value, damageFeedback, position);
        EventAfterDamage?.Invoke();
    }

    public void CallEventDetach()
    {
        if (isDestroyed) return;
        planePartState = PlanePartStateEnum.Detached;
        foreach (var shown in activateOnDestroy) shown.SetActive(true);
        foreach (var hidden in deactivateOnDestroy) hidden.SetActive(false);
        EventDetach?.Invoke();
    }

    public void CallEventDestroy(float forceMultiplier)
    {
        if (planePartState == PlanePartStateEnum.Destroyed) return;
        planePartState = PlanePartStateEnum.Destroyed;
        EventDestroy?.Invoke(forceMultiplier);
    }

    public void CallEventDisableColliders() => EventDisableColliders?.Invoke();
    public void CallEventDamageAnotherPlane(Contact contact) => EventDamageAnotherPlane?.Invoke(contact);
    public void CallEventDestroyInWater() => EventDestroyInWater?.Invoke();

    protected override void OnEnable() => plane.EventInitialize += OnPlaneInitialize;
    protected override void OnDisable() => plane.EventInitialize -= OnPlaneInitialize;

    private void OnPlaneInitialize() => StartRoutine(InitializeAfterThePlane());

    // By the end of the frame the plane's own components have all heard the event, and its health is known.
    private IEnumerator<Wait> InitializeAfterThePlane()
    {
        yield return Wait.EndOfFrame;
        EventInitialize?.Invoke();
    }
}
