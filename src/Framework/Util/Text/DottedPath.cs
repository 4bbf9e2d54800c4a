/*
 * Follows a dotted path by reflection. With a root, Read folds over the names, each ReadMember
 * call taking the value before it as owner; without one, ReadStatic finds a type and reads one
 * static member. Exceptions from either way end in Read, which reports them and returns the
 * default.
 */
using System.Reflection;

/// <summary>Reads a value by the names of the properties and fields that lead to it.</summary>
internal static class DottedPath
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;

    public static T? Read<T>(string path, object? root, Action<string>? reportError)
    {
        try
        {
            string[] names = path.Split('.');
            object? value = root is null ? ReadStatic(names) : names.Aggregate<string, object?>(root, ReadMember);
            // Unboxing needs the exact type: an int member read as float throws, and so gives the
            // default.
            return value is null ? default : (T)value;
        }
        catch (Exception error)
        {
            reportError?.Invoke($"EvalAsProperty error ({error.Message})\n{error.StackTrace}");
            return default;
        }
    }

    /// <summary>
    /// A null part way carries through to the end and gives the default without an error report.
    /// </summary>
    private static object? ReadMember(object? owner, string name) =>
        owner is null ? null : Member(owner.GetType(), name, owner, BindingFlags.Instance | Static);

    private static object? ReadStatic(string[] names)
    {
        // "Game.Config.Speed" gives type "Game.Config" and member "Speed".
        string typeName = names.Length == 1 ? names[0] : string.Join('.', names[..^1]);
        Type type = AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetType(typeName)).FirstOrDefault(t => t is not null)
            ?? throw new TypeLoadException($"Type {typeName} could not be found in any of the domain assemblies");
        return Member(type, names[^1], null, Static);
    }

    private static object? Member(Type type, string name, object? owner, BindingFlags flags) =>
        type.GetProperty(name, flags) is { } property ? property.GetValue(owner)
        : type.GetField(name, flags) is { } field ? field.GetValue(owner)
        : throw new MissingMemberException(type.Name, name);
}
