using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmo.Services;

/// <summary>
/// The preference store's values and its file. The file is "SAVE", "DATA", the payload's CRC-32 and its length (both
/// signed 32-bit, little-endian), then the payload: compact UTF-8 JSON of the six pools. The backup holds the same bytes as
/// base64 in the engine's preferences, and is written first, so that a file cut off part-way still has a whole twin.
/// </summary>
public sealed class ZOrozodarSaveModel
{
    public const string BK_SUFFIX = "_bkdata";
    const int HeaderLength = 16;

    /// <summary>What an empty backup reads as: six bytes, far too short to be an image.</summary>
    const string EmptyBackup = "JTdCJTdE";

    // A float that is not a number, or infinite, is written as the text "NaN", "Infinity" or "-Infinity": plain JSON has
    // no form for it, and refusing it would fail this save and every later one.
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    bool isChanged, inFSWrite;
    int lastCrc = -255;
    byte[] chunkdata = [];

    /// <summary>Set when a load met a damaged file or backup; stored with the values and read by nothing.</summary>
    public bool IsLoaded { get; private set; }

    public Pools Values { get; private set; } = new();

    /// <summary>The folder and file name of the last save.</summary>
    public string SavePath { get; private set; } = "";
    public string SaveName { get; private set; } = "";

    // The typed values. A setter always marks the store changed; the save then finds out whether anything really did.

    public int GetInt(string key, int fallback = 0) => Values.intPool.TryGetValue(key, out var entry) ? entry.Value : fallback;

    public float GetFloat(string key, float fallback = 0) => Values.floatPool.TryGetValue(key, out var entry) ? entry.Value : fallback;

    public bool GetBool(string key, bool fallback = false) => Values.boolPool.TryGetValue(key, out var entry) ? entry.Value : fallback;

    public string GetString(string key, string fallback = "") =>
        Values.strPool.TryGetValue(key, out var entry) ? entry.Value : fallback;

    public Vector2 GetVector2(string key, Vector2 fallback = default) =>
        Values.vector2Pool.TryGetValue(key, out var entry) ? new(entry.ValueX, entry.ValueY) : fallback;

    public Vector3 GetVector3(string key, Vector3 fallback = default) =>
        Values.vector3Pool.TryGetValue(key, out var entry) ? new(entry.ValueX, entry.ValueY, entry.ValueZ) : fallback;

    public void SetInt(string key, int value) => Set(Values.intPool, key, stored => new UInteger(stored, value));

    public void SetFloat(string key, float value) => Set(Values.floatPool, key, stored => new UFloat(stored, value));

    public void SetBool(string key, bool value) => Set(Values.boolPool, key, stored => new UBoolean(stored, value));

    public void SetString(string key, string value) => Set(Values.strPool, key, stored => new UString(stored, value));

    public void SetVector2(string key, Vector2 value) => Set(Values.vector2Pool, key, stored => new UVector2(stored, value.X, value.Y));

    public void SetVector3(string key, Vector3 value) =>
        Set(Values.vector3Pool, key, stored => new UVector3(stored, value.X, value.Y, value.Z));

    public bool HasKey(string key) => Values.boolPool.ContainsKey(key) || Values.strPool.ContainsKey(key)
        || Values.intPool.ContainsKey(key) || Values.floatPool.ContainsKey(key)
        || Values.vector2Pool.ContainsKey(key) || Values.vector3Pool.ContainsKey(key);

    public void RemoveKey(string key)
    {
        Values.boolPool.Remove(key);
        Values.strPool.Remove(key);
        Values.intPool.Remove(key);
        Values.floatPool.Remove(key);
        Values.vector2Pool.Remove(key);
        Values.vector3Pool.Remove(key);
        isChanged = true;
    }

    public void DeleteAll()
    {
        Values = new Pools();
        isChanged = true;
    }

    void Set<T>(Dictionary<string, T> pool, string key, Func<string, T> entry)
    {
        // The entry keeps the letter case in which its key was first set.
        pool[key] = entry(pool.Keys.FirstOrDefault(stored => string.Equals(stored, key, StringComparison.OrdinalIgnoreCase)) ?? key);
        isChanged = true;
    }

    /// <summary>Reads the file; a damaged one hands over to the backup. A missing file leaves the store empty.</summary>
    public void LoadFromData(string folder, string name)
    {
        isChanged = true;
        byte[]? image;
        try
        {
            image = DataFolder.Read(name);
        }
        catch (Exception)
        {
            image = [];
        }
        if (image == null) return;
        if (Parse(image) is { } pools) Values = pools;
        else
        {
            IsLoaded = true;
            LoadFromBackup(folder, name);
        }
    }

