/*
 * Serves callers that know only the non-generic IDictionary and ICollection, through explicit
 * members that lead back to the typed ones. Writes go through Typed, which either returns a usable
 * pair or throws, and only then reach the typed indexer or Add. Reads and removal instead treat a
 * key of another type as a key that is absent. CopyTo chooses the element form from the array's
 * runtime type; its helpers CheckUntypedCopyTarget and CopyAsObjects also serve the key and value
 * collections.
 */
using System.Collections;

namespace com.tarnel.zelvik;

// Keys and values handed over as plain objects, whose types are tested before anything changes.
public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Whether a value can be missing (a reference or nullable type), so that null is a value like any other.</summary>
    static bool ValueCanBeMissing => default(TValue) == null;

    object? IDictionary.this[object key]
    {
        get
        {
            ArgumentNullException.ThrowIfNull(key);
            // Null comes back for an absent key, a key of another type and a stored null alike;
            // Contains tells the last case from the others.
            return key is TKey typed && FindEntry(typed) is >= 0 and var entry ? entriesValue[entry] : null;
        }
        set
        {
            var (typedKey, typedValue) = Typed(key, value);
            this[typedKey] = typedValue;
        }
    }

    void IDictionary.Add(object key, object? value)
    {
        var (typedKey, typedValue) = Typed(key, value);
        Add(typedKey, typedValue);
    }

    bool IDictionary.Contains(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key is TKey typed && ContainsKey(typed);
    }

    void IDictionary.Remove(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key is TKey typed) Remove(typed);
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => new Enumerator(this, Enumerator.DictEntry);

    ICollection IDictionary.Keys => Keys;
    ICollection IDictionary.Values => Values;
    bool IDictionary.IsFixedSize => false;
    bool IDictionary.IsReadOnly => false;
    bool ICollection.IsSynchronized => false;

    public object SyncRoot
    {
        get
        {
            // The exchange stores the new object only while the field is still null, so threads
            // that race here all return the same lock object.
            if (_syncRoot == null) Interlocked.CompareExchange(ref _syncRoot, new object(), null);
            return _syncRoot;
        }
    }

    void ICollection.CopyTo(Array array, int index)
    {
        CheckUntypedCopyTarget(array, index);
        switch (array)
        {
            case KeyValuePair<TKey, TValue>[] pairs: CopyTo(pairs, index); break;
            case DictionaryEntry[] entries: CopyLive(entries, index, i => new DictionaryEntry(entriesKey[i], entriesValue[i])); break;
            // Array covariance lets any array of a reference type match, string[] included, so the
            // copy itself may still meet an element it cannot store. An int[] does not match and
            // falls to the default.
            case object[] objects:
                CopyAsObjects(objects, index, i => new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]));
                break;
            default: throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
        }
    }

    /// <summary>The rank and bound tests of an untyped copy, then the index and room tests of every copy.</summary>
    internal void CheckUntypedCopyTarget(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        // Length counts the elements of all dimensions: a 2 by 5 array has Length 10 and could
        // pass the room test, so the rank is tested first.
        if (array.Rank != 1) throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
        if (array.GetLowerBound(0) != 0) throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
        CheckCopyTarget(array, index);
    }

    /// <summary>Copies into an object array, which may still refuse an item of the wrong type.</summary>
    internal void CopyAsObjects<T>(object[] array, int index, Func<int, T> item)
    {
        // Items stored before the refused one stay in the array: int? values null and 5 copied
        // into a string[] store the null, then throw at the 5.
        try
        {
            CopyLive(array, index, i => (object?)item(i));
        }
        catch (ArrayTypeMismatchException)
        {
            throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
        }
    }

    /// <summary>
    /// For string keys and int values, ("a", 5) passes, ("a", null) throws ArgumentNullException,
    /// and ("a", 5L) throws ArgumentException, because a boxed long is not converted to int.
    /// </summary>
    static (TKey, TValue) Typed(object key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (value == null && !ValueCanBeMissing) throw new ArgumentNullException(nameof(value));
        if (key is not TKey typedKey) throw new ArgumentException(SR.Arg_WrongType, nameof(key));
        if (value is TValue typedValue) return (typedKey, typedValue);
        // A type test never matches null, so null needs its own return; the test at the top has
        // already refused it for value types that are not nullable.
        if (value == null) return (typedKey, default!);
        throw new ArgumentException(SR.Arg_WrongType, nameof(value));
    }
}
