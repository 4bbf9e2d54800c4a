/*
 * Builds the hangar as one template: the hall's mesh, its unlit lights, and a display for each
 * entry of Stands. Display makes the point, the camera and the unlock effect of one stand, and the
 * template gathers them into the parallel arrays of Hangar, where index 0 is the plane and 1 and 2
 * are the weapons. BuildHall puts the pads at the same Stands, so the pads and the displays move
 * together. Both meshes are built once and kept.
 */
using static Korvane.Content.Kit;
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The hangar's interior: a round hall with a stand for the plane and one for each weapon.</summary>
internal static class HangarHall
{
    private const float Radius = 50, WallHeight = 17, WeaponScale = 2.2f, PlaneHeight = 2.5f, PadHeight = 0.78f;
    /// <summary>
    /// Sets the sides of the wall and also the number of pillars and groups of lights, which keeps
    /// them in step.
    /// </summary>
    private const int Bays = 16;

    /// <summary>Metres from the middle of the plane on show down to the top of the pad it stands on.</summary>
    public const float PadBelowPlane = PlaneHeight - PadHeight;

    /// <summary>
    /// The order matters: the first entry is treated as the plane's, and the rest get a weapon's
    /// pad, scale and camera.
    /// </summary>
    private static readonly Vector3[] Stands = [Vector3.Zero, new(-27, 0, -14), new(27, 0, -14)];

    public static Template Template { get; } = new("HangarHall", root =>
    {
        // Lifts the hall far above the clouds of the air scenes, whose fields stop at 560.
        root.On(Layers.Hangar).transform.LocalPosition = Vector3.Up * 900;
        root.Model("Hall", Hall, Material.Lit);
        root.Model("Lights", Lights, Material.Unlit);
        // ToArray is needed because the result is read three times below; a lazy query would call
        // Display again for each array and leave the points, cameras and effects on different
        // objects. The two weapon cameras mirror each other, each on the wall's side of its stand:
        // -27 - 12.5 puts the left one at X -39.5, still inside the radius of 50.
        var lines = Stands.Select((stand, line) => line == 0
            ? Display(root, stand + Vector3.Up * PlaneHeight, scale: 1f, new(13, 11, 26))
            : Display(root, stand + Vector3.Up * 3.7f, WeaponScale, new(line == 1 ? -12.5f : 12.5f, 4.2f, 7.5f))).ToArray();
        root.Add(new Hangar
        {
            spawnPoints = [.. lines.Select(line => line.Point)], cameras = [.. lines.Select(line => line.Camera)],
            unlockEffects = [.. lines.Select(line => line.Effect)],
            labelOffsets = [Vector3.Up * 4, Vector3.Up * 2, Vector3.Up * 2],
            modelHideTween = Once(0.15f, Ease.InBack), modelShowTween = Once(0.35f, Ease.OutBack),
            shakeTween = new() { value = new(1.1f), duration = 0.1f, ease = Ease.OutQuad, loopsCount = 2 },
        });
    });

    private static Mesh Hall => field ??= BuildHall();

    /// <summary>
    /// Three panes at X -4.4, 0 and 4.4, each 3.6 wide, leave gaps of 0.8. The half-bay turn, 11.25
    /// degrees, sets them midway between the pillars. There a 16-sided wall is only 50 *
    /// cos(11.25°) = 49.04 from the middle, so the panes at 48.7 stand just in front of it.
    /// </summary>
    private static Mesh Lights => field ??= new MeshBuilder()
        .Box(new(-4.4f, 11.5f, Radius - 1.3f), new(3.6f, 5, 0.2f), SkyHorizon).Repeat(3, new(4.4f, 0, 0))
        .Box(new(0, WallHeight + 3.2f, Radius - 11), new(5, 0.3f, 1.6f), Flash)
        .Rotate(0, 180f / Bays, 0).Around(Vector3.UnitY, Bays).Build();

    private static (Transform Point, RigCamera Camera, ParticleEmitter Effect) Display(SceneObject root,
        Vector3 middle, float scale, Vector3 eye)
    {
        var place = root.Child("Display", middle).On(Layers.Hangar);
        var point = place.Child("Point", scale > 1f ? Vector3.Forward * -0.55f * scale : Vector3.Zero);
        point.transform.LocalScale = new(scale);
        // The camera's aim and the effect's sizes are shares of this, so they look alike at both
        // scales: it is about 31.1 for the plane and 15.2 for a weapon.
        float distance = eye.Length();

        // The screen's lower part is covered, so the camera looks below the model. The hall's light comes on with it.
        var camera = place.Child("Camera").With(Indoors()).Add(new RigCamera
        {
            Follow = place.transform, LookAt = place.transform, FollowOffset = eye, FieldOfView = 56,
            BlendTime = 0, Orbit = new(),
            Priority = 1,
            Composer = new() { TrackedOffset = Vector3.Down * distance * 0.15f },
        });
        // Starts inactive, and the indoor atmosphere on the same object with it, so that spawning
        // the hall changes neither the view nor the light.
        camera.sceneObject.SetActive(false);
        var effect = place.Child("Unlock").On(Layers.Hangar).Add(new ParticleEmitter
        {
            playOnEnable = false, bursts = [new(0f, 50f)], shape = EmitterShape.Sphere(distance * 0.06f), lifetime = (0.7f, 1.2f),
            speed = (distance * 0.25f, distance * 0.6f), drag = 2f, size = (distance * 0.025f, distance * 0.06f),
            sizeOverLife = Curves.Shrinking, look = ParticleLook.Star, color = Coin, otherColor = Color.White,
        });
        return (point.transform, camera, effect);
    }

