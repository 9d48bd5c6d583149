/*
 * Presents a dictionary's keys and values as live read-only collections, and gives the debugger
 * arrays to show. EntryCollection does the counting, copying and stepping on the dictionary's own
 * arrays, while KeyCollection and ValueCollection decide which column a slot is read from and how
 * membership is tested. Its enumerator remembers the dictionary's version and refuses to step once
 * that has changed. The debug views work on any collection they are given and copy it through its
 * own CopyTo.
 */
using System.Collections;
using System.Diagnostics;

namespace com.tarnel.zelvik;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>A read-only window on one column of the table: the keys or the values, in slot order.</summary>
    public abstract class EntryCollection<T> : ICollection<T>, ICollection, IReadOnlyCollection<T>
    {
        private protected readonly SerializableDictionary<TKey, TValue> dictionary;
        /// <summary>
        /// Message of the exception that Add, Remove and Clear throw, handed in by the derived
        /// class.
        /// </summary>
        readonly string refusal;

        private protected EntryCollection(SerializableDictionary<TKey, TValue> dictionary, string refusal)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            (this.dictionary, this.refusal) = (dictionary, refusal);
        }

        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        /// <summary>
        /// Shared with the dictionary, so locking on either one excludes holders of the other.
        /// </summary>
        object ICollection.SyncRoot => dictionary.SyncRoot;

        /// <summary>
        /// Reads the slot without testing that it is live; CopyLive and MoveNext test the hash code
        /// before they call it.
        /// </summary>
        private protected abstract T Item(int slot);

        public abstract bool Contains(T item);

        public void CopyTo(T[] array, int index) => dictionary.CopyLive(array, index, Item);

        void ICollection.CopyTo(Array array, int index)
        {
            dictionary.CheckUntypedCopyTarget(array, index);
            // The exact element type goes first, so int keys reach an int[] unboxed; an object[]
            // takes the second path, where each item is boxed.
            if (array is T[] typed) CopyTo(typed, index);
            else if (array is object[] objects) dictionary.CopyAsObjects(objects, index, Item);
            else throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
        }

        public void Add(T item) => throw new NotSupportedException(refusal);

        public bool Remove(T item) => throw new NotSupportedException(refusal);

        public void Clear() => throw new NotSupportedException(refusal);

        public Enumerator GetEnumerator() => new(this);

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Being a mutable struct, it carries its position along when copied: stepping the copy
        /// leaves the first one where it was. Through the interfaces it is boxed.
        /// </summary>
        public struct Enumerator : IEnumerator<T>
        {
            readonly EntryCollection<T> view;
            readonly int version;
            /// <summary>
            /// The next slot to examine: 0 before the first step, and one more than the
            /// dictionary's count once the end is reached.
            /// </summary>
            int index;
            T current;

            internal Enumerator(EntryCollection<T> view)
            {
                this.view = view;
                version = view.dictionary.version;
                index = 0;
                current = default!;
            }

            public bool MoveNext()
            {
                var d = view.dictionary;
                if (version != d.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                // The bound is the slots in use, freed ones included. With count 3 and slot 1
                // freed, the steps yield slots 0 and 2, leaving index at 1 and then 3; the next
                // step ends with index 4.
                while (index < d.count)
                {
                    int slot = index++;
                    // Remove marks a freed slot with hash code -1.
                    if (d.entriesHashCode[slot] < 0) continue;
                    current = view.Item(slot);
                    return true;
                }
                // Going one past count separates the finished state from standing on the last
                // slot, where index equals count.
                index = d.count + 1;
                current = default!;
                return false;
            }

            /// <summary>
            /// Unlike the untyped property below, this does not throw outside the sequence but
            /// returns the default value.
            /// </summary>
            public readonly T Current => current;

            readonly object? IEnumerator.Current => index == 0 || index == view.dictionary.count + 1
                ? throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen)
                : current;

            public void Reset()
            {
                // The remembered version is not renewed, so after a change only a new enumerator
                // will do.
                if (version != view.dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                index = 0;
                current = default!;
            }

            public readonly void Dispose() { }
        }
    }

    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class KeyCollection(SerializableDictionary<TKey, TValue> dictionary)
        : EntryCollection<TKey>(dictionary, SR.NotSupported_KeyCollectionSet)
    {
        private protected override TKey Item(int slot) => dictionary.entriesKey[slot];

        /// <summary>
        /// A hashed lookup, whereas the value collection's Contains scans the slots.
        /// </summary>
        public override bool Contains(TKey item) => dictionary.ContainsKey(item);
    }

    [DebuggerTypeProxy(typeof(DictionaryValueCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class ValueCollection(SerializableDictionary<TKey, TValue> dictionary)
        : EntryCollection<TValue>(dictionary, SR.NotSupported_ValueCollectionSet)
    {
        private protected override TValue Item(int slot) => dictionary.entriesValue[slot];

        public override bool Contains(TValue item) => dictionary.ContainsValue(item);
    }
}

/// <summary>What a debugger shows of a map: its pairs as an array.</summary>
public sealed class IDictionaryDebugView<K, V>(IDictionary<K, V> dictionary)
{
    readonly IDictionary<K, V> _dict = dictionary ?? throw new ArgumentNullException(nameof(dictionary));

    /// <summary>
    /// RootHidden makes the debugger list the elements directly, without an Items node above them.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<K, V>[] Items => CopyOf(_dict);

    /// <summary>
    /// Each call fills a new array, so what the debugger shows is a snapshot. T is separate from K
    /// and V so that pairs, keys and values can share the method.
    /// </summary>
    internal static T[] CopyOf<T>(ICollection<T> collection)
    {
        var items = new T[collection.Count];
        collection.CopyTo(items, 0);
        return items;
    }
}

/// <summary>
/// TValue is not used for the items, but the debugger closes the proxy with the collection's type
/// arguments, and a class nested in the dictionary has both.
/// </summary>
public sealed class DictionaryKeyCollectionDebugView<TKey, TValue>(ICollection<TKey> collection)
{
    readonly ICollection<TKey> _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TKey[] Items => IDictionaryDebugView<TKey, TValue>.CopyOf(_collection);
}

public sealed class DictionaryValueCollectionDebugView<TKey, TValue>(ICollection<TValue> collection)
{
    readonly ICollection<TValue> _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TValue[] Items => IDictionaryDebugView<TKey, TValue>.CopyOf(_collection);
}
