using System.Collections;
using System.Diagnostics;

namespace com.tarnel.zelvik;

/// <summary>
/// A hash dictionary whose whole table lives in eight plain fields, so that it is stored and loaded with its owner as it
/// stands: nothing is rebuilt before saving or after loading. Entries sit in parallel arrays; freed slots form a chain
/// from <c>freeList</c> and are reused before the arrays grow.
/// </summary>
[DebuggerDisplay("Count = {Count}")]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    // The stored table.
    internal int[] buckets = null!;
    internal int count;
    internal int[] entriesHashCode = null!;
    internal int[] entriesNext = null!;
    internal TKey[] entriesKey = null!;
    internal TValue[] entriesValue = null!;
    internal int freeCount;
    internal int freeList;

    // Not stored.
    internal int version;
    KeyCollection? keys;
    ValueCollection? values;
    object? _syncRoot;

    public SerializableDictionary() : this(0) { }

    public SerializableDictionary(int initialCapacity) => Initialize(initialCapacity, false);

    public SerializableDictionary(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    public int Count => count - freeCount;

    public virtual IEqualityComparer<TKey> Comparer => StableComparer<TKey>.Default;

    int Capacity => buckets?.Length ?? 0;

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
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0 && equality.Equals(entriesValue[i], value)) return true;
        return false;
    }

    public bool Remove(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) return false;
        int hash = HashOf(key), bucket = hash % Capacity, previous = -1;
        for (int i = buckets[bucket]; i >= 0; previous = i, i = entriesNext[i])
        {
            if (entriesHashCode[i] != hash || !Comparer.Equals(entriesKey[i], key)) continue;
            if (previous < 0) buckets[bucket] = entriesNext[i];
            else entriesNext[previous] = entriesNext[i];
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
        if (count == 0) return;
        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = freeCount = 0;
        freeList = -1;
        version++;
    }

    /// <summary>Shrinks the table to exactly its live entries, which keep their order.</summary>
    public void TrimExcess()
    {
        var fresh = new SerializableDictionary<TKey, TValue>(Count, forceSize: true);
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0) fresh.Add(entriesKey[i], entriesValue[i]);
        (buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue) =
            (fresh.buckets, fresh.count, fresh.entriesHashCode, fresh.entriesNext, fresh.entriesKey, fresh.entriesValue);
        (freeCount, freeList) = (0, -1);
        version++;
    }

    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

    public KeyCollection Keys => keys ??= new KeyCollection(this);

    public ValueCollection Values => values ??= new ValueCollection(this);

    /// <summary>The slot of the key's entry, or −1.</summary>
    internal int FindEntry(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) return -1;
        int hash = HashOf(key);
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) return i;
        return -1;
    }

    int HashOf(TKey key) => Comparer.GetHashCode(key) & 0x7FFFFFFF;

    void Initialize(int capacity, bool forceSize)
    {
        int size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        entriesKey = new TKey[size];
        entriesValue = new TValue[size];
        freeList = -1;
    }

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
            version++;
            return;
        }

        int slot;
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
        int bucket = hash % Capacity;
        entriesHashCode[slot] = hash;
        entriesNext[slot] = buckets[bucket];
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        buckets[bucket] = slot;
        version++;
    }

    void Resize()
    {
        int size = HashHelpers.ExpandPrime(count);
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        Array.Resize(ref entriesHashCode, size);
        Array.Resize(ref entriesNext, size);
        Array.Resize(ref entriesKey, size);
        Array.Resize(ref entriesValue, size);
        for (int i = 0; i < count; i++)
        {
            if (entriesHashCode[i] < 0) continue;
            int bucket = entriesHashCode[i] % size;
            entriesNext[i] = newBuckets[bucket];
            newBuckets[bucket] = i;
        }
        buckets = newBuckets;
    }

    // The typed pair interface.

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) =>
        FindEntry(pair.Key) is >= 0 and var entry && EqualityComparer<TValue>.Default.Equals(entriesValue[entry], pair.Value);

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
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0) array[index++] = item(i);
    }

    internal void CheckCopyTarget(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length) throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        if (array.Length - index < Count) throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
    }
}

/// <summary>The one concrete form that is declared: text keys to whole numbers.</summary>
[Serializable]
public sealed class TestDictionary : SerializableDictionary<string, int>;
