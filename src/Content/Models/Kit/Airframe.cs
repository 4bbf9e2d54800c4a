namespace Korvane.Content;

/// <summary>The lofted shapes that aircraft are made of. The nose points along +z, and wings are drawn on the right.</summary>
internal static class Airframe
{
    private static readonly Vector2[] Oval =
    [
        new(0.33f, 1f), new(0.8f, 0.76f), new(1f, 0.3f), new(1f, -0.3f), new(0.8f, -0.76f), new(0.33f, -1f),
        new(-0.33f, -1f), new(-0.8f, -0.76f), new(-1f, -0.3f), new(-1f, 0.3f), new(-0.8f, 0.76f), new(-0.33f, 1f),
    ];

    // Share of the chord and of the thickness, over the top from the leading edge and back underneath.
    private static readonly Vector2[] Aerofoil =
        [new(0f, 0f), new(0.1f, 0.38f), new(0.34f, 0.5f), new(0.74f, 0.26f), new(1f, 0f), new(0.34f, -0.5f), new(0.1f, -0.38f)];

    /// <summary>A rounded body. A station's colour paints the stretch that ends at it; the first colour caps the nose.</summary>
    public static MeshBuilder Fuselage(
        this MeshBuilder mesh, Color? belly,
        params (float Z, float HalfWidth, float Bottom, float Top, Color Color)[] stations) =>
        mesh.Loft(
            Array.ConvertAll(stations, s => Array.ConvertAll(
                Oval, p => new Vector3(p.X * s.HalfWidth, float.Lerp(s.Bottom, s.Top, p.Y / 2f + 0.5f), s.Z))),
            (station, corner) => corner is >= 3 and <= 7 && belly is { } below ? below : stations[station].Color);

    /// <summary>A wing from root to tip, its flaps a shade darker, with an optional colour for its leading edge.</summary>
    public static MeshBuilder Wing(
        this MeshBuilder mesh, Color? edge,
        params (float X, float Y, float Lead, float Trail, float Thickness, Color Color)[] ribs) =>
        mesh.Loft(
            Array.ConvertAll(ribs, r => Array.ConvertAll(
                Aerofoil, p => new Vector3(r.X, r.Y + p.Y * r.Thickness, float.Lerp(r.Lead, r.Trail, p.X)))),
            (rib, corner) => corner switch
            {
                0 or 6 => edge ?? ribs[rib].Color,
                3 => ribs[rib].Color.Shade(0.86f),
                _ => ribs[rib].Color,
            });

    /// <summary>An upright fin at <paramref name="x"/>, from the bottom up.</summary>
    public static MeshBuilder Fin(this MeshBuilder mesh, float x,
        params (float Y, float Lead, float Trail, Color Color)[] ribs) =>
        mesh.Add(new MeshBuilder()
            .Wing(null, Array.ConvertAll(ribs, r => (r.Y, 0f, r.Lead, r.Trail, (r.Lead - r.Trail) * 0.13f, r.Color)))
            .Rotate(0f, 0f, 90f).Move(x, 0f, 0f));

    /// <summary>A framed teardrop canopy standing on <paramref name="sill"/>, the middle of its base.</summary>
    public static MeshBuilder Canopy(this MeshBuilder mesh, Vector3 sill, Vector3 size, Color glass, Color frame)
    {
        (float Z, float Width, float Height)[] hoops =
        [
            (0.5f, 0.55f, 0.1f), (0.26f, 0.95f, 0.92f), (0.22f, 0.97f, 0.95f), (-0.06f, 1f, 1f), (-0.1f, 1f, 0.99f),
            (-0.34f, 0.85f, 0.72f), (-0.5f, 0.45f, 0.1f),
        ];
        Vector2[] arch = [new(-0.5f, -0.3f), new(-0.45f, 0.55f), new(-0.2f, 1f), new(0.2f, 1f), new(0.45f, 0.55f),
            new(0.5f, -0.3f)];
        return mesh.Loft(
            Array.ConvertAll(hoops, h => Array.ConvertAll(arch,
                p => sill + size * new Vector3(p.X * h.Width, p.Y * h.Height, h.Z))),
            (hoop, corner) => hoop is 2 or 4 ? frame : glass.Shade(corner is 0 or 4 ? 0.72f : corner == 2 ? 1.15f : 0.92f));
    }

    /// <summary>A round engine with its dark intake at <paramref name="hub"/>, tapering away behind it.</summary>
    public static MeshBuilder Nacelle(this MeshBuilder mesh, Vector3 hub, float radius, float length, Color cowl, Color body) =>
        mesh.Lathe(
            hub, -Vector3.UnitZ, 10, (radius * 0.3f, radius * 0.7f, Palette.Soot), (0.1f, radius * 0.76f, Palette.Soot),
            (radius * 0.5f, radius, cowl), (radius * 1.4f, radius, cowl), (radius * 1.42f, radius * 0.9f, Palette.Soot),
            (length * 0.68f, radius * 0.8f, body), (length, radius * 0.2f, body));

    /// <summary>A row of stub exhausts on the right side, running back from <paramref name="first"/>.</summary>
    public static MeshBuilder Exhausts(this MeshBuilder mesh, Vector3 first, int count) => mesh.Add(new MeshBuilder()
        .Lathe(first, new(1f, 0f, -1f), 5, (0f, 0.09f, Palette.Iron), (0.38f, 0.11f, Palette.Iron), (0.3f, 0.06f, Palette.Soot))
        .Repeat(count, new(0f, 0f, -0.3f)));

    /// <summary>A fixed gun that points forward and ends at <paramref name="muzzle"/>.</summary>
    public static MeshBuilder Gun(this MeshBuilder mesh, Vector3 muzzle, float radius, float length) => mesh.Lathe(
        muzzle, -Vector3.UnitZ, 6, (0f, radius * 1.4f, Palette.Soot), (length * 0.2f, radius, Palette.Iron),
        (length * 0.55f, radius, Palette.Gunmetal), (length * 0.58f, radius * 1.6f, Palette.Iron),
        (length, radius * 1.6f, Palette.Iron));

    /// <summary>A fixed wheel in a streamlined spat, on a leg that hangs from <paramref name="root"/>.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, Vector3 root, Vector3 axle, Color spat) => mesh
        .Cone(root, axle, 0.2f, spat, 6, 0.12f)
        .Cylinder(axle - new Vector3(0.13f, 0.15f, 0f), axle + new Vector3(0.13f, -0.15f, 0f), 0.42f, Palette.Soot, 10)
        .Add(new MeshBuilder()
            .Lathe(default, -Vector3.UnitZ, 6, (-0.62f, 0.12f, spat), (-0.35f, 0.36f, spat), (0.2f, 0.38f, spat),
                (1f, 0.04f, spat))
            .Scale(0.7f, 1f, 1f).Move(axle));
}
