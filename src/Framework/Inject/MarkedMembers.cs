using System.Reflection;

namespace Kelmoor;

/// <summary>Finds the members that carry an attribute, for injection and for the serializers.</summary>
internal static class MarkedMembers
{
    public static (TMark Mark, TMember Member)[] MarkedWith<TMark, TMember>(this IEnumerable<TMember> aMembers)
        where TMark : Attribute where TMember : MemberInfo =>
        [.. aMembers.Where(member => member.IsDefined(typeof(TMark)))
            .Select(member => (member.GetCustomAttribute<TMark>()!, member))];
}