    /// <summary>
    /// A whole number of a store that this program has not loaded, as in a data folder that another copy holds: read
    /// through <paramref name="read"/>, which gives a file's bytes or null, from the store's file, else from its backup in
    /// the engine's preferences. Null when neither can be read or holds the key. Nothing is written.
    /// </summary>
    public static int? PeekInt(Func<string, byte[]?> read, string name, string key)
    {
        var pools = Parse(read(name) ?? []);
        if (pools == null && Preferences.Peek(read(Preferences.FileName), name + BK_SUFFIX) is { Length: > 0 } backup)
        {
            try
            {
                pools = Parse(DecodeBase64(backup));
            }
            catch (FormatException)
            {
            }
        }
        return pools != null && pools.intPool.TryGetValue(key, out var entry) ? entry.Value : null;
    }

    public void LoadFromBackup(string folder, string name)
    {
        isChanged = true;
        string text = Preferences.Get(name + BK_SUFFIX, EmptyBackup);
        if (text.Length == 0) return;
        byte[] image;
        try
        {
            image = DecodeBase64(text);
        }
        catch (FormatException)
        {
            return;
        }
        if (Parse(image) is { } pools) Values = pools;
        else IsLoaded = true;
    }

    /// <summary>The pools of a whole image, or null when it is short, mislabelled, fails its CRC or holds no JSON object.</summary>
    static Pools? Parse(byte[] image)
    {
        if (image.Length <= HeaderLength - 1) return null;
        var header = image.AsSpan(0, HeaderLength);
        if (Encoding.UTF8.GetString(header[..4]) != "SAVE" || Encoding.UTF8.GetString(header[4..8]) != "DATA") return null;
        int storedCrc = BitConverter.ToInt32(header[8..12]), length = BitConverter.ToInt32(header[12..16]);
        if (length < 0) return null;
        var payload = image.AsSpan(HeaderLength, Math.Min(length, image.Length - HeaderLength));
        if ((int)Crc32.HashToUInt32(payload) != storedCrc) return null;
        try
        {
            return JsonSerializer.Deserialize<Pools>(Encoding.UTF8.GetString(payload).Trim('\uFEFF'), Json)?.CaseFolded();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the backup, then the file in place. Nothing is written when the payload is what was written last.</summary>
    public void Save(string folder, string name, Action? done)
    {
        if (!isChanged || inFSWrite) return;
        isChanged = false;
        (SavePath, SaveName, inFSWrite) = (folder, name, true);
        try
        {
            Values.IsLoaded = IsLoaded;
            byte[] payload = JsonSerializer.SerializeToUtf8Bytes(Values, Json);
            int crc = (int)Crc32.HashToUInt32(payload);
            if (crc != lastCrc)
            {
                chunkdata = [.. "SAVE"u8, .. "DATA"u8, .. BitConverter.GetBytes(crc), .. BitConverter.GetBytes(payload.Length), .. payload];
                Preferences.Set(name + BK_SUFFIX, EncodeBase64(chunkdata));
                Preferences.Save();
                DataFolder.Write(name, chunkdata);
                lastCrc = crc;
            }
        }
        catch (Exception failure)
        {
            // The disk is written later, off the game's thread, and its failure comes up on the error screen from there.
            // A write throws here only once the data folder's writer has already stopped on such a failure, so this
            // keeps a save at quitting from breaking the quit over what the player has already been shown.
            Log.Warning($"The preferences could not be saved: {failure.Message}");
            isChanged = true;
            inFSWrite = false;
            return;
        }
        inFSWrite = false;
        done?.Invoke();
    }

    public static string EncodeBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] DecodeBase64(string text) => Convert.FromBase64String(text);

    /// <summary>The six pools as stored. Keys compare without regard to letter case.</summary>
    public sealed class Pools
    {
        public Dictionary<string, UString> strPool { get; set; } = New<UString>();
        public Dictionary<string, UFloat> floatPool { get; set; } = New<UFloat>();
        public Dictionary<string, UInteger> intPool { get; set; } = New<UInteger>();
        public Dictionary<string, UBoolean> boolPool { get; set; } = New<UBoolean>();
        public Dictionary<string, UVector2> vector2Pool { get; set; } = New<UVector2>();
        public Dictionary<string, UVector3> vector3Pool { get; set; } = New<UVector3>();

        [JsonInclude] public bool IsLoaded { get; set; }

        static Dictionary<string, T> New<T>() => new(StringComparer.OrdinalIgnoreCase);

        /// <summary>
        /// The pools as the reader made them, moved into case-blind ones; of two keys alike but for case, the later wins.
        /// An entry stored as null, or a text entry whose value is null, reads as missing.
        /// </summary>
        internal Pools CaseFolded() => new()
        {
            strPool = Fold(strPool),
            floatPool = Fold(floatPool),
            intPool = Fold(intPool),
            boolPool = Fold(boolPool),
            vector2Pool = Fold(vector2Pool),
            vector3Pool = Fold(vector3Pool),
            IsLoaded = IsLoaded,
        };

        static Dictionary<string, T> Fold<T>(Dictionary<string, T>? read)
        {
            var pool = New<T>();
            foreach (var (key, value) in read ?? [])
            {
                if (value is not (null or UString { Value: null })) pool[key] = value;
            }
            return pool;
        }
    }
}
