using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW.State;

/// <summary>When each building of the current map last started a level-up or broke its limit, for the list's sorting.</summary>
public static class LevelUpHistoryManager
{
    const byte VERSION = 1;
    const int TIME_NUM = PutBuildingManager.PUT_BUILDINGS_LEN, TMP_DATA_LEN = 513;

    static readonly DateTime[] times = new DateTime[TIME_NUM];
    static readonly Dictionary<int, RecordFile> files = [];

    public static DateTime GetDateTiem(int pbi) => times[pbi];
    public static void SetDateTiem(int pbi, DateTime time) => times[pbi] = time;
    public static void Clear(int pbi) => times[pbi] = Util.Never;
    public static void Clear() => Array.Fill(times, Util.Never);

    public static void SaveToLocal(int mapNumber) => FileOf(mapNumber).Save();
    public static void CheckAndSave(int mapNumber) => FileOf(mapNumber).CheckAndSave();

    /// <param name="isMapSaved">Whether the map has a file; a map never saved may have no history either.</param>
    public static void LoadFromLocal(int mapNumber, bool isMapSaved = false)
    {
        try
        {
            var file = FileOf(mapNumber);
            file.MayBeAbsent = () => !isMapSaved;
            file.Load(Clear);
        }
        catch (InvalidDataException)
        {
            // Only a sort order depends on it, which is not worth stopping the game for.
            Clear();
        }
    }

    // No checksum guards the dates: any of them reads as a date.
    static RecordFile FileOf(int mapNumber) => files.GetValueOrDefault(mapNumber)
        ?? (files[mapNumber] = new($"lh_{mapNumber}", TMP_DATA_LEN, "lh is invalid.", Layout) { HasChecksum = false });

    static void Layout(Record record)
    {
        byte version = VERSION;
        record.Field(ref version);
        foreach (ref var time in times.AsSpan()) record.Field(ref time);
    }
}
