namespace Korvane.Content;

/// <summary>Turns an aircraft model into an enemy that can be shot apart piece by piece.</summary>
internal sealed class EnemyPlane(Func<AircraftModel> aircraft, params WeakPoint[] weakPoints)
{
    private const float RamRadius = 3f;

    // Larger than life, so that the pieces can be told apart at fighting distance.
    private const float Exaggeration = 1.25f;

    // A wing seen edge on is a few pixels thick: no hit box is thinner than this.
    private static readonly Vector3 SmallestHitBox = new(2.6f);

    /// <summary>The share of the plane's health in each piece that is not a weak point.</summary>
    public int OtherPercent { get; init; } = 50;

    /// <summary>Its hull stops bullets. Otherwise the core, which can never be damaged, is too small to be in the way.</summary>
    public bool IsArmoured { get; init; }

    public float EffectsSize { get; init; } = 1f;
    public string? EngineSound { get; init; }

    public Template Named(string name) => new(name, Build);

    private void Build(SceneObject root)
    {
        var shape = aircraft();
        var model = root.Child("Model");
        model.transform.LocalScale = new(Exaggeration);
        var plane = root.Add(new PlaneMaster
        {
            model = model.transform, pathContainer = root.transform, torquePoint = model.transform,
            effectsSizeIncrease = EffectsSize,
        });
        var parts = shape.Pieces.ToDictionary(piece => piece.Name, piece => Part(model, piece));
        foreach (var piece in shape.Pieces) Link(piece, shape, parts);
        foreach (var propeller in shape.Propellers)
            parts[propeller.Carrier].sceneObject.Propeller(propeller, parts[propeller.Carrier].transform.LocalPosition);

        PlanePartMaster[] weak =
            [.. weakPoints.SelectMany(point => shape.Pieces.Where(point.Is)).Select(piece => parts[piece.Name])];
        plane.bulletTargets = [.. weak.Union(parts.Values.Where(part => part.canBeDamaged))];
        plane.pointerTargets = weak is [var only] ? [only.transform] : [WholeMarker(model).transform, .. weak.Select(Marker)];

        root.On(Layers.Rams).With(
            new RigidBody { IsKinematic = true, Drag = 0.25f }, new SphereCollider { Radius = RamRadius, IsTrigger = true },
            new PlaneHealth(), new PlaneMove(), new PlaneShotDown { shotDownTorqueForce = 2.4f / EffectsSize }, new PlaneTorque(),
            new PlaneDestroy(), new PlaneExplodeInRadius(), new PlaneDamagePlayer(), new PlanePointer(), new PlaneFlashOnDamage(),
            new PlaneEnemyWeapon
            {
                muzzles = [.. shape.Muzzles.Select(muzzle => Muzzle(parts[muzzle.Carrier], muzzle.Position))],
            });
        if (EngineSound is not null) root.Add(new PlaneSound { engineSoundName = EngineSound, volume = 0.35f });

        // It flies at the gunner, and its pieces fly past the gunner's face when it comes apart. Whole, it fades by its
        // size, which a big plane's pieces each fall far short of.
        foreach (var renderer in root.AllInChildren<MeshRenderer>(includeInactive: true)) renderer.fadesNearLens = true;
        model.Add(new FadesAsOne()).Fit();
    }

    private PlanePartMaster Part(SceneObject model, AircraftPiece piece)
    {
        bool isCore = piece.Kind == AircraftPieceKind.Core, isSkin = piece.Kind == AircraftPieceKind.Envelope;
        var body = model.Model(piece, isSkin ? Material.Glossy with { Blending = Blending.Alpha } : null).On(Layers.Targets);
        var joint = body.Child("Joint", piece.Joint - piece.Pivot);
        joint.transform.LocalRotation = Quaternion.Look(piece.Outward);
        var part = body.Add(new PlanePartMaster
        {
            canBeDamaged = !isCore, connectionPoint = joint.transform,
            healthPercent = Array.Find(weakPoints, point => point.Is(piece))?.Percent ?? OtherPercent,
        });

        var hitBox = isCore && !IsArmoured ? new Vector3(0.5f) : Vector3.Max(piece.Box.Size, SmallestHitBox);
        body.With(
            new RigidBody { IsKinematic = true, Drag = 0.5f }, new BoxCollider { Center = piece.Box.Center, Size = hitBox },
            new PlanePartHealth(), new PlanePartCollider(), new PlanePartDamageAnotherPlane(),
            new PlanePartWaterCollision());
        if (isSkin) body.Add(new PlanePartHide { hideTween = new() { duration = 0.25f, ease = Ease.OutQuad } });
        else if (!isCore) MakeBreakable(body, piece);
        return part;
    }

    private static void MakeBreakable(SceneObject body, AircraftPiece piece)
    {
        bool isVital = piece.Kind is AircraftPieceKind.Nose or AircraftPieceKind.Motor;
        body.With(
            new PlanePartDetach
            {
                detachSettings = new()
                {
                    detachForce = 11f, detachTorqueForce = 0.3f * piece.Box.Size.LengthSquared(),
                    torqueDirection = Vector3.Normalize(new(0.6f, 0.3f, piece.Joint.X > 0f ? 1f : -1f)),
                },
            },
            new PlanePartExplode { explodeFeedback = isVital ? ExplodeFeedbackEnum.Medium : ExplodeFeedbackEnum.Small },
            new PlanePartDamageEffects
            {
                damageEffectSpawnPlace = isVital ? DamageEffectSpawnPlaceEnum.Plane : DamageEffectSpawnPlaceEnum.PlanePart,
            });
    }

    private void Link(AircraftPiece piece, AircraftModel shape, Dictionary<string, PlanePartMaster> parts)
    {
        PlanePartMaster[] Those(Func<AircraftPiece, bool> wanted) =>
            [.. shape.Pieces.Where(wanted).Select(other => parts[other.Name])];

        var body = parts[piece.Name].sceneObject;
        if (Those(other => other.Carrier == piece.Name) is [_, ..] carried)
            body.Add(new PlanePartAnotherPartDetach { anotherParts = carried });
        if (Array.Find(weakPoints, point => point.Is(piece)) is { } weak
            && Those(other => weak.IsShedBy(piece, other)) is [_, ..] shed)
            body.Add(new PlanePartExplodeParts { detachParts = shed, correctDetachValues = [1.2f] });
    }

    /// <summary>
    /// The anchor of the pointer that carries the health bar of a plane with several weak points: framed round the whole
    /// plane, so that the bar stands over the plane as it is seen.
    /// </summary>
    private static SceneObject WholeMarker(SceneObject model)
    {
        var whole = ModelBounds.Of(model) ?? default;
        return model.Child("HealthBar", whole.Center).With(new MarkOutline { size = whole.Size });
    }

    /// <summary>A pointer's anchor that goes when its part does.</summary>
    private static Transform Marker(PlanePartMaster part)
    {
        var marker = part.sceneObject.Child("Marker").With(new RemoveScreenPointerOnDeactivate());
        part.deactivateOnDestroy = [marker];
        return marker.transform;
    }

    private static PlaneEnemyWeapon.Muzzle Muzzle(PlanePartMaster carrier, Vector3 position)
    {
        var muzzle = carrier.sceneObject.Child("Muzzle", position - carrier.transform.LocalPosition);
        return new(muzzle.transform, muzzle.Add(GunEffects.MuzzleFlash(3f)));
    }
}
