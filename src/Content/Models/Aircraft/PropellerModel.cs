namespace Korvane.Content;

/// <summary>A propeller, which spins about +z through its pivot, the hub.</summary>
/// <param name="Carrier">The name of the aircraft piece it is on.</param>
/// <param name="Blur">A see-through disc for an unlit, blended material, to show with the blades while they spin.</param>
public sealed record PropellerModel(Mesh Mesh, Vector3 Pivot, string Carrier, Mesh Blur) : ModelPiece("Propeller", Mesh, Pivot)
{
    internal static PropellerModel Make(Vector3 hub, string carrier, float radius, int blades, Color spinner)
    {
        static Vector3[] Section(float y, float width, float twist) =>
            [new(-width, y, -twist), new(0f, y, 0.025f), new(width, y, twist), new(0f, y, -0.025f)];

        var mesh = new MeshBuilder()
            .Loft(
                [Section(0.1f, 0.035f, 0.03f), Section(0.5f, 0.11f, 0.04f), Section(0.82f, 0.1f, 0.025f),
                    Section(1f, 0.04f, 0.01f)],
                (section, _) => section == 3 ? Palette.Yellow : Palette.Iron)
            .Rotate(0f, 0f, 20f).Around(Vector3.UnitZ, blades)
            .Lathe(default, Vector3.UnitZ, 8, (-0.2f, 0.2f, spinner), (0.1f, 0.2f, spinner), (0.26f, 0.13f, spinner),
                (0.38f, 0f, spinner));
        var blur = new MeshBuilder()
            .Polygon(Array.ConvertAll(Markings.Regular(20, radius), p => new Vector3(p, 0f)), new Color(1f, 1f, 1f, 0.16f))
            .TwoSided();
        return new PropellerModel(mesh.Scale(radius).Build(), hub, carrier, blur.Build());
    }
}
