using VelmoW.Core;

namespace VelmoW.State;

// The file "bi".
public static partial class BaseInfoManager
{
    const byte VERSION = 2, VERSION_1 = 1, SIGNATURE1 = (byte)'Q', SIGNATURE2 = (byte)'Y';
    const int TMP_DATA_LEN = 79;

    static readonly RecordFile file = new("bi", TMP_DATA_LEN, "bi-data is invalid.", Layout) { MainMustBeWhole = true };

    // Unused by the game, but carried from file to file.
    static short reserved;
    static int rainbow;

    // Version 1 kept these two here; they now live in the time file.
    static DateTime lastTime, lastDailyTime;

    /// <summary>Whether the load found no copy of the record that could be read, so that a new player's numbers stand.</summary>
    public static bool isReset => file.WasReset;

    /// <summary>0 until the record has been loaded or saved, and never 0 after that.</summary>
    public static double checksum => file.Checksum;

    public static void SetLastTime(DateTime time) => lastTime = time;
    public static void SetLastDailyTime(DateTime time) => lastDailyTime = time;

    /// <summary>The time file must be loaded first. A new player's defaults are the values that the fields start with.</summary>
    public static void LoadFromLocal() => file.Load(clear: () => { });

    public static bool Check() => file.Check();
    public static void SaveToLocal() => file.Save();
    public static void CheckAndSave() => file.CheckAndSave();

    /// <summary>
    /// Whether a copy of the file holds a shrine level above the first, read from its place without the record's checks:
    /// a start asks it before the record is read, to tell a game under way from a first start.
    /// </summary>
    public static bool ShowsLevelAboveFirst(byte[] data)
    {
        var record = new Record(data, isReading: true, "");
        try
        {
            var (first, second) = ((byte)0, (byte)0);
            record.Field(ref first);
            record.Field(ref second);
            record.Begin(VERSION);
            int level = 0;
            record.Field(ref level);
            return first == SIGNATURE1 && second == SIGNATURE2 && level > 1;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    static void Layout(Record record)
    {
        Signature(record);
        byte version = record.Begin(VERSION);
        record.Field(ref velmoLv);
        record.Field(ref shrineLv);
        record.Field(ref mapNumber);
        record.Field(ref geneLevel);
        record.Field(ref reserved);
        record.Field(ref acceptStep);
        record.Field(ref coin);
        record.Field(ref prayer);
        record.Field(ref orb);
        record.Field(ref diamond);
        record.Field(ref worker);
        record.Field(ref workerMax);
        record.Field(ref shrineMaxLv);
        if (version == VERSION_1)
        {
            ReadEndOfVersion1(record);
            return;
        }
        record.Field(ref rainbow);
        record.Field(ref objectNum);
        record.Field(ref deleteNum);
        record.Field(ref jingiPoint);
        record.End();
    }

    static void Signature(Record record)
    {
        var (first, second) = (SIGNATURE1, SIGNATURE2);
        record.Field(ref first);
        record.Field(ref second);
        if (first == SIGNATURE1 && second == SIGNATURE2) return;
        string dump = BitConverter.ToString(record.Data.ToArray());
        throw new InvalidDataException($"bi data is not bi-data. len = {record.Data.Length} data = {dump}");
    }

    static void ReadEndOfVersion1(Record record)
    {
        record.Field(ref lastTime);
        record.Field(ref lastDailyTime);
        record.End();
        TimeManager.SetLastPlay(lastTime);
        TimeManager.SetLastDaily(lastDailyTime);
        TimeManager.CheckAndSave();
        rainbow = objectNum = deleteNum = jingiPoint = 0;
    }
}
