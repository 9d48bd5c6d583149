namespace Velmo.Game.Tests;

/// <summary>Builds the bytes that a save file should hold, without any of the game's own code.</summary>
static class FileImage
{
    public static readonly DateTime Forever = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>A version byte, the checksum and the fields, each as wide as its type.</summary>
    public static byte[] Checked(byte version, params object[] fields)
    {
        double checksum = 1.25 * fields.Select((field, i) => (i + 1) * (Term(field) + 1)).Sum();
        return [version, .. BytesOf(checksum), .. fields.SelectMany(BytesOf)];
    }

    /// <summary>One checked record over a block of bytes that are 0 but for those given.</summary>
    public static byte[] Block(byte version, int length, params (int Index, int Value)[] set) =>
        Checked(version, [.. Enumerable.Range(0, length).Select(i => (object)(byte)set.FirstOrDefault(s => s.Index == i).Value)]);

    public static byte[] Rows(int count, Func<int, byte[]> row) => [.. Enumerable.Range(0, count).SelectMany(row)];

    public static byte[] BytesOf(object field) => field switch
    {
        byte value => [value],
        short value => BitConverter.GetBytes(value),
        int value => BitConverter.GetBytes(value),
        double value => BitConverter.GetBytes(value),
        _ => BitConverter.GetBytes(((DateTime)field).ToBinary()),
    };

    public static void Put(string name, byte[] main, byte[]? twin = null)
    {
        DataFolder.Write($"{name}.bytes", main);
        DataFolder.Write($"{name}_.bytes", twin ?? main);
    }

    public static void AssertFiles(string name, byte[] main, byte[]? twin = null)
    {
        Assert.Equal(main, DataFolder.Read($"{name}.bytes"));
        Assert.Equal(twin ?? main, DataFolder.Read($"{name}_.bytes"));
    }

    public static void AssertRefused(string message, Action load) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(load).Message);

    /// <summary>Runs a test on a new device with the engine started and no game scene.</summary>
    public static void OnNewDevice(Action test)
    {
        using var device = new Device();
        device.Run(test);
    }

    static double Term(object field) => field is DateTime time
        ? 3.0 * (uint)((ulong)time.ToBinary() >> 32) + (uint)time.ToBinary()
        : Convert.ToDouble(field);
}
