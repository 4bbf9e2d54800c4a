using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>A named recipe for a tree of objects. Each instance is built anew by the recipe, which returns a draft.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private static readonly Dictionary<Template, SceneObject> Samples = [];

    static Template() => World.OnReset(Samples.Clear);

    /// <summary>For a recipe that fills in a root made for it.</summary>
    public Template(string name, Action<SceneObject> fill) : this(name, () =>
    {
        var root = new SceneObject(name);
        fill(root);
        return root;
    })
    { }

    public string Name => name;

    /// <summary>Follows from the name, so it is the same in every run.</summary>
    public string Guid => field ??= Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name)));

    /// <summary>A draft that never enters the world, for reading authored values.</summary>
    public SceneObject Sample => Samples.TryGetValue(this, out var sample) ? sample : Samples[this] = Build();

    /// <summary>A new draft, to be adjusted or nested in a larger one.</summary>
    public SceneObject Build() => build();

    public SceneObject Instantiate(Transform? parent = null) => Build().Spawn(parent);

    /// <summary>The world pose is in place before any component is created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var draft = Build();
        draft.transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        draft.transform.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * rotation.Normalized;
        return draft.Spawn(parent);
    }

    /// <summary>Ends in a later frame; with none if the parent has gone by then.</summary>
    public Job<SceneObject?> InstantiateAsync(Transform? parent = null) => Later(parent, () => Instantiate(parent));

    /// <inheritdoc cref="InstantiateAsync(Transform)"/>
    public Job<SceneObject?> InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Later(parent, () => Instantiate(position, rotation, parent));

    public override string ToString() => name;

    private static async Job<SceneObject?> Later(Transform? parent, Func<SceneObject> instantiate)
    {
        await Awaits.NextFrame();
        return parent is { IsDestroyed: true } ? null : instantiate();
    }
}
