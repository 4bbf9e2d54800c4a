/// <summary>Sums of counters that stop at the ends of their type rather than wrap round to the other end.</summary>
public static class Saturating
{
    public static T Add<T>(T a, T b) where T : IBinaryInteger<T>, ISignedNumber<T>, IMinMaxValue<T>
    {
        T sum = unchecked(a + b);
        // Two numbers of one sign whose sum has the other sign went past the end.
        if (T.IsNegative(a) != T.IsNegative(b) || T.IsNegative(sum) == T.IsNegative(a)) return sum;
        return T.IsNegative(a) ? T.MinValue : T.MaxValue;
    }
}
