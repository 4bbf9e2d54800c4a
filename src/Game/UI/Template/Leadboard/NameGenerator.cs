/*
 * Keeps four JSON arrays and sends each public method through one shared draw. Draws are
 * independent, so a name can come up again.
 */
using Kelmoor.Json;
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>Draws names at random. A list that is missing or empty gives the empty text.</summary>
public sealed class NameGenerator(
    KelJSONArray? aNames, KelJSONArray? aFirstNames = null, KelJSONArray? aMiddleNames = null, KelJSONArray? aPlaces = null)
{
    /// <summary>
    /// A missing list becomes an empty array, so Draw never meets null.
    /// </summary>
    private readonly KelJSONArray _names = aNames ?? new();
    private readonly KelJSONArray _firstNames = aFirstNames ?? new();
    private readonly KelJSONArray _middleNames = aMiddleNames ?? new();
    private readonly KelJSONArray _places = aPlaces ?? new();

    public string GetName() => Draw(_names);
    public string GetFirstName() => Draw(_firstNames);
    public string GetMiddleName() => Draw(_middleNames);
    public string GetPlace() => Draw(_places);

    /// <summary>
    /// An empty list is caught first, as its range would end at -1.
    /// </summary>
    private static string Draw(KelJSONArray list) => list.HasChildren ? list[KelRandom.Range(0, list.NumChildren - 1)].Value : "";
}
