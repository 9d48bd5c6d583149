/*
 * Keeps eight date-times in one static array, where a fixed index picks the slot that a getter
 * reads or a setter overwrites. The record file works on that array through Layout, and loading
 * also hands it Clear for the starting values. A time that has been set has to be followed by a
 * save call to outlast the run.
 */
using VelmoW.State;

namespace VelmoW.Core;

/// <summary>The date-times, all UTC, that the game remembers from run to run. No setter saves.</summary>
public static class TimeManager
{
    const byte VERSION = 1;
    const int TIME_NUM = 8, TMP_DATA_LEN = 73;
    /// <summary>
    /// Each index is also the time's place in the record, so renumbering would make stored times
    /// come back under another name.
    /// </summary>
    const int TIME_INDEX_LAST_HOOH = 0, TIME_INDEX_LAST_EVENT_TICKET = 1, TIME_INDEX_MIGRATE_SEND = 2;
    const int TIME_INDEX_LAST_PLAY = 3, TIME_INDEX_LAST_DAILY = 4;

    static readonly DateTime[] times = new DateTime[TIME_NUM];
    static readonly RecordFile file = new("t", TMP_DATA_LEN, "t is invalid.", Layout);

    public static DateTime GetLastHooh() => times[TIME_INDEX_LAST_HOOH];
    public static DateTime GetLastEventTicket() => times[TIME_INDEX_LAST_EVENT_TICKET];
    public static DateTime GetMigrateSend() => times[TIME_INDEX_MIGRATE_SEND];
    public static DateTime GetLastPlay() => times[TIME_INDEX_LAST_PLAY];
    public static DateTime GetLastDaily() => times[TIME_INDEX_LAST_DAILY];

    public static void SetLastHooh(DateTime time) => times[TIME_INDEX_LAST_HOOH] = time;
    public static void SetLastEventTicket(DateTime time) => times[TIME_INDEX_LAST_EVENT_TICKET] = time;
    public static void SetMigrateSend(DateTime time) => times[TIME_INDEX_MIGRATE_SEND] = time;
    public static void SetLastPlay(DateTime time) => times[TIME_INDEX_LAST_PLAY] = time;
    public static void SetLastDaily(DateTime time) => times[TIME_INDEX_LAST_DAILY] = time;

    public static void LoadFromLocal() => file.Load(Clear);
    public static void SaveToLocal() => file.Save();
    public static void CheckAndSave() => file.CheckAndSave();

    static void Clear()
    {
        Array.Fill(times, Util.Never);
        // Has to follow the fill, which would overwrite both; the clock is read once, so the two
        // times are equal.
        times[TIME_INDEX_LAST_PLAY] = times[TIME_INDEX_LAST_DAILY] = Clock.UtcNow;
    }

    static void Layout(Record record)
    {
        record.Begin(VERSION);
        // By reference, so that the record can put a value straight into the array; slots 5 to 7
        // take part too, though no index names them.
        foreach (ref var time in times.AsSpan()) record.Field(ref time);
        record.End();
    }
}
