using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.tarnel.zelvik;

/// <summary>
/// The stored fields of a container as one JSON object. Hashes and chains are written as they are and used as they are
/// after reading, which is why the keys' hash must be the same in every process.
/// </summary>
public sealed class StoredTable<TKey, TValue>
{
    public int[] buckets { get; set; } = [];
    public int count { get; set; }
    public int[] entriesHashCode { get; set; } = [];
    public int[] entriesNext { get; set; } = [];
    public TKey[] entriesKey { get; set; } = [];
    public TValue[] entriesValue { get; set; } = [];

    // Only the dictionary has a free list.
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public int? freeCount { get; set; }
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public int? freeList { get; set; }

    public string Write() => JsonSerializer.Serialize(this);

    /// <summary>The stored fields, after the test that the five arrays share one length and the count fits it.</summary>
    public static StoredTable<TKey, TValue> Read(string json)
    {
        var table = JsonSerializer.Deserialize<StoredTable<TKey, TValue>>(json) ?? throw new JsonException("No table.");
        int capacity = table.buckets.Length;
        if (table.entriesHashCode.Length != capacity || table.entriesNext.Length != capacity
            || table.entriesKey.Length != capacity || table.entriesValue.Length != capacity
            || table.count < 0 || table.count > capacity)
            throw new JsonException("The table's arrays do not agree.");
        return table;
    }
}

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The eight stored fields as JSON.</summary>
    public string ToJson()
    {
        var table = Stored();
        (table.freeCount, table.freeList) = (freeCount, freeList);
        return table.Write();
    }

    /// <summary>Takes over a stored table as it stands, as loading with the owner does: no rehashing, version 0.</summary>
    public void FromJson(string json)
    {
        var table = StoredTable<TKey, TValue>.Read(json);
        Restore(table);
        (freeCount, freeList) = (table.freeCount ?? 0, table.freeList ?? -1);
    }
}
