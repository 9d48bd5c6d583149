namespace com.tarnel.zelvik;

/// <summary>Table sizes: primes that grow by about a fifth each, so that a table roughly doubles in two or three steps.</summary>
public static class HashHelpers
{
    public const int MaxPrimeArrayLength = 2146435069;

    public static readonly int[] primes =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
        1103, 1327, 1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591,
        17519, 21023, 25229, 30293, 36353, 43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437,
        187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687, 1395263,
        1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369, 8639249, 10367101,
        12440537, 14928671, 17914409, 21497293, 25796759, 30956117, 37147349, 44576837, 53492207, 64190669,
        77028803, 92434613, 110921543, 133105859, 159727031, 191672443, 230006941, 276008387, 331210079,
        397452101, 476942527, 572331049, 686797261, 824156741, 988988137, 1186785773, 1424142949, 1708971541,
        2050765853, MaxPrimeArrayLength,
    ];

    /// <summary>The first table prime not below <paramref name="min"/>; past the table, <paramref name="min"/> itself.</summary>
    public static int GetPrime(int min)
    {
        if (min < 0) throw new ArgumentException(SR.Arg_HTCapacityOverflow);
        foreach (int prime in primes)
            if (prime >= min) return prime;
        return min;
    }

    public static int GetMinPrime() => primes[0];

    /// <summary>The size after a table of <paramref name="oldSize"/> is full: about twice as large.</summary>
    public static int ExpandPrime(int oldSize)
    {
        int doubled = 2 * oldSize;
        if ((uint)doubled > MaxPrimeArrayLength && MaxPrimeArrayLength > oldSize) return MaxPrimeArrayLength;
        return GetPrime(doubled);
    }
}

/// <summary>The containers' error texts. Each text is the name of its constant, so that a message says which rule broke.</summary>
public static class SR
{
    public const string Argument_AddingDuplicate = nameof(Argument_AddingDuplicate);
    public const string Arg_HTCapacityOverflow = nameof(Arg_HTCapacityOverflow);
    public const string InvalidOperation_EnumFailedVersion = nameof(InvalidOperation_EnumFailedVersion);
    public const string InvalidOperation_EnumOpCantHappen = nameof(InvalidOperation_EnumOpCantHappen);
    public const string ArgumentOutOfRange_Index = nameof(ArgumentOutOfRange_Index);
    public const string ArgumentOutOfRange_NeedNonNegNum = nameof(ArgumentOutOfRange_NeedNonNegNum);
    public const string Arg_ArrayPlusOffTooSmall = nameof(Arg_ArrayPlusOffTooSmall);
    public const string Arg_RankMultiDimNotSupported = nameof(Arg_RankMultiDimNotSupported);
    public const string Arg_NonZeroLowerBound = nameof(Arg_NonZeroLowerBound);
    public const string Argument_InvalidArrayType = nameof(Argument_InvalidArrayType);
    public const string NotSupported_KeyCollectionSet = nameof(NotSupported_KeyCollectionSet);
    public const string NotSupported_ValueCollectionSet = nameof(NotSupported_ValueCollectionSet);
    public const string Arg_WrongType = nameof(Arg_WrongType);

    /// <summary>No text holds a placeholder, so the arguments never show.</summary>
    public static string Format(string format, params object?[] args) => string.Format(null, format, args);
}

/// <summary>
/// The containers' key equality. Their stored hashes are used as they are after loading, in another process too, so a
/// text's hash comes from its characters alone (32-bit FNV-1a over the UTF-16 units) instead of the run's random seed.
/// </summary>
public sealed class StableComparer<T> : IEqualityComparer<T>
{
    public static readonly StableComparer<T> Default = new();

    StableComparer() { }

    public bool Equals(T? x, T? y) => EqualityComparer<T>.Default.Equals(x, y);

    public int GetHashCode(T value) => value is string text ? Hash(text) : EqualityComparer<T>.Default.GetHashCode(value!);

    static int Hash(string text)
    {
        uint hash = 2166136261;
        foreach (char unit in text) hash = (hash ^ unit) * 16777619;
        return (int)hash;
    }
}
