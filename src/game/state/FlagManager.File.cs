namespace VelmoW.State;

// The file "f" and where each flag lies in it. Bytes without a name are reserved, and are saved as they were read.
public static partial class FlagManager
{
    const byte VERSION = 2, VERSION_1 = 1;
    const int FLAG_NUM = 96, FLAG_NUM_1 = 64, TMP_DATA_LEN = 105;

    const int FLAG_INDEX_ASK_FUN_12 = 8;
    const int FLAG_INDEX_BGM_VOL = 9;
    const int FLAG_INDEX_SE_VOL = 10;
    const int FLAG_INDEX_HOOH_COUNT = 12;
    const int FLAG_INDEX_TUTORIAL_STEP = 13;
    const int FLAG_INDEX_LANG = 14;
    const int FLAG_INDEX_BATTLE_SPEED_INDEX = 15;
    const int FLAG_EVENT_TICKET_F = 20;
    const int FLAG_EVENT_MOVIE_COUNT = 21;
    const int FLAG_EVENT_NUMBER = 23;
    const int FLAG_GENE_EVENT_NUMBER = 24;
    const int FLAG_INDEX_BUILD_LIST_SORT_INDEX = 31;
    const int FLAG_MIGRATE_SEND = 37;
    const int FLAG_MIGRATE_RECEIVE = 38;
    const int FLAG_MIGRATE_TRY = 39;
    const int FLAG_INDEX_STAFF_LIST_SORT_INDEX = 43;
    const int FLAG_ABSENCE_MAP_NUMBER = 50;
    const int FLAG_LOGIN_EVENT_NUMBER = 69;
    const int FLAG_START_OBJECT_CHECK = 72;

    // Two-byte counters, each named by its low byte.
    const int FLAG_STONE_NUM_0 = 16, FLAG_EVENT_TICKET_M_0 = 18, FLAG_EVENT_TICKET_O_0 = 44;

    // One flag for each of the events 1 to 7, the maps 1 to 5 and the options 0 and 1.
    static ReadOnlySpan<byte> FLAG_EVENT_LEVELS => [22, 32, 40, 55, 62, 71, 74];
    static ReadOnlySpan<byte> FLAG_SKIN_NUMBERS => [46, 47, 48, 49, 59];
    static ReadOnlySpan<byte> FLAG_OTHER_SETTINGS => [51, 52];

    static readonly byte[] flags = new byte[FLAG_NUM];
    static readonly RecordFile file = new("f", TMP_DATA_LEN, "f is invalid.", Layout);

    // Whether the flags in hand are the file's; null before it was loaded.
    static bool? isRead;

    public static void LoadFromLocal()
    {
        isRead = file.Load(Clear);
        if (isReset) TakeLanguageBack();
        else KeepLanguage();
    }

    /// <summary>
    /// Whether the flags, as read from their file, tell of a game begun rather than of a first start that was cut short
    /// before its first step; null while they are not the file's.
    /// </summary>
    public static bool? HasBegun() => isRead == true ? GetTutorialStep() > 0 : null;
    public static bool Check() => file.Check();

    public static void SaveToLocal()
    {
        file.Save();
        KeepLanguage();
    }

    public static void CheckAndSave()
    {
        if (Check()) SaveToLocal();
    }

    public static void Clear() => Array.Clear(flags);

    static void Layout(Record record)
    {
        int covered = record.Begin(VERSION) == VERSION_1 ? FLAG_NUM_1 : FLAG_NUM;
        record.Field(flags.AsSpan(..covered));
        record.End();
        record.Field(flags.AsSpan(covered..));
    }
}
