using VelmoW.Map;
using static VelmoW.Characters.LabelManager;

namespace VelmoW.Characters;

// What the worshipers feel at the buildings that stop them, shown as icons over their heads.
public sealed partial class Action
{
    const int WORSHIPER_FIRST = 13, BUILDING_NUMBERS = 53;

    static readonly sbyte[] OMIKUJI_0 = [EMOTION_OMIKUJI_0, -1, -1, -1], OMIKUJI_1 = [EMOTION_OMIKUJI_1, -1, -1, -1];
    static readonly sbyte[] OMIKUJI_2 = [EMOTION_OMIKUJI_2, -1, -1, -1];

    public static readonly sbyte[][] omikujiyaEmotionsList = [OMIKUJI_0, OMIKUJI_1, OMIKUJI_2];

    /// <summary>The staff visit's one emotion.</summary>
    public static readonly sbyte[] staffEmotions = [EMOTION_PRAYER];

#pragma warning disable format
    // Buildings and what each of the four worshipers shows there: the samurai, the town girl, the courtesan, the merchant.
    static readonly (int[] buildings, sbyte[][] emotions)[] emotionRows =
    [
        ([2, 3, 17, 30, 44, 50],           [[EMOTION_PRAYER], [EMOTION_PRAYER], [EMOTION_SENSU], [EMOTION_HAIKU]]),
        ([4, 5, 6, 7, 8, 9, 10, 22],       [[EMOTION_COIN], [EMOTION_COIN], [EMOTION_COIN], [EMOTION_COIN]]),
        ([15, 16, 23, 24, 25, 34, 35, 45], [[EMOTION_PRAYER], [EMOTION_PRAYER], [EMOTION_PRAYER], [EMOTION_PRAYER]]),
        ([26],                             [[EMOTION_TEA], [EMOTION_PRAYER], [EMOTION_SENSU], [EMOTION_HAIKU]]),
        ([29],                             [[EMOTION_PRAYER], [EMOTION_PRAYER], [EMOTION_PRAYER], [EMOTION_HAIKU]]),
        ([31],                             [[EMOTION_DANGO, EMOTION_DANGO, EMOTION_TEA], [EMOTION_DANGO], [EMOTION_DANGO], [EMOTION_TEA]]),
        ([46],                             [[EMOTION_KATSUDON, EMOTION_KATSUDON, EMOTION_TEA], [EMOTION_SAKURAMOCHI], [EMOTION_SAKURAMOCHI], [EMOTION_TEA]]),
        ([47],                             [[EMOTION_PRAYER], [EMOTION_SUZU], [EMOTION_SENSU], [EMOTION_SENSU]]),
        ([48],                             [[EMOTION_CHOCO_2, EMOTION_CHOCO_2, EMOTION_TEA], [EMOTION_CHOCO_1], [EMOTION_CHOCO_1], [EMOTION_CHOCO_1]]),
    ];
#pragma warning restore format

    /// <summary>By worshiper (figure number − 13), then by building number; null where a building stirs no emotion.</summary>
    public static readonly sbyte[]?[][] emotionsList = [.. Enumerable.Range(0, 4).Select(worshiper =>
    {
        var byBuilding = new sbyte[]?[BUILDING_NUMBERS];
        foreach (var (buildings, emotions) in emotionRows)
            foreach (int building in buildings) byBuilding[building] = Padded(emotions[worshiper]);
        return byBuilding;
    })];

    /// <summary>The emotions of a worshiper at a building that stops it; the fortune stall draws a fortune instead.</summary>
    public static sbyte[]? GetWorshiperEmotions(MapObjectGroup mog, Character c)
    {
        if (mog.number == MapObjects.NUMBER_OMIKUJIYA) return Fortune(Rng.Range(0f, 100f));
        int worshiper = c.number - WORSHIPER_FIRST;
        return (uint)worshiper < emotionsList.Length && mog.number < BUILDING_NUMBERS ? emotionsList[worshiper][mog.number] : null;
    }

    /// <summary>The fortune for a draw from 0 to 100: great luck above 90, bad luck below 3.</summary>
    public static sbyte[] Fortune(float r) => r < 3 ? OMIKUJI_2 : r > 90 ? OMIKUJI_0 : OMIKUJI_1;

    static sbyte[] Padded(sbyte[] emotions) => [.. emotions, .. Enumerable.Repeat((sbyte)-1, 4 - emotions.Length)];
}
