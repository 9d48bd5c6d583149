using System.Collections;

namespace com.tarnel.zelvik;

/// <summary>
/// One key to many elements on the dictionary's table scheme. Every <see cref="Add"/> appends an entry, and entries are
/// only ever removed all at once; a key's entries stand newest first in their chain.
/// </summary>
public class SerializableLookup<TKey, TElement> : IEnumerable<SerializableLookup<TKey, TElement>.Grouping> where TKey : notnull
{
    // The stored table.
    internal int[] buckets = null!;
    internal int count;
    internal int[] entriesHashCode = null!;
    internal int[] entriesNext = null!;
    internal TKey[] entriesKey = null!;
    internal TElement[] entriesValue = null!;

    internal int version;

    public SerializableLookup() : this(0) { }

    public SerializableLookup(int initialCapacity) => Initialize(initialCapacity, false);

    public SerializableLookup(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    /// <summary>Entries, not distinct keys.</summary>
    public int Count => count;

    public virtual IEqualityComparer<TKey> Comparer => StableComparer<TKey>.Default;

    int Capacity => buckets?.Length ?? 0;

    /// <summary>The key's elements, oldest first; empty for an absent key.</summary>
    public LookupCollection this[TKey key] => new(this, key);

    public void Add(TKey key, TElement element)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) Initialize(0, false);
        int hash = Comparer.GetHashCode(key) & 0x7FFFFFFF;
        if (count == Capacity) Resize();
        int slot = count++, bucket = hash % Capacity;
        entriesHashCode[slot] = hash;
        entriesKey[slot] = key;
        entriesValue[slot] = element;
        entriesNext[slot] = buckets[bucket];
        buckets[bucket] = slot;
        version++;
    }

    public bool Contains(TKey key) => FindEntry(key) >= 0;

    /// <summary>The element of the key's newest entry.</summary>
    public bool TryGetValue(TKey key, out TElement element)
    {
        int entry = FindEntry(key);
        element = entry >= 0 ? entriesValue[entry] : default!;
        return entry >= 0;
    }

    public void Clear()
    {
        if (count == 0) return;
        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        version++;
    }

    /// <summary>Shrinks the table to its entries, regrouped by key; each key keeps the order of its elements.</summary>
    public void TrimExcess()
    {
        var fresh = new SerializableLookup<TKey, TElement>(count, forceSize: true);
        foreach (var group in this)
            foreach (var element in group) fresh.Add(group.Key, element);
        (buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue) =
            (fresh.buckets, fresh.count, fresh.entriesHashCode, fresh.entriesNext, fresh.entriesKey, fresh.entriesValue);
        version++;
    }

    /// <summary>One group for each distinct key, in the order of each key's oldest entry.</summary>
    public IEnumerator<Grouping> GetEnumerator()
    {
        var seen = new List<TKey>();
        for (int i = 0; i < count; i++)
        {
            var key = entriesKey[i];
            if (seen.Exists(met => Comparer.Equals(met, key))) continue;
            seen.Add(key);
            yield return new Grouping(this, key);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The slot of the key's newest entry, or −1.</summary>
    public int FindEntry(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) return -1;
        int hash = Comparer.GetHashCode(key) & 0x7FFFFFFF;
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) return i;
        return -1;
    }

    /// <summary>The slots of all the key's entries, newest first, found as the sequence is stepped.</summary>
    public IEnumerable<int> FindEntries(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) yield break;
        int hash = Comparer.GetHashCode(key) & 0x7FFFFFFF;
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) yield return i;
    }

    /// <summary>The six stored fields as JSON.</summary>
    public string ToJson() => new StoredTable<TKey, TElement>
    {
        buckets = buckets,
        count = count,
        entriesHashCode = entriesHashCode,
        entriesNext = entriesNext,
        entriesKey = entriesKey,
        entriesValue = entriesValue,
    }.Write();

    /// <summary>Takes over a stored table as it stands: no rehashing, version 0.</summary>
    public void FromJson(string json)
    {
        var table = StoredTable<TKey, TElement>.Read(json);
        (buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue, version) =
            (table.buckets, table.count, table.entriesHashCode, table.entriesNext, table.entriesKey, table.entriesValue, 0);
    }

    void Initialize(int capacity, bool forceSize)
    {
        int size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        Array.Fill(entriesNext, -1);
        entriesKey = new TKey[size];
        entriesValue = new TElement[size];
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
            int bucket = entriesHashCode[i] % size;
            entriesNext[i] = newBuckets[bucket];
            newBuckets[bucket] = i;
        }
        buckets = newBuckets;
    }

    /// <summary>The elements of one distinct key.</summary>
    public sealed class Grouping(SerializableLookup<TKey, TElement> lookup, TKey key) : IEnumerable<TElement>
    {
        public TKey Key { get; } = key;

        public IEnumerator<TElement> GetEnumerator() => lookup[Key].GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>A key's elements as they were when it was made; stepping fails once the lookup has changed.</summary>
    public sealed class LookupCollection : ICollection<TElement>
    {
        readonly SerializableLookup<TKey, TElement> lookup;
        readonly int version;
        readonly List<int> indexes;

        public LookupCollection(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            indexes = [.. lookup.FindEntries(key)];
            indexes.Reverse();
            version = lookup.version;
        }

        public int Count => indexes.Count;

        public bool IsReadOnly => true;

        public bool Contains(TElement item)
        {
            var equality = EqualityComparer<TElement>.Default;
            foreach (var element in this)
                if (equality.Equals(element, item)) return true;
            return false;
        }

        public void CopyTo(TElement[] array, int arrayIndex)
        {
            CheckVersion();
            foreach (int slot in indexes) array[arrayIndex++] = lookup.entriesValue[slot];
        }

        public IEnumerator<TElement> GetEnumerator()
        {
            for (int i = 0; i < indexes.Count; i++)
            {
                CheckVersion();
                yield return lookup.entriesValue[indexes[i]];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Add(TElement item) => throw new NotSupportedException();

        public bool Remove(TElement item) => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();

        void CheckVersion()
        {
            if (version != lookup.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
        }
    }
}

/// <summary>The one concrete form that is declared: text keys to whole numbers.</summary>
[Serializable]
public sealed class TestLookup : SerializableLookup<string, int>;
