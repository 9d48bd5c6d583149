using System.Collections;

namespace com.tarnel.zelvik;

/// <summary>
/// One key to many elements on the dictionary's table scheme. Every <see cref="Add"/> appends an entry, and entries are
/// only ever removed all at once; a key's entries stand newest first in their chain.
/// </summary>
public class SerializableLookup<TKey, TElement>
    : HashTable<TKey, TElement>, IEnumerable<SerializableLookup<TKey, TElement>.Grouping> where TKey : notnull
{
    public SerializableLookup() : this(0) { }

    public SerializableLookup(int initialCapacity) : base(initialCapacity, false, endsNewLinks: true) { }

    public SerializableLookup(int staticCapacity, bool forceSize) : base(staticCapacity, forceSize, endsNewLinks: true) { }

    /// <summary>Entries, not distinct keys.</summary>
    public int Count => count;

    /// <summary>The key's elements, oldest first; empty for an absent key.</summary>
    public LookupCollection this[TKey key] => new(this, key);

    public void Add(TKey key, TElement element)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) Initialize(0, false);
        int hash = HashOf(key);
        if (count == Capacity) Resize();
        Link(count++, hash, key, element);
    }

    public bool Contains(TKey key) => FindEntry(key) >= 0;

    /// <summary>The element of the key's newest entry.</summary>
    public bool TryGetValue(TKey key, out TElement element)
    {
        int entry = FindEntry(key);
        element = entry >= 0 ? entriesValue[entry] : default!;
        return entry >= 0;
    }

    public void Clear() => ClearSlots();

    /// <summary>Shrinks the table to its entries, regrouped by key; each key keeps the order of its elements.</summary>
    public void TrimExcess()
    {
        var fresh = new SerializableLookup<TKey, TElement>(count, forceSize: true);
        foreach (var group in this)
            foreach (var element in group) fresh.Add(group.Key, element);
        TakeOver(fresh);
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

    /// <summary>The slots of all the key's entries, newest first, found as the sequence is stepped.</summary>
    public IEnumerable<int> FindEntries(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) yield break;
        int hash = HashOf(key);
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) yield return i;
    }

    /// <summary>The six stored fields as JSON.</summary>
    public string ToJson() => Stored().Write();

    /// <summary>Takes over a stored table as it stands: no rehashing, version 0.</summary>
    public void FromJson(string json) => Restore(StoredTable<TKey, TElement>.Read(json));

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
