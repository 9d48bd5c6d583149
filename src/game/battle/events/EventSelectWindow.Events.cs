using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

// The table of event battles.
public static partial class EventSelectWindow
{
    /// <summary>The last event. Stored tickets are good only for those before it.</summary>
    public const int NEW_EVENT_NUMBER = 7;

    /// <summary>By event number; number 0 is the normal battle and has no row.</summary>
    public static readonly EventMaster?[] eventMasters =
    [
        null,
        new(1, enemyIndex: 2, INDEX_EVENT_TITLE_1, Midnight(2020, 3, 5)),
        new(2, enemyIndex: 3, INDEX_EVENT_TITLE_2, Midnight(2020, 9, 9)),
        new(3, enemyIndex: 4, INDEX_EVENT_TITLE_3, Midnight(2020, 10, 29)),
        new(4, enemyIndex: 5, INDEX_EVENT_TITLE_4, Midnight(2020, 12, 18)),
        new(5, enemyIndex: 6, INDEX_EVENT_TITLE_5, Midnight(2021, 1, 30)),
        new(6, enemyIndex: 7, INDEX_EVENT_TITLE_6, Midnight(2021, 3, 15)),
        new(7, enemyIndex: 8, INDEX_EVENT_TITLE_7, Midnight(2021, 5, 3)),
    ];

    static DateTime Midnight(int year, int month, int day) => new(year, month, day, 0, 0, 0, DateTimeKind.Utc);
}
