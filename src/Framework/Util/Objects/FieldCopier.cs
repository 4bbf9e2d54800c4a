/*
 * Walks a type's inheritance chain by reflection and copies field values without running
 * constructors. Deep recurses through fields and hands arrays to DeepArray, which calls Deep again
 * for the elements. Both record each copy in the one dictionary passed down, so an object met
 * twice is copied once.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>Copies objects field by field, whether the fields are public or not.</summary>
internal static class FieldCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The instance fields of a type and its bases, up to but not including `stopAt`.</summary>
    public static IEnumerable<FieldInfo> Fields(Type type, Type? stopAt = null)
    {
        for (Type? level = type; level is not null && level != stopAt; level = level.BaseType)
        {
            // Reflection on a derived type leaves out its bases' private fields, so each level is
            // asked for its own.
            foreach (FieldInfo field in level.GetFields(Declared)) yield return field;
        }
    }

    public static object? Deep(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Delegate or MemberInfo or Enum || source.GetType().IsPrimitive) return source;
        // Collections recognise the default comparers by identity.
        if (source is System.Collections.IEqualityComparer or IEqualityComparer<string>) return source;
        if (copies.TryGetValue(source, out object? known)) return known;
        if (source is Array array) return DeepArray(array, copies);

        // Registered before its fields are filled: an object that leads back to itself then finds
        // this copy instead of recursing forever.
        object copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        foreach (FieldInfo field in Fields(source.GetType())) field.SetValue(copy, Deep(field.GetValue(source), copies));
        return copy;
    }

    private static Array DeepArray(Array source, Dictionary<object, object> copies)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        var indices = new int[source.Rank];
        for (int flat = 0; flat < source.Length; flat++)
        {
            // Splits the flat number into one index per axis, the first running fastest: in a 2 by
            // 3 array, 3 gives [1, 1].
            for (int axis = 0, rest = flat; axis < source.Rank; axis++)
            {
                (rest, indices[axis]) = Math.DivRem(rest, source.GetLength(axis));
            }
            copy.SetValue(Deep(source.GetValue(indices), copies), indices);
        }
        return copy;
    }
}
