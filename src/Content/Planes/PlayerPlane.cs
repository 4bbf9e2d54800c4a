namespace Korvane.Content;

/// <summary>Turns an aircraft model into the player's plane, with its two weapon mounts and the cameras' anchors.</summary>
/// <remarks>In the air the gunner faces the tail, since the enemy gives chase; on a bombing run, the nose.</remarks>
internal static class PlayerPlane
{
    // The muzzle is below the gunner's eye; raised by this much, its shots cross the line of sight at fighting distance.
    private const float FightingDistance = 75f;
    private static readonly float Convergence = MathF.Atan(WeaponModel.Eye.Y / FightingDistance) * Maths.RadToDeg;

    public static Template Named(string name, Func<AircraftModel> aircraft) =>
        new($"Player{name}", root => Build(root, aircraft()));

    private static void Build(SceneObject root, AircraftModel shape)
    {
        // The body and each mount with its weapons thin out apart, and each is then one faint thing.
        var model = root.On(Layers.PlayerBody).Model("Model", shape.Body).With(new ShowsAsOne());
        foreach (var propeller in shape.Propellers) model.Propeller(propeller);
        var (back, backEye) = Mount(root.Child("BackMount", shape.GunMount));
        var (belly, bellyEye) = Mount(root.Child("BellyMount", shape.BellyMount - Vector3.Up * 0.6f));

        // Enemy shots land just in front of the gunner, where they can be seen to.
        Transform Bullseye(Transform eye) => eye.sceneObject.Child("Bullseye", new(0f, -1.6f, 5f)).transform;

        // It faces away from the menu's camera, so that the perk screen's shift of the view keeps the plane in the middle.
        var pose = root.Child("Pose").transform;
        pose.LocalRotation = Quaternion.Look(-BattleCameras.MenuOffset with { Y = 0f });

        root.With(
            new PlaneMaster
            {
                isPlayerPlane = true, model = model.transform, pathContainer = root.Child("Paths").transform,
                torquePoint = model.transform,
                weaponSlots = [back, belly], attackTargets = [Bullseye(backEye), Bullseye(bellyEye)], effectsSizeIncrease = 1.3f,
            },
            new RigidBody { IsKinematic = true, Drag = 0.15f }, new SphereCollider { Radius = 3f },
            new PlaneHealth(), new PlaneMove(), new PlaneShotDown { shotDownTorqueForce = 6f }, new PlaneClearFall(),
            new PlaneTorque(), new PlaneDestroy(),
            new PlaneSound { volume = 0.5f }, new PlaneBonuses(), new PlaneController(),
            new PlaneWeapon { rotateTween = new() { value = new(0f, 180f, 0f), duration = 0.3f, ease = Ease.InOutSine } },
            new PlaneSecondWeapon(), new PlaneSecondWeaponNew(), new PlaneDamageOverlay(), new PlaneBodyFade(),
            new MountThinning(),
            new PlanePlayerSmoke { smokeParticles = [Smoke(root, -2.6f), Smoke(root, 2.6f)] },
            new UpdateCameraTarget
            {
                cameraTargets =
                [
                    new() { camera = VirtualCameraName.Wait, follow = root.transform, lookAt = pose },
                    .. Aim(root.transform, VirtualCameraName.BombingWait),
                    .. Aim(backEye, VirtualCameraName.Game, VirtualCameraName.Shoot),
                    .. Aim(bellyEye, VirtualCameraName.Bombing, VirtualCameraName.BombingShoot),
                ],
            },
            new FitCameraToPlane
            {
                camera = VirtualCameraName.Wait, fieldOfView = BattleCameras.OutsideFieldOfView, model = model.transform,
            });

        // What tells the wreck that it has met the water or the ground.
        root.Child("Hull").With(
            new PlanePartMaster { canBeDamaged = false, connectionPoint = model.transform },
            new RigidBody { IsKinematic = true }, new SphereCollider { Radius = 3.2f },
            new PlanePartCollider(), new PlanePartWaterCollision());
    }

    private static IEnumerable<CameraTarget> Aim(Transform anchor, params VirtualCameraName[] cameras) =>
        cameras.Select(camera => new CameraTarget { camera = camera, follow = anchor, lookAt = anchor });

    private static SceneObject Smoke(SceneObject root, float x) => GunEffects.EngineSmoke(root.Child("Smoke", new(x, -0.4f, 1f)));

    // The turntable turns about the gunner's eye, so the weapon that is not in use is behind the camera.
    private static (WeaponSlot Slot, Transform Eye) Mount(SceneObject foot)
    {
        var yaw = foot.Model(TurretMount.Pedestal).On(Layers.Default).With(new ShowsAsOne());
        var pitch = yaw.Model(TurretMount.Cradle);
        float reach = -WeaponModel.Eye.Z;
        var turntable = pitch.Child("Turntable", TurretMount.Seat + Vector3.Forward * reach);
        var main = turntable.Child("Main", Vector3.Forward * -reach, new(-Convergence, 180f, 0f));
        var second = turntable.Child("Second", Vector3.Forward * reach, new(-Convergence, 0f, 0f));
        var eye = pitch.Child("Eye", TurretMount.Seat + WeaponModel.Eye with { Z = reach }, new(0f, 180f, 0f));
        yaw.SetActive(false);
        var slot = new WeaponSlot
        {
            weaponRotatorH = yaw.transform, weaponRotatorV = pitch.transform,
            weaponContainers = [main.transform, second.transform],
        };
        return (slot, eye.transform);
    }
}
