using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

public static partial class BuildingListWindow
{
    /// <summary>The captions of the sort orders, by the index that the flags store. The last is a blank button.</summary>
    public static readonly TextIndex[] sortTextIndexs =
    [
        INDEX_BUILDING_LIST_SORT_1, INDEX_BUILDING_LIST_SORT_2, INDEX_BUILDING_LIST_SORT_3, INDEX_BUILDING_LIST_SORT_4,
        INDEX_BUILDING_LIST_SORT_5, INDEX_BUILDING_LIST_SORT_6, INDEX_BUILDING_LIST_SORT_7, INDEX_BUILDING_LIST_SORT_8,
        INDEX_BUILDING_LIST_SORT_9, INDEX_BUILDING_LIST_SORT_10, INDEX_BUILDING_LIST_SORT_11, INDEX_BUILDING_LIST_SORT_12,
    ];
}
