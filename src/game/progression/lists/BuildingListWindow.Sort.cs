using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

// The orders of the strip.
public static partial class BuildingListWindow
{
    /// <summary>The captions of the sort orders, by the index that the flags store. The last is a blank button.</summary>
    public static readonly TextIndex[] sortTextIndexs =
    [
        INDEX_BUILDING_LIST_SORT_1, INDEX_BUILDING_LIST_SORT_2, INDEX_BUILDING_LIST_SORT_3, INDEX_BUILDING_LIST_SORT_4,
        INDEX_BUILDING_LIST_SORT_5, INDEX_BUILDING_LIST_SORT_6, INDEX_BUILDING_LIST_SORT_7, INDEX_BUILDING_LIST_SORT_8,
        INDEX_BUILDING_LIST_SORT_9, INDEX_BUILDING_LIST_SORT_10, INDEX_BUILDING_LIST_SORT_11, INDEX_BUILDING_LIST_SORT_12,
    ];

    /// <summary>Stores an order in the flags, written at once, and names it on the sort button.</summary>
    public static void SetSort(int index)
    {
        if (index < 0 || index >= sortTextIndexs.Length) index = 0;
        FlagManager.SetBuildingListSortIndex(index);
        FlagManager.CheckAndSave();
        view.screen.sortBtn.Caption!.Value = TextManager.Get(sortTextIndexs[index]);
    }

    /// <summary>Puts the listed units in an order and scrolls back to the start.</summary>
    public static void SortBuildingListView(int sortIndex, PutBuilding[] pbs) =>
        view.screen.list.SetUnits(SortedSlots(sortIndex, pbs).Select(pbi => (Widget)view.units[pbi]!));

    /// <summary>
    /// The listed slots in an order. Each slot, taken in slot order, goes in front of the first one already placed that
    /// it beats; so equal buildings keep slot order, and the same kind goes in front of its own kind.
    /// </summary>
    public static List<int> SortedSlots(int sortIndex, PutBuilding[] pbs)
    {
        var sorted = new List<int>();
        for (int pbi = PutBuildingManager.PB_SHRINE_INDEX; pbi < PutBuildingManager.PUT_BUILDINGS_LEN; pbi++)
        {
            if (!IsListed(pbs[pbi])) continue;
            var n = Key(pbs[pbi]);
            int before = sorted.FindIndex(e => GoesBefore(sortIndex, n, Key(pbs[e])));
            sorted.Insert(before < 0 ? sorted.Count : before, pbi);
        }
        return sorted;
    }

    readonly record struct SortKey(int Level, Grade Grade, int Number, double Power, double Coin, double Prayer, DateTime Time);

    static SortKey Key(PutBuilding pb)
    {
        var mog = BuildingQueries.GetMapObject(pb)!.mog;
        return new(pb.level, mog.grade, mog.number,
            MaterialManager.GetPower(mog, pb.level, pb.isTouchTree),
            Math.Floor(MaterialManager.GetCoin(mog, pb.level, TimeSpan.SecondsPerHour, pb.isTouchTree)),
            Math.Floor(MaterialManager.GetPrayer(mog, pb.level, TimeSpan.SecondsPerHour, pb.isTouchTree)),
            LevelUpHistoryManager.GetDateTiem(pb.pbi));
    }

    /// <summary>Whether N goes in front of E. A tie goes to the higher grade, or to the same kind.</summary>
    static bool GoesBefore(int sortIndex, SortKey n, SortKey e)
    {
        bool tie = n.Grade > e.Grade || n.Number == e.Number;
        return sortIndex switch
        {
            0 => n.Level > e.Level || (n.Level == e.Level && tie),
            1 => n.Level < e.Level || (n.Level == e.Level && tie),
            2 => n.Power > e.Power || (n.Power == e.Power && tie),
            3 => n.Power < e.Power || (n.Power == e.Power && tie),
            4 => n.Coin > e.Coin || (n.Coin == e.Coin && tie),
            5 => n.Coin < e.Coin || (n.Coin == e.Coin && tie),
            6 => n.Prayer > e.Prayer || (n.Prayer == e.Prayer && tie),
            7 => n.Prayer < e.Prayer || (n.Prayer == e.Prayer && tie),
            // The main shrine has no grade: it gives way to every graded building, and the low-first order puts it last.
            8 => (e.Grade != Grade.NONE && n.Grade > e.Grade) || n.Number == e.Number,
            9 => e.Grade == Grade.NONE || e.Grade > n.Grade || n.Number == e.Number,
            _ => n.Time > e.Time || (n.Time == e.Time && tie),
        };
    }
}
