/*
 * Assembles weapons out of the pieces, muzzle positions and ports of a WeaponModel. Rig builds
 * what the kinds share, the body, the turning barrels, the muzzles and the WeaponMaster, then
 * calls the kind's own callback to add the rest. That callback must come last, because Laser and
 * Shooter read the barrels and the body back from the master. Gun and Laser also get the camera,
 * pointer and overheating from AddMainWeapon.
 */
namespace Korvane.Content;

/// <summary>Turns a weapon model into a working weapon: its moving pieces, its muzzles and the components of its kind.</summary>
internal static class WeaponRig
{
    private static readonly Gradient HeatGlow = new((0.15f, Color.Black), (0.7f, Palette.Ember * 0.7f), (1f, Palette.Flame));

    public static Template Gun(string name, Func<WeaponModel> model, float flash) => Rig(name, model, flash, (root, hub, shape) =>
    {
        root.With(new WeaponMachineGunOverheat(), Shooter(hub, shape), new WeaponBarrel(), new WeaponAnimation());
        AddMainWeapon(root, shape);
    });

    public static Template Laser(string name, Func<WeaponModel> model) => Rig(name, model, 0f, (root, hub, shape) =>
    {
        // The beam hangs on the first muzzle that Rig made. The flash size of 0 still makes a
        // flash emitter there, but its particles have no size.
        root.Add(new WeaponLaser
        {
            laserContainer = hub.barrels[0].bulletPositions[0].sceneObject, laserThicknessRange = new(0.14f, 0.3f),
            electricWeaponData = Arsenal.Sparks,
        });
        AddMainWeapon(root, shape);
    });

    public static Template Launcher(string name, Func<WeaponModel> model) =>
        Rig(name, model, 1.2f, (root, hub, shape) => root.With(new WeaponRocketLauncher(), Shooter(hub, shape)));

    public static Template Flamethrower(string name, Func<WeaponModel> model, float reach) =>
        Rig(name, model, 0f, (root, _, shape) =>
        {
            // Placed on the root, not the body, so moving the body's transform doesn't carry the
            // jet along.
            var jet = root.Child("Flame", shape.Muzzles[0]).With(GunEffects.FlameJet(reach));
            root.Add(new WeaponFlamethrower { flameContainer = jet });
        });

    private static Template Rig(
        string name, Func<WeaponModel> model, float flash, Action<SceneObject, WeaponMaster, WeaponModel> finish) =>
        new(name, root =>
        {
            var shape = model();
            root.Model(shape.Frame);
            var body = root.Model(shape.Body);
            if (shape.Lights is { } lights) body.Model(lights, Material.Unlit);
            if (shape.Magazine is { } magazine) body.Model(magazine);

            // Barrels spin about their part's right axis, so the spindle lies across the model.
            var spindle = body.Child("Axle", shape.Glow.Pivot, new(0f, -90f, 0f)).Child("Spindle");
            // Turns back the axle's quarter turn, -90 and then 90, so the barrels face as the body
            // does while the spindle between them keeps its axis along the gun.
            var barrels = spindle.Child("Barrels", euler: new(0f, 90f, 0f));
            if (shape.Spinner is { } spinner) barrels.Model(spinner, origin: spinner.Pivot);
            var glow = barrels.Model(shape.Glow, origin: shape.Glow.Pivot);

            // However many muzzles there are, they share one Barrel. They hang on the body, not
            // the spindle, so they don't circle as it spins.
            var barrel = new Barrel
            {
                needRotation = shape.Spinner is not null, rotationPart = spindle.transform,
                maxRotationSpeed = 22f, rotationSpeedUp = 0.08f,
                bulletPositions = [.. shape.Muzzles.Select(position => Muzzle(body, position, flash))],
            };
            // Here muzzles means the renderer of the glowing piece; the points that shots leave
            // from are the barrel's bulletPositions.
            var hub = root.Add(
                new WeaponMaster { barrels = [barrel], muzzles = [glow.Get<MeshRenderer>()], weaponModel = body.transform });
            root.Add(new WeaponFeedback());
            finish(root, hub, shape);
        });

    private static Transform Muzzle(SceneObject body, Vector3 position, float flash)
    {
        // The flash is a child set 0.25 forward, so it can be moved without shifting the point
        // that is returned.
        var muzzle = body.Child("Muzzle", position);
        muzzle.Child("Flash", Vector3.Forward * 0.25f).Add(GunEffects.MuzzleFlash(flash));
        return muzzle.transform;
    }

    private static WeaponShoot Shooter(WeaponMaster hub, WeaponModel shape)
    {
        var body = hub.weaponModel.sceneObject;
        // A port left of the middle is turned half round to face the other way: X of -0.2 gives
        // 180 degrees, 0 or more gives 0. The magazine is found by name among the body's direct
        // children, and is null for a model without one.
        return new()
        {
            shellPositions = [.. shape.ShellPorts.Select(
                port => body.Child("Port", port, new(0f, port.X < 0f ? 180f : 0f, 50f)).transform)],
            magazine = body.transform.Children.FirstOrDefault(child => child.Name == shape.Magazine?.Name),
        };
    }

    private static void AddMainWeapon(SceneObject root, WeaponModel shape)
    {
        // The X is cleared before scaling, so a muzzle at (0.3, 0.1, 2) gives (0, 0.08, 1.6): on
        // the midline, a little short of the end.
        var barrelEnd = shape.Muzzles[0] with { X = 0f } * 0.8f;
        var hiss = SoundBank.OnDemand(SoundNames.Overheat);
        root.With(new WeaponCamera(), new WeaponPointer(), new WeaponOverheat
        {
            emissionGradient = HeatGlow,
            _heatingEffect = new()
            {
                value = 65, particle = root.Child("Heat", barrelEnd)
                .Add(GunEffects.Steam(10f, Palette.Smoke.WithAlpha(0.3f)))
            },
            coolingEffect = root.Child("Steam", barrelEnd).With(hiss)
                .Add(GunEffects.Steam(30f, Palette.PaleSmoke.WithAlpha(0.7f))),
        });
    }
}
