/*
 * Stores one vector per property identifier in a fixed inline array, with a bit mask telling which
 * are set. SetColor and SetFloat go through SetVector, which keeps the two in step.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Overrides of a material's values for one renderer, or for one of its slots.</summary>
public sealed class PropertyBlock
{
    private Values _values;
    private int _present;

    public void SetVector(int property, Vector4 value)
    {
        _values[property] = value;
        _present |= 1 << property;
    }

    public void SetColor(int property, Color value) => SetVector(property, value.ToVector());

    public void SetFloat(int property, float value) => SetVector(property, new Vector4(value));

    public bool TryGet(int property, out Vector4 value)
    {
        value = _values[property];
        return (_present & 1 << property) != 0;
    }

    /// <summary>
    /// Old vectors stay in the array, but TryGet returns false for them until they are set again.
    /// </summary>
    public void Clear() => _present = 0;

    public void CopyFrom(PropertyBlock other) => (_values, _present) = (other._values, other._present);

    [InlineArray(MaterialProperty.Count)]
    private struct Values
    {
        private Vector4 _first;
    }
}
