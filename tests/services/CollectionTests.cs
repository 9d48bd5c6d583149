/*
 * Checks a serializable dictionary, a lookup with several elements per key, and the tuples that go
 * with them. Many tests rely on slot order: entries sit in an array, removed ones free their slot,
 * and enumeration follows the slots. Others save a table as JSON and load it into a new one, which
 * must go on working with the stored chains. CapacityOf looks at the private bucket array where
 * growth and trimming cannot be seen from outside.
 */
using System.Collections;
using com.tarnel.zelvik;

namespace Velmo.Services.Tests;

public class DictionaryTests
{
    /// <summary>
    /// Reads the length of the private field by its name, so renaming "buckets" breaks the tests
    /// that call this.
    /// </summary>
    static int CapacityOf<TKey, TValue>(SerializableDictionary<TKey, TValue> dictionary) where TKey : notnull =>
        ((int[])typeof(SerializableDictionary<TKey, TValue>)
            .GetField("buckets", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(dictionary)!).Length;

    [Fact]
    public void GrowsThroughThePrimeTable()
    {
        var dictionary = new TestDictionary();
        var seen = new List<int> { CapacityOf(dictionary) };
        // The table grows when a key finds no free slot, to a prime at or above double the size: 3
        // gives 6 and so 7, 7 gives 14 and so 17, 17 gives 34 and so 37.
        for (int i = 0; i < 18; i++)
        {
            dictionary.Add($"k{i}", i);
            if (CapacityOf(dictionary) != seen[^1]) seen.Add(CapacityOf(dictionary));
        }
        Assert.Equal([3, 7, 17, 37], seen);
        // The forced size stays at 10 although that is no prime, so the eleventh key makes it
        // grow: 20 leads to 23. Rounded up to 11 at the start, the table would have held all
        // eleven keys without growing.
        var forced = new SerializableDictionary<int, int>(10, forceSize: true);
        for (int i = 0; i < 11; i++) forced.Add(i, i);
        Assert.Equal(23, CapacityOf(forced));
        // This number is even and so no prime. A request of this size comes back unchanged.
        Assert.Equal(2146435070, HashHelpers.GetPrime(2146435070));
        Assert.Throws<ArgumentException>(() => HashHelpers.GetPrime(-1));
    }

    [Fact]
    public void AFreedSlotIsTakenByTheNextKeyInItsPlace()
    {
        var dictionary = new TestDictionary { { "a", 1 }, { "b", 2 }, { "c", 3 } };
        // Removing "a" frees the first slot, and "d" moves into it. Keys and values therefore
        // start with the newest entry, so the order of insertion is not kept after a removal.
        Assert.True(dictionary.Remove("a"));
        dictionary.Add("d", 4);
        Assert.Equal(["d", "b", "c"], dictionary.Keys);
        Assert.Equal([4, 2, 3], dictionary.Values);
        Assert.False(dictionary.Remove("a"));
        Assert.Equal(3, dictionary.Count);
    }

    [Fact]
    public void AChangeBreaksARunningEnumerator()
    {
        var dictionary = new TestDictionary { { "a", 1 } };
        using var running = dictionary.GetEnumerator();
        running.MoveNext();
        // Replacing the value of an existing key adds no entry, yet it counts as a change and
        // stops the running enumerator.
        dictionary["a"] = 5;
        Assert.Single(dictionary);
        Assert.Equal("InvalidOperation_EnumFailedVersion", Assert.Throws<InvalidOperationException>(() => running.MoveNext()).Message);

        // Clearing a table that never held anything changes nothing, so the enumerator simply
        // ends.
        var empty = new TestDictionary();
        var untouched = empty.GetEnumerator();
        empty.Clear();
        Assert.False(untouched.MoveNext());

        // This table is empty as well, but its slot has been used. Clear resets it, and that
        // counts as a change.
        var emptied = new TestDictionary { { "x", 1 } };
        emptied.Remove("x");
        var stale = emptied.GetEnumerator();
        emptied.Clear();
        Assert.Throws<InvalidOperationException>(() => stale.MoveNext());
    }

    [Fact]
    public void TrimKeepsTheOrderAndDropsFreedSlots()
    {
        var dictionary = new TestDictionary();
        foreach (var (key, value) in new[] { ("a", 1), ("b", 2), ("c", 3), ("d", 4), ("e", 5) }) dictionary.Add(key, value);
        dictionary.Remove("b");
        dictionary.Remove("d");
        // Three of five entries are left, so the capacity falls from 7 to 3 and the freed slots of
        // "b" and "d" disappear.
        dictionary.TrimExcess();
        Assert.Equal(3, CapacityOf(dictionary));
        Assert.Equal(["a", "c", "e"], dictionary.Keys);

        // Trimming an empty table leaves no buckets at all. A search must cope with that, and the
        // first Add must create the smallest size, 3, again.
        var empty = new TestDictionary();
        empty.TrimExcess();
        Assert.Equal(0, CapacityOf(empty));
        Assert.False(empty.ContainsKey("a"));
        empty.Add("a", 1);
        Assert.Equal(3, CapacityOf(empty));
    }

    [Fact]
    public void ErrorsNameTheRuleThatBroke()
    {
        var dictionary = new TestDictionary { { "a", 1 } };
        Assert.Equal("Argument_AddingDuplicate", Assert.Throws<ArgumentException>(() => dictionary.Add("a", 2)).Message);
        Assert.Throws<KeyNotFoundException>(() => dictionary["zz"]);
        Assert.Throws<ArgumentException>(() => dictionary.CopyTo(new KeyValuePair<string, int>[0], 0));
        Assert.Throws<NotSupportedException>(() => ((ICollection<string>)dictionary.Keys).Add("b"));

        // The untyped view has to check types itself. Reading with a key of the wrong type finds
        // nothing, while writing throws and names the argument at fault.
        IDictionary untyped = dictionary;
        Assert.Null(untyped[42]);
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => untyped["b"] = null).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentException>(() => untyped.Add(3, 1)).ParamName);
        Assert.Throws<ArgumentException>(() => ((ICollection)dictionary).CopyTo(new int[2, 2], 0));
        var entries = new DictionaryEntry[1];
        ((ICollection)dictionary).CopyTo(entries, 0);
        Assert.Equal(("a", (object?)1), ((string)entries[0].Key, entries[0].Value));
        // Current may not be read before the first MoveNext. Through the untyped view it is a
        // DictionaryEntry, not a KeyValuePair.
        var boxed = untyped.GetEnumerator();
        Assert.Throws<InvalidOperationException>(() => boxed.Current);
        boxed.MoveNext();
        Assert.IsType<DictionaryEntry>(boxed.Current);
    }

    [Fact]
    public void ANewTableStoresItsUnusedSlotsAsZerosAndTheLookupEndsItsLinks()
    {
        // A new table has three slots. The different fill values are part of the stored form, so a
        // change to either alters the saved JSON.
        Assert.Contains("\"entriesNext\":[0,0,0]", new TestDictionary().ToJson());
        Assert.Contains("\"entriesNext\":[-1,-1,-1]", new TestLookup().ToJson());
    }

    [Fact]
    public void AStoredTableWorksWithoutRehashingInAnotherProcess()
    {
        var dictionary = new TestDictionary { { "torii", 1 }, { "lantern", 2 }, { "shrine", 3 } };
        dictionary.Remove("lantern");
        string json = dictionary.ToJson();
        // The hash of a text comes from its characters, so the stored chains hold in any process.
        Assert.Contains($"{StableComparer<string>.Default.GetHashCode("torii") & 0x7FFFFFFF}", json);

        var loaded = new TestDictionary();
        loaded.FromJson(json);
        Assert.Equal((1, 3, 2), (loaded["torii"], loaded["shrine"], loaded.Count));
        Assert.False(loaded.ContainsKey("lantern"));
        // The slot freed by "lantern" was stored too: "bell" takes it after loading and stands
        // between the two older keys.
        loaded.Add("bell", 4);
        Assert.Equal(["torii", "bell", "shrine"], loaded.Keys);
    }
}

