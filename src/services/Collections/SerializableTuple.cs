/*
 * Groups two, three or four values in a class that compares by content, so that separate instances
 * with equal items can stand for the same dictionary key. Equals compares item by item and
 * GetHashCode folds the item hashes, both through TupleHash. The items are public, writable
 * fields: changing one while the tuple is a key alters its hash, and the entry can then no longer
 * be found reliably.
 */
namespace com.tarnel.zelvik;

/// <summary>Hashes of a tuple's items folded together: a × 33 XOR b, wrapping in 32 bits; a missing item counts 0.</summary>
static class TupleHash
{
    /// <summary>
    /// Uses the same default comparer as Same, which keeps the rule that equal items give equal
    /// hashes.
    /// </summary>
    public static int Of<T>(T item) => item is null ? 0 : EqualityComparer<T>.Default.GetHashCode(item);

    /// <summary>
    /// The order of the items counts: Combine(1, 2) is 33 XOR 2 = 35, while Combine(2, 1) is 66 XOR
    /// 1 = 67.
    /// </summary>
    public static int Combine(int a, int b) => unchecked(a * 33) ^ b;

    public static bool Same<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}

[Serializable]
public class SerializableTuple<T1, T2> : IEquatable<SerializableTuple<T1, T2>>
{
    /// <summary>
    /// After the parameterless constructor the items hold their defaults, which is null for
    /// reference types despite the declared type.
    /// </summary>
    public T1 item1 = default!;
    public T2 item2 = default!;

    public SerializableTuple() { }

    public SerializableTuple(T1 item1, T2 item2) => (this.item1, this.item2) = (item1, item2);

    public T1 Item1 => item1;
    public T2 Item2 => item2;

    public bool Equals(SerializableTuple<T1, T2>? other) =>
        other != null && TupleHash.Same(item1, other.item1) && TupleHash.Same(item2, other.item2);

    /// <summary>
    /// The cast gives null for another type, including a tuple with other type arguments, and
    /// Equals then returns false.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as SerializableTuple<T1, T2>);

    public override int GetHashCode() => TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2));

    /// <summary>
    /// A null item prints as nothing, for example (, 2).
    /// </summary>
    public override string ToString() => $"({item1}, {item2})";
}

[Serializable]
public class SerializableTuple<T1, T2, T3> : IEquatable<SerializableTuple<T1, T2, T3>>
{
    public T1 item1 = default!;
    public T2 item2 = default!;
    public T3 item3 = default!;

    public SerializableTuple() { }

    public SerializableTuple(T1 item1, T2 item2, T3 item3) => (this.item1, this.item2, this.item3) = (item1, item2, item3);

    public T1 Item1 => item1;
    public T2 Item2 => item2;
    public T3 Item3 => item3;

    public bool Equals(SerializableTuple<T1, T2, T3>? other) => other != null
        && TupleHash.Same(item1, other.item1) && TupleHash.Same(item2, other.item2) && TupleHash.Same(item3, other.item3);

    public override bool Equals(object? obj) => Equals(obj as SerializableTuple<T1, T2, T3>);

    /// <summary>
    /// Folds from the left: (1, 2, 3) gives 35 for the first two, then 35 × 33 XOR 3 = 1152.
    /// </summary>
    public override int GetHashCode() =>
        TupleHash.Combine(TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)), TupleHash.Of(item3));

    public override string ToString() => $"({item1}, {item2}, {item3})";
}

[Serializable]
public class SerializableTuple<T1, T2, T3, T4> : IEquatable<SerializableTuple<T1, T2, T3, T4>>
{
    public T1 item1 = default!;
    public T2 item2 = default!;
    public T3 item3 = default!;
    public T4 item4 = default!;

    public SerializableTuple() { }

    public SerializableTuple(T1 item1, T2 item2, T3 item3, T4 item4) =>
        (this.item1, this.item2, this.item3, this.item4) = (item1, item2, item3, item4);

    public T1 Item1 => item1;
    public T2 Item2 => item2;
    public T3 Item3 => item3;
    public T4 Item4 => item4;

    public bool Equals(SerializableTuple<T1, T2, T3, T4>? other) => other != null
        && TupleHash.Same(item1, other.item1) && TupleHash.Same(item2, other.item2)
        && TupleHash.Same(item3, other.item3) && TupleHash.Same(item4, other.item4);

    public override bool Equals(object? obj) => Equals(obj as SerializableTuple<T1, T2, T3, T4>);

    /// <summary>
    /// Folds in pairs, not from the left: (1, 2, 3, 4) gives 35 and 103, then 35 × 33 XOR 103 =
    /// 1252.
    /// </summary>
    public override int GetHashCode() => TupleHash.Combine(
        TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)), TupleHash.Combine(TupleHash.Of(item3), TupleHash.Of(item4)));

    public override string ToString() => $"({item1}, {item2}, {item3}, {item4})";
}
