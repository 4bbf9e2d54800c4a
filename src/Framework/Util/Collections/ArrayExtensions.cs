/// <summary>Grows an array by copying it.</summary>
public static class ArrayExtensions
{
    public static T[] Add<T>(this T[] array, T arrayElement) => [.. array, arrayElement];
}
