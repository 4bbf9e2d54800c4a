using Kelmoor.Inject;

namespace Korvane;

/// <summary>Splashes where a part meets the water, and sinks its plane, or the part alone if it has broken off.</summary>
public sealed class PlanePartWaterCollision : PartComponent
{
    private const float HaltSeconds = 0.1f;
    private const float SinkSeconds = 5f;
    private const float RayLength = 30f;

    [Inject] private AsyncPooler _asyncPooler = null!;

    protected override void OnEnable() => _part.EventDestroyInWater += OnWater;
    protected override void OnDisable() => _part.EventDestroyInWater -= OnWater;

    private void OnWater()
    {
        if (!_planeMaster.isDestroyed && !_part.isDestroyed)
        {
            _planeMaster.isDestroyed = true;
            // The player's plane stays afloat, for the camera to look at.
            Sink(_planeMaster.rigidbody, staysAfloat: _planeMaster.isPlayer).Forget();
            if (!_planeMaster.isPlayer) _planeMaster.sceneObject.Destroy(HaltSeconds + SinkSeconds);
        }
        else if (_part.planePartState == PlanePartStateEnum.Detached)
        {
            Sink(Find<RigidBody>(), staysAfloat: false).Forget();
        }
    }

    private async Job Sink(RigidBody? body, bool staysAfloat)
    {
        _part.CallEventDisableColliders();
        Splash().Forget();
        if (body is null) return;
        body.IsKinematic = true;
        if (await AwaitEx.Delay(HaltSeconds, this) || staysAfloat) return;
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
    }

    // From above the part, which may be under the surface by the time the contact is reported.
    private async Job Splash()
    {
        if (Physics.CastRay(transform.Position + Vector3.Up * RayLength, Vector3.Down, out var hit,
            2f * RayLength, Layers.WaterMask))
            FitToPlane(await _asyncPooler.SpawnAsync("water_explosion", hit.Point + Vector3.Up * 0.1f));
    }
}
