using Kelmoor.Inject;

namespace Korvane;

public enum HideModeEnum { Tween, Rigidbody }

/// <summary>Sinks a loose piece, with a splash, when it falls into the water. A piece of an intact target stays put.</summary>
public sealed class HideInWater : Component
{
    public HideModeEnum hideMode;
    public Transform model = null!;
    public int waterLayerMask;

    /// <summary>Its number is the height that the model sinks to.</summary>
    public TweenSettings hideTween = new();
    public Vector2 hideRotationRange;

    [Inject] private AsyncPooler _asyncPooler = null!;
    private GroundTargetMaster? _groundTarget;
    private bool isActivated;

    /// <summary>Tilts a model and lowers it, and then removes an object.</summary>
    public static void Sink(Transform model, Vector3 tilt, TweenSettings tween, SceneObject removed)
    {
        model.TweenLocalRotationBy(tilt, tween.duration).WithEase(tween.ease);
        model.TweenLocalPositionY(tween.floatValue, tween.duration).WithEase(tween.ease).OnComplete(() => removed.Destroy());
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _groundTarget = FindInParents<GroundTargetMaster>();
    }

    protected override void OnContactBegin(Contact contact) => TryHide(contact.OtherObject, contact.Point);
    protected override void OnTriggerBegin(Collider other) => TryHide(other.sceneObject, transform.Position);

    private void TryHide(SceneObject other, Vector3 position)
    {
        if (isActivated || _groundTarget is { isShotDown: false } || !other.IsInLayerMask(waterLayerMask)) return;
        isActivated = true;
        _asyncPooler.Spawn("water_splash", position);
        foreach (var collider in AllInChildren<Collider>()) collider.Enabled = false;

        if (hideMode == HideModeEnum.Tween)
        {
            model.SetParent(null);
            Sink(model, new Vector3(hideRotationRange.GetRandom(), 0f, hideRotationRange.GetRandom()),
                hideTween, model.sceneObject);
            return;
        }
        foreach (var body in AllInChildren<RigidBody>())
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
    }
}
