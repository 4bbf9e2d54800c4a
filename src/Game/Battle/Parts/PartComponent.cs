namespace Korvane;

/// <summary>A component beside a part's hub. It keeps its plane's hub also after the part has left the plane.</summary>
public abstract class PartComponent : PlaneComponent
{
    protected PlanePartMaster _part = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _part = Get<PlanePartMaster>();
    }

    /// <summary>Sizes a pooled effect to the plane; its pool puts the scale back.</summary>
    protected void FitToPlane(IComponent? effect) => effect?.transform.LocalScale *= _planeMaster.effectsSizeIncrease;
}

/// <summary>A component that acts when its part breaks off.</summary>
public abstract class DetachReaction : PartComponent
{
    protected override void OnEnable() => _part.EventDetach += OnDetach;
    protected override void OnDisable() => _part.EventDetach -= OnDetach;

    protected abstract void OnDetach();
}
