namespace com.tarnel.zelvik;

/// <summary>
/// The table that the dictionary and the lookup share: buckets that head chains through parallel entry arrays, all of
/// one length, the capacity. A slot whose stored hash is negative is free. The arrays are plain fields so that a stored
/// table is used again exactly as it was, without rehashing.
/// </summary>
public abstract class HashTable<TKey, TValue> where TKey : notnull
{
    internal int[] buckets = null!;
    internal int count;
    internal int[] entriesHashCode = null!;
    internal int[] entriesNext = null!;
    internal TKey[] entriesKey = null!;
    internal TValue[] entriesValue = null!;

    /// <summary>Goes up with every change, so that what steps through the table can tell. Not stored.</summary>
    internal int version;

    /// <summary>Whether a new table ends every chain link with −1, as the lookup's does; the dictionary's start at 0.</summary>
    readonly bool endsNewLinks;

    private protected HashTable(int capacity, bool forceSize, bool endsNewLinks)
    {
        this.endsNewLinks = endsNewLinks;
        Initialize(capacity, forceSize);
    }

    /// <summary>The key type's equality, with a hash of texts that is the same in every process.</summary>
    public virtual IEqualityComparer<TKey> Comparer => StableComparer<TKey>.Default;

    private protected int Capacity => buckets?.Length ?? 0;

    private protected int HashOf(TKey key) => Comparer.GetHashCode(key) & 0x7FFFFFFF;

    /// <summary>The slot of the first entry of the key's chain that holds the key, which is its newest; −1 when none does.</summary>
    public int FindEntry(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Capacity == 0) return -1;
        int hash = HashOf(key);
        for (int i = buckets[hash % Capacity]; i >= 0; i = entriesNext[i])
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) return i;
        return -1;
    }

    private protected void Initialize(int capacity, bool forceSize)
    {
        int size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        if (endsNewLinks) Array.Fill(entriesNext, -1);
        entriesKey = new TKey[size];
        entriesValue = new TValue[size];
    }

    /// <summary>Puts an entry into a slot at the head of its key's chain.</summary>
    private protected void Link(int slot, int hash, TKey key, TValue value)
    {
        int bucket = hash % Capacity;
        (entriesHashCode[slot], entriesNext[slot], entriesKey[slot], entriesValue[slot]) = (hash, buckets[bucket], key, value);
        buckets[bucket] = slot;
        version++;
    }

    /// <summary>Grows to about twice the slots in use and relinks every live entry in rising slot order.</summary>
    private protected void Resize()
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

    /// <summary>Empties every slot in use and keeps the capacity; an unused table stays as it is.</summary>
    private protected bool ClearSlots()
    {
        if (count == 0) return false;
        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        version++;
        return true;
    }

    /// <summary>Takes over another table's arrays, as a trim does.</summary>
    private protected void TakeOver(HashTable<TKey, TValue> fresh)
    {
        (buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue) =
            (fresh.buckets, fresh.count, fresh.entriesHashCode, fresh.entriesNext, fresh.entriesKey, fresh.entriesValue);
        version++;
    }

    private protected StoredTable<TKey, TValue> Stored() => new()
    {
        buckets = buckets,
        count = count,
        entriesHashCode = entriesHashCode,
        entriesNext = entriesNext,
        entriesKey = entriesKey,
        entriesValue = entriesValue,
    };

    private protected void Restore(StoredTable<TKey, TValue> table)
    {
        (buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue) =
            (table.buckets, table.count, table.entriesHashCode, table.entriesNext, table.entriesKey, table.entriesValue);
        version = 0;
    }
}
