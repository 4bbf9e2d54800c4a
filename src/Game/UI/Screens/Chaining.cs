namespace Vantrel;

/// <summary>Lets a chained setter be one expression.</summary>
internal static class Chaining
{
    public static T Chain<T>(this T self, Action change)
    {
        change();
        return self;
    }
}
