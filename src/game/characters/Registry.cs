namespace VelmoW.Characters;

/// <summary>
/// Values under rising whole-number keys, walked in the order they were added. Walking allocates nothing, and the lists
/// are a few dozen long, so a removal may shift them.
/// </summary>
public sealed class Registry<T> : IEnumerable<T>
{
    readonly List<int> keys = [];
    readonly List<T> values = [];

    public int Count => values.Count;

    public T this[int key] => values[keys.BinarySearch(key)];

    /// <summary>The key must be higher than any before it.</summary>
    public void Add(int key, T value)
    {
        if (keys.Count > 0 && key <= keys[^1]) throw new ArgumentException($"Key {key} does not follow {keys[^1]}.");
        keys.Add(key);
        values.Add(value);
    }

    /// <summary>A key that is not held is ignored.</summary>
    public void Remove(int key)
    {
        int index = keys.BinarySearch(key);
        if (index < 0) return;
        keys.RemoveAt(index);
        values.RemoveAt(index);
    }

    public bool ContainsKey(int key) => keys.BinarySearch(key) >= 0;

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => values.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
