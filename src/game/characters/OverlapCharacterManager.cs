using VelmoW.Map;
using static VelmoW.Characters.Action;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

/// <summary>The phoenixes of the phoenix bonus, five in a V over everything; in December, by a Christmas tree, other guests.</summary>
public static class OverlapCharacterManager
{
    public const int OVERLAPCHARA_NUM = 10;

    const int SET_SIZE = 5, DECEMBER = 12;

    public static readonly int[] overlapCharaNumbers =
        [.. Enumerable.Repeat((int)MapObjects.NUMBER_HOOH, SET_SIZE), .. Enumerable.Repeat((int)MapObjects.NUMBER_SANTA, SET_SIZE)];

    public static readonly Character[] overlapCharas = new Character[OVERLAPCHARA_NUM];

    /// <summary>Where each flyer of a set flies, in game units from the launch cell: a V whose point leads towards −x.</summary>
    static readonly Vector2[] formation = [new(0, 0), new(1.5f, -3), new(1.5f, 3), new(3, -6), new(3, 6)];

    public static void Init()
    {
        for (int i = 0; i < OVERLAPCHARA_NUM; i++)
            overlapCharas[i] = WorshiperManager.Pooled(overlapCharaNumbers[i], CharacterManager.TYPE_OVERLAP, i);
    }

    /// <summary>Launches up to five flyers from a cell. A launch while some are out places the same figures anew.</summary>
    public static void EnterHooh(int num, int x, int y, int z, int direction)
    {
        int first = isSanta() ? SET_SIZE : 0;
        for (int k = 0; k < Math.Min(num, SET_SIZE); k++)
        {
            var f = overlapCharas[first + k];
            f.spriteColor = SPRITE_COLOR;
            CharacterManager.ChangeCharaColor(f, SPRITE_COLOR, SPRITE_COLOR, SPRITE_COLOR);
            f.clearEventMapIndexs();
            _SetPos(f, x + formation[k].X, y + formation[k].Y, z, PositionType.OBJ_OVERLAP);
            Set(f, ACTION_OVERLAP_FLY, direction, 0, NO_POS, SPEED_HOOH_FLY, -1);
            // The wings of a set do not beat in step.
            ChangeAnim(f, Rng.Range(0, 3));
            CharacterManager.Start(f);
        }
    }

    /// <summary>December, with a Christmas tree standing on this map.</summary>
    public static bool isSanta() => Clock.UtcNow.Month == DECEMBER && PutBuildingManager.isChristmasTree();

    public static void DeleteAll()
    {
        foreach (var f in overlapCharas) WorshiperManager.Hide(f);
    }
}
