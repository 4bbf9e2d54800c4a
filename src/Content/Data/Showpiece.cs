namespace Korvane.Content;

/// <summary>How a plane or a weapon is shown off outside the battle: its icon and its model in the hangar.</summary>
public sealed class Showpiece(string name, Func<Mesh> mesh)
{
    public string Name => name;
    public Sprite Icon { get; } = Icons.OfModel(name, mesh);

    public Template HangarModel { get; } = new($"Hangar{name}", root =>
    {
        root.Layer = Layers.Hangar;
        root.Add(new MeshRenderer { mesh = mesh(), material = Material.Glossy });
    });
}
