/*
 * Maps unique keys to values, with a chain of slots for each bucket. Lookups go through FindEntry;
 * Add and the indexer's setter share Insert, which differs only in how it treats a key already
 * present. Remove unhooks an entry and pushes its slot onto the free list, from which Insert takes
 * slots before it uses new ones. The inherited count therefore includes freed slots, and scans
 * must skip those with a negative hash code. Code that replaces the table's contents must reset
 * the free list with it.
 */
using System.Collections;
using System.Diagnostics;

namespace com.tarnel.zelvik;

/// <summary>
/// A hash dictionary whose whole table lives in eight plain fields, so that it is stored and loaded with its owner as it
/// stands: nothing is rebuilt before saving or after loading. Entries sit in parallel arrays; freed slots form a chain
/// from <c>freeList</c> and are reused before the arrays grow.
/// </summary>
[DebuggerDisplay("Count = {Count}")]
public partial class SerializableDictionary<TKey, TValue>
    : HashTable<TKey, TValue>, IDictionary<TKey, TValue>, IDictionary, IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    // Stored with the table: the freed slots, chained from the most recently freed.
    internal int freeCount;
    /// <summary>
    /// Index of the first freed slot, with entriesNext leading to the next; -1 ends the chain.
    /// </summary>
    internal int freeList = -1;

    /// <summary>
    /// Both views are made on first use and then kept. They hold a reference to the dictionary
    /// rather than to its arrays, so they stay valid when the arrays are replaced.
    /// </summary>
    KeyCollection? keys;
    ValueCollection? values;
    object? _syncRoot;

    public SerializableDictionary() : this(0) { }

    public SerializableDictionary(int initialCapacity) : base(initialCapacity, false, endsNewLinks: false) { }

    public SerializableDictionary(int staticCapacity, bool forceSize) : base(staticCapacity, forceSize, endsNewLinks: false) { }

    /// <summary>
    /// With 5 slots in use and 2 of them freed, this is 3.
    /// </summary>
    public int Count => count - freeCount;

    public TValue this[TKey key]
    {
        get
        {
            int entry = FindEntry(key);
            return entry >= 0 ? entriesValue[entry] : throw new KeyNotFoundException($"The key '{key}' is not in the dictionary.");
        }
        set => Insert(key, value, adding: false);
    }

    public void Add(TKey key, TValue value) => Insert(key, value, adding: true);

    public bool TryGetValue(TKey key, out TValue value)
    {
        int entry = FindEntry(key);
        value = entry >= 0 ? entriesValue[entry] : default!;
        return entry >= 0;
    }

    public bool ContainsKey(TKey key) => FindEntry(key) >= 0;

    public bool ContainsValue(TValue value)
    {
        var equality = EqualityComparer<TValue>.Default;
        // A freed slot holds the default value, so without the hash code test a search for 0 could
        // succeed on a removed entry.
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0 && equality.Equals(entriesValue[i], value)) return true;
        return false;
    }

    public bool Remove(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // An empty table has no buckets, and the modulo below would divide by zero.
        if (Capacity == 0) return false;
        int hash = HashOf(key), bucket = hash % Capacity, previous = -1;
        // The step also runs on continue, so previous trails i by one link and stays -1 at the
        // head. Removing slot 2 from the chain 4, 2, 0 sets entriesNext[4] to 0.
        for (int i = buckets[bucket]; i >= 0; previous = i, i = entriesNext[i])
        {
            if (entriesHashCode[i] != hash || !Comparer.Equals(entriesKey[i], key)) continue;
            if (previous < 0) buckets[bucket] = entriesNext[i];
            else entriesNext[previous] = entriesNext[i];
            // The entry must already be unhooked here, because entriesNext now changes its role
            // and links freed slots. Freeing slot 1 and then 3 leaves the free list 3, 1. Clearing
            // key and value lets go of the objects they referred to.
            entriesHashCode[i] = -1;
            entriesNext[i] = freeList;
            entriesKey[i] = default!;
            entriesValue[i] = default!;
            freeList = i;
            freeCount++;
            version++;
            return true;
        }
        return false;
    }

    public void Clear()
    {
        // The free list must go with the slots, or Insert would later take slots from a chain that
        // no longer holds.
        if (ClearSlots()) (freeCount, freeList) = (0, -1);
    }

    /// <summary>Shrinks the table to exactly its live entries, which keep their order.</summary>
    public void TrimExcess()
    {
        // Slots are handed out in ascending order in the new table, so live slots 0, 2 and 4
        // become 0, 1 and 2.
        var fresh = new SerializableDictionary<TKey, TValue>(Count, forceSize: true);
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0) fresh.Add(entriesKey[i], entriesValue[i]);
        // The new table has no gaps; keeping the old free list would let Insert overwrite live
        // entries.
        TakeOver(fresh);
        (freeCount, freeList) = (0, -1);
    }

    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

    public KeyCollection Keys => keys ??= new KeyCollection(this);

    public ValueCollection Values => values ??= new ValueCollection(this);

    /// <summary>
    /// Searches the key's chain before taking a slot, so a refused duplicate leaves the entries as
    /// they were. The table is given its buckets first if it has none, since the modulo needs a
    /// capacity above zero.
    /// </summary>
    void Insert(TKey key, TValue value, bool adding)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) Initialize(0, false);
        int hash = HashOf(key);
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] != hash || !Comparer.Equals(entriesKey[i], key)) continue;
            if (adding) throw new ArgumentException(SR.Argument_AddingDuplicate);
            entriesValue[i] = value;
            // Overwriting a value counts as a change too, so a key or value enumeration under way
            // fails at its next step.
            version++;
            return;
        }

        int slot;
        // With the free list 3, 1 the new entry gets slot 3, and 1 becomes the head. Slot order is
        // thus not insertion order once something has been removed.
        if (freeCount > 0)
        {
            slot = freeList;
            freeList = entriesNext[slot];
            freeCount--;
        }
        else
        {
            if (count == Capacity) Resize();
            slot = count++;
        }
        // Link gets the full hash rather than the bucket searched above, because Resize may have
        // changed the capacity in between.
        Link(slot, hash, key, value);
    }

    // The typed pair interface.

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) =>
        FindEntry(pair.Key) is >= 0 and var entry && EqualityComparer<TValue>.Default.Equals(entriesValue[entry], pair.Value);

    /// <summary>
    /// Removes only when the value matches as well: with ("a", 1) stored, removing ("a", 2) returns
    /// false and changes nothing.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)this).Contains(pair) && Remove(pair.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) =>
        CopyLive(array, index, i => new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]));

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;
    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;
    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Writes item(i) of every live slot i, in slot order, after the checks that every copy makes.</summary>
    internal void CopyLive<T>(T[] array, int index, Func<int, T> item)
    {
        CheckCopyTarget(array, index);
        // The room test has counted live entries, and index moves on only for those, so the writes
        // stay inside the array.
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0) array[index++] = item(i);
    }

    internal void CheckCopyTarget(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        // An index equal to the length is allowed, which lets an empty dictionary copy into an
        // empty array. With length 5, index 3 and 3 entries, the next test throws, as only 2
        // places remain.
        if (index < 0 || index > array.Length) throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        if (array.Length - index < Count) throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
    }
}

/// <summary>The one concrete form that is declared: text keys to whole numbers.</summary>
[Serializable]
public sealed class TestDictionary : SerializableDictionary<string, int>;