    private static Atmosphere Indoors() => new()
    {
        toSun = new(0.35f, 0.85f, 0.45f), sunLight = new(0.5f, 0.45f, 0.34f), skyLight = new(0.62f, 0.66f, 0.76f),
        horizon = Navy, sky = Navy, zenith = Navy, fogStart = 30, fogEnd = 260,
    };

    private static Mesh BuildHall()
    {
        var floor = Color.Lerp(Steel, Concrete, 0.35f);
        // Each ring is a height, a radius and a colour. The wall starts below the floor, at -0.8,
        // so that no gap shows between them, and it is two-sided because it is seen from within.
        var hall = new MeshBuilder().Lathe(default, Vector3.UnitY, Bays,
            (-0.8f, Radius, Navy), (3.2f, Radius, Navy), (3.9f, Radius, Yellow), (WallHeight, Radius, Gunmetal.Lit(0.25f)),
            (WallHeight + 9, Radius - 18, Gunmetal), (WallHeight + 12, 0, Iron)).TwoSided();
        // The roof beams run one metre under the roof's own rings, at 25 and 28 against 26 and 29.
        // The floor lines reach from 15 to the wall, clear of the big pad's yellow marks, which
        // end near 13.
        hall.Cylinder(Vector3.Down, default, Radius + 1, floor, Bays)
            .Add(new MeshBuilder()
                .Box(new(0, WallHeight / 2, Radius - 0.6f), new(1.6f, WallHeight, 1.6f), Cobalt)
                .Tube(0.6f, 4, Cobalt, new(0, WallHeight - 0.5f, Radius - 0.6f), new(0, WallHeight + 8, Radius - 18),
                    new(0, WallHeight + 11, 0))
                .Box(new(0, 0, (Radius + 15) / 2), new(0.25f, 0.04f, Radius - 15), floor.Shade(0.8f))
                .Around(Vector3.UnitY, Bays))
            .Add(Stores().Rotate(0, 12, 0).Around(Vector3.UnitY, 5))
            .Add(Dais(11).Cone(default, Vector3.Up * 2f, 0.9f, Steel, 8, tipRadius: 0.35f));
        foreach (var stand in Stands[1..])
            hall.Add(Dais(3.6f).Add(new MeshBuilder().Add(ModelPiece.Assemble([TurretMount.Pedestal, TurretMount.Cradle])),
                new(0, 0.9f, -1.2f), scale: 2.4f), stand);
        return hall.Build();
    }

    /// <summary>
    /// Heights are fixed while widths follow the radius. The top ends at PadHeight, from which
    /// PadBelowPlane is worked out, and the rings before it climb to 0.77, so a lower PadHeight
    /// would make a dent in the middle.
    /// </summary>
    private static MeshBuilder Dais(float radius) => new MeshBuilder()
        .Box(new(0, 0.02f, radius * 1.13f), new(radius * 0.14f, 0.06f, radius * 0.09f), Yellow).Around(Vector3.UnitY, 24)
        .Lathe(default, Vector3.UnitY, 32, (0, radius, Iron), (0.6f, radius, Iron), (0.75f, radius * 0.96f, Yellow),
            (0.76f, radius * 0.62f, Gunmetal), (0.77f, radius * 0.58f, Steel), (PadHeight, 0, Gunmetal));

    // Crates, drums and a tool chest, along the wall.
    private static MeshBuilder Stores() => new MeshBuilder()
        .Box(new(0, 1.6f, 43), new(3.2f), Wood, 0.15f).Box(new(3.5f, 1.3f, 43.5f), new(2.6f), DarkWood.Lit(0.2f), 0.15f)
        .Box(new(1.2f, 4.3f, 43.2f), new(2.2f), Olive, 0.15f)
        .Add(new MeshBuilder().Lathe(new(-4, 0, 42), Vector3.UnitY, 10, (0, 0.9f, Crimson),
            (1, 0.9f, Crimson), (1.5f, 0.9f, Ivory), (2.5f, 0.9f, Crimson))
            .Repeat(3, new(-1.9f, 0, 0.5f)))
        .Box(new(14, 1.2f, 42), new(4.5f, 2.4f, 1.8f), Teal, 0.12f).Box(new(14, 2.5f, 42), new(4.8f, 0.2f, 2), Silver);
}