public class LookupTests
{
    [Fact]
    public void AKeyCarriesItsElementsInTheOrderTheyCame()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        lookup.Add("b", 2);
        lookup.Add("a", 3);
        // Count gives the elements, three here, and not the two keys.
        Assert.Equal(3, lookup.Count);
        Assert.Equal([1, 3], lookup["a"]);
        // TryGetValue yields the element added last, while the indexer lists them from the oldest
        // on.
        Assert.True(lookup.TryGetValue("a", out int newest));
        Assert.Equal(3, newest);
        Assert.Equal(["a", "b"], lookup.Select(group => group.Key));
        Assert.Empty(lookup["zz"]);
        Assert.False(lookup.Contains("zz"));

        var target = new int[5];
        lookup.Add("a", 5);
        // Copying starts at index 2 and leaves the places before it alone.
        lookup["a"].CopyTo(target, 2);
        Assert.Equal([0, 0, 1, 3, 5], target);
    }

    [Fact]
    public void TrimGroupsByKeyAndBreaksOldCollections()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        lookup.Add("b", 2);
        lookup.Add("a", 3);
        // The collection is a view into the lookup. Trimming moves the entries, so a view taken
        // earlier must throw rather than read from the wrong slots.
        var old = lookup["a"];
        lookup.TrimExcess();
        Assert.Throws<InvalidOperationException>(() => old.ToList());
        Assert.Equal([1, 3], lookup["a"]);
        Assert.Equal([2], lookup["b"]);
        Assert.Throws<NotSupportedException>(() => lookup["a"].Add(9));
    }

    [Fact]
    public void AnEmptyTrimmedLookupFindsNothingAndTakesNewEntries()
    {
        var lookup = new TestLookup();
        lookup.TrimExcess();
        Assert.False(lookup.Contains("a"));
        Assert.Empty(lookup["a"]);
        Assert.Empty(lookup);
        lookup.Add("a", 1);
        Assert.Equal([1], lookup["a"]);
    }

    [Fact]
    public void AStoredLookupReadsBack()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        lookup.Add("a", 2);
        var loaded = new TestLookup();
        loaded.FromJson(lookup.ToJson());
        Assert.Equal([1, 2], loaded["a"]);
    }

    /// <summary>
    /// Two hashes combine as h * 33 ^ next, and an int is its own hash: 1 * 33 ^ 2 = 35. A third
    /// item goes on from there: 35 * 33 ^ 3 = 1152. Four items are folded in pairs: 3 * 33 ^ 4 =
    /// 103, then 35 * 33 ^ 103 = 1252.
    /// </summary>
    [Theory]
    [InlineData(2, 35)]
    [InlineData(3, 1152)]
    [InlineData(4, 1252)]
    public void TuplesFoldTheirItemsHashes(int items, int hash)
    {
        object tuple = items switch
        {
            2 => new SerializableTuple<int, int>(1, 2),
            3 => new SerializableTuple<int, int, int>(1, 2, 3),
            _ => new SerializableTuple<int, int, int, int>(1, 2, 3, 4),
        };
        Assert.Equal(hash, tuple.GetHashCode());
    }

    [Fact]
    public void TuplesOfMissingItemsAreEqualAndPrintEmpty()
    {
        // Null items must neither throw in the comparison nor in the text, where they print as
        // nothing.
        var a = new SerializableTuple<string?, string?>(null, null);
        Assert.Equal("(, )", a.ToString());
        Assert.True(a.Equals(new SerializableTuple<string?, string?>(null, null)));
        Assert.False(a.Equals(new SerializableTuple<string?, string?>(null, "x")));
    }
}
