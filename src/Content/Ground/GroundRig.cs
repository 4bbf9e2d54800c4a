namespace Korvane.Content;

/// <summary>
/// Turns a ground model into a target that can be hit, shoots back if it is armed, and ends in one of three ways.
/// </summary>
internal sealed class GroundRig(Func<GroundModel> model, Asset<GroundTargetData> data, DestroyTypeEnum end)
{
    private static readonly Gradient Charge = Gradient.Even(Color.White, Palette.Yellow, Palette.Danger);

    public bool Floats { get; init; }

    /// <summary>Its end destroys every target this near.</summary>
    public float ChainRadius { get; init; }

    /// <summary>Adds one to a draft of a group of targets.</summary>
    public void Place(SceneObject group, float x, float z, float yaw)
    {
        var shape = model();
        var root = group.Child(data.Value.Name, new(x, 0f, z), new(0f, yaw, 0f)).On(Layers.Targets);
        var look = root.Child("Model");
        var middle = shape.Box.Center with { Y = shape.Box.Max.Y / 2f };
        var hitBox = new GroundTargetDamage { rocketOffset = middle };
        root.With(
            new GroundTargetMaster
            {
                data = data, bulletTarget = hitBox,
                pointerTarget = root.Child("Pointer", middle + Vector3.Up * (middle.Y + 6f)).transform
            },
            hitBox, new BoxCollider { Center = shape.Box.Center, Size = shape.Box.Size + new Vector3(3f) },
            new GroundTargetHealth(),
            Ending(root, look, shape), new GroundTargetExplode { explodeRadius = ChainRadius, minDelay = 0.25f });
        if (Floats)
            root.Add(new GroundTargetWater
            {
                moveTween = new() { value = Vector3.Down * 0.5f, duration = 1.6f, ease = Ease.InOutSine },
            });
        if (shape.Gun is { } gun) Arm(root, look, gun);
    }

    private GroundTargetDestroy Ending(SceneObject root, SceneObject look, GroundModel shape)
    {
        // A ship's fires go down with it; on land they burn on in the ruin.
        var hearth = end == DestroyTypeEnum.HideInWater ? look : root;
        var ending = new GroundTargetDestroy
        {
            destroyType = end, model = look.transform, explosionChance = 70, explosionDelay = new(0.05f, 0.14f),
            fullDestroyForceMod = 1.3f,
            explosions = [.. shape.FirePoints.Select(point => Effects.Build(Effects.ExplosionMedium, root, point))],
            mainExplosion = Effects.Build(Effects.ExplosionMedium, root, shape.Box.Center),
            smokes = [.. shape.FirePoints.Take(2).Select(point => Smoke(hearth, point))],
            hideTween = new() { floatValue = -shape.Box.Max.Y - 8f, duration = 4.5f, ease = Ease.InSine },
            hideRotationRangeX = new(12f, 24f), hideRotationRangeZ = new(-35f, 35f),
        };

        // The cameras keep clear of what stands: the model, and on land its ruin. A truck is its pieces.
        if (end == DestroyTypeEnum.SimpleExplode) AddShards(look, shape);
        else look.With(new Obstacle { box = shape.Box }).Model(shape.Body, Material.Lit);
        if (end != DestroyTypeEnum.Shatters) return ending;

        var shatters = root.Child("Shatters");
        if (!Floats) shatters.Model("Ruin", shape.Wreck, Material.Lit).Add(new Obstacle { box = shape.Wreck.Bounds });
        (ending.shatters, ending.fastShatters) = (shatters.transform, AddShards(shatters, shape)[..2]);
        ending.fastShatterForceMod = new(1.2f, 1.7f);
        return ending;
    }

    // The cameras that keep clear keep out of its smoke too, once it is lit: a column some 30 m tall that spreads as it rises.
    private static ParticleEmitter Smoke(SceneObject hearth, Vector3 point)
    {
        var smoke = Effects.Build(Effects.SmokeColumn, hearth, point with { Y = 1.5f });
        smoke.sceneObject.Add(new Obstacle { box = new Bounds(new(-7f, 0f, -7f), new(7f, 30f, 7f)), isSolid = false });
        return smoke;
    }

    private RigidBody[] AddShards(SceneObject parent, GroundModel shape) => [.. shape.Shards.Select(shard =>
    {
        var piece =
            parent.Model(shard, Material.Lit).With(new BoxCollider { Center = shard.Box.Center, Size = shard.Box.Size * 0.5f });
        if (end == DestroyTypeEnum.SimpleExplode) piece.Add(new Obstacle { box = shard.Box });
        if (Floats)
            piece.Add(new HideInWater
            {
                hideMode = HideModeEnum.Rigidbody, model = piece.transform, waterLayerMask = Layers.WaterMask,
            });
        return piece.Add(new RigidBody { IsKinematic = true });
    })];

    private static void Arm(SceneObject root, SceneObject look, GroundGun gun)
    {
        var turret = look.Model(gun.Turret, Material.Lit);
        var barrel = turret.Model(gun.Barrel, Material.Lit, gun.Turret.Pivot);
        var muzzle = barrel.Child("Muzzle", gun.Muzzle - gun.Barrel.Pivot);
        root.With(
            new GroundTargetWeapon { turret = turret.transform, turretVertical = barrel.transform, muzzle = muzzle.transform },
            new GroundTargetMark { gradient = Charge });
    }
}
