/*
 * Walks the dictionary's parallel entry arrays from slot 0 up, which need not be the order of
 * insertion. Each MoveNext copies the next live entry into current, from which the properties
 * answer. The version taken at construction is compared in MoveNext and Reset, so a change in
 * between makes them throw.
 */
using System.Collections;

namespace com.tarnel.zelvik;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Steps through the live entries in slot order, and fails once the dictionary has changed.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        internal const int DictEntry = 1, KeyValuePair = 2;

        readonly SerializableDictionary<TKey, TValue> dictionary;
        readonly int version;
        /// <summary>
        /// Matters only to the non-generic Current: DictEntry makes it box a DictionaryEntry,
        /// another value a KeyValuePair.
        /// </summary>
        readonly int getEnumeratorRetType;
        /// <summary>
        /// The next slot to look at: 0 before the first step, count + 1 after the end. With count 3
        /// and slot 1 free, the steps leave it at 1, 3 and 4; 3 still means standing on the last
        /// entry, hence the extra one.
        /// </summary>
        int index;
        KeyValuePair<TKey, TValue> current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary, int getEnumeratorRetType)
        {
            this.dictionary = dictionary;
            version = dictionary.version;
            this.getEnumeratorRetType = getEnumeratorRetType;
            index = 0;
            current = default;
        }

        public bool MoveNext()
        {
            CheckVersion();
            var d = dictionary;
            while (index < d.count)
            {
                int slot = index++;
                // A negative hash marks a free slot, whose key and value must not be handed out.
                if (d.entriesHashCode[slot] < 0) continue;
                current = new(d.entriesKey[slot], d.entriesValue[slot]);
                return true;
            }
            index = d.count + 1;
            current = default;
            return false;
        }

        /// <summary>
        /// Unchecked, unlike the non-generic properties: before the first step and after the end it
        /// gives the default pair.
        /// </summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        readonly object? IEnumerator.Current
        {
            get
            {
                CheckPosition();
                return getEnumeratorRetType == DictEntry ? new DictionaryEntry(current.Key, current.Value) : current;
            }
        }

        readonly object IDictionaryEnumerator.Key
        {
            get
            {
                CheckPosition();
                return current.Key;
            }
        }

        readonly object? IDictionaryEnumerator.Value
        {
            get
            {
                CheckPosition();
                return current.Value;
            }
        }

        readonly DictionaryEntry IDictionaryEnumerator.Entry
        {
            get
            {
                CheckPosition();
                return new DictionaryEntry(current.Key, current.Value);
            }
        }

        public void Reset()
        {
            CheckVersion();
            index = 0;
            current = default;
        }

        public readonly void Dispose() { }

        readonly void CheckVersion()
        {
            if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
        }

        readonly void CheckPosition()
        {
            if (index == 0 || index == dictionary.count + 1) throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
        }
    }
}
