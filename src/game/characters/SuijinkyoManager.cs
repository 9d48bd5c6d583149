using VelmoW.Map;
using static VelmoW.Map.MapManager;

namespace VelmoW.Characters;

/// <summary>
/// The four water-god mirrors: once the spreading water reaches a mirror's base it shows its water image, and then turns
/// the sacred beasts that fly into it.
/// </summary>
public static class SuijinkyoManager
{
    public const int WIDTH = 1, WIDTH_Z = 4;

    /// <summary>A mirror's image shows in the directions two above its plain ones.</summary>
    const int IMAGE_OFFSET = 2;

    /// <summary>A step of the start-up; there is nothing to prepare, since the mirrors live in the map's slots.</summary>
    public static void Init() { }

    static int SlotOf(int number) => number - SUIJINKYO_SLOT_BASE;

    const int FIRST_SLOT = OBJ_INDEX_SUIJINKYO_1, LAST_SLOT = OBJ_INDEX_SUIJINKYO_4;

    public static void Set(int x, int y, int z, int number, int direction)
    {
        var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, number, direction);
        if (x < 0 || y < 0 || z < 0 || x + mo.wx > Main.MAP_SIZE_X || y + mo.wy > Main.MAP_SIZE_Y || z + mo.wz > Main.MAP_SIZE_Z) return;
        int s = SlotOf(number);
        if (objTypes[s] != 0) Remove(number, (int)xs[s], (int)ys[s], (int)zs[s], false);
        Main.PutMapObject(mo, x, y, z, 0, 0, 0);
        SetObjData(s, (byte)ObjectType.TYPE_BUILDING, (byte)number, (byte)direction, x, y, z);
        Main.selectedMapChipIndex = Main.GetMci(x, y, z);
    }

    /// <summary>Takes the mirror away when the cell lies in its column.</summary>
    public static void Remove(int number, int x, int y, int z, bool isMove)
    {
        int s = SlotOf(number);
        if (!Main.IsInside(x, y, z) || (uint)s >= MAX_OBJ_NUM || objTypes[s] == 0 || !InColumn(s, x, y, z)) return;
        Main.RemoveMapObject(Main.GetMci(x, y, z));
        objTypes[s] = 0;
    }

    /// <summary>Water has spread into a cell: a mirror standing on it shows its image.</summary>
    public static void DispMirror(int x, int y, int z)
    {
        for (int s = FIRST_SLOT; s <= LAST_SLOT; s++)
        {
            if (objTypes[s] == 0 || (xs[s], ys[s], zs[s]) != (x, y, z)) continue;
            if (BaseChip(s) is { mo: { direction: < IMAGE_OFFSET } mo } chip) Turn(chip, mo, mo.direction + IMAGE_OFFSET);
            return;
        }
    }

    /// <summary>The water has stopped: every image goes.</summary>
    public static void EraseAllMirror()
    {
        for (int s = FIRST_SLOT; s <= LAST_SLOT; s++)
            if (objTypes[s] != 0 && BaseChip(s) is { mo: { direction: >= IMAGE_OFFSET } mo } chip) Turn(chip, mo, mo.direction - IMAGE_OFFSET);
    }

    public static void ChangeSprite(SpriteRenderer go, Sprite sprite) => go.Sprite = sprite;

    /// <summary>Whether a mirror's column holds the cell; with <paramref name="isMirror"/>, only a mirror that shows its image.</summary>
    public static bool isExist(int x, int y, int z, bool isMirror)
    {
        for (int s = FIRST_SLOT; s <= LAST_SLOT; s++)
        {
            if (objTypes[s] == 0 || !InColumn(s, x, y, z)) continue;
            if (!isMirror || BaseChip(s)?.mo?.direction >= IMAGE_OFFSET) return true;
        }
        return false;
    }

    /// <summary>The direction of the mirror whose column holds the cell, image included; 0 when there is none.</summary>
    public static int GetMirrorDirection(int x, int y, int z)
    {
        for (int s = FIRST_SLOT; s <= LAST_SLOT; s++)
            if (objTypes[s] != 0 && InColumn(s, x, y, z) && BaseChip(s)?.mo is { } mo) return mo.direction;
        return 0;
    }

    /// <summary>A beast's way out of a mirror: an image in direction 2 reflects along one diagonal, in 3 or more the other.</summary>
    public static int GetBestDirection(int direction, int mirrorDirection) => mirrorDirection switch
    {
        < 2 => direction,
        2 => 3 - direction,
        _ => direction ^ 1,
    };

    static bool InColumn(int s, int x, int y, int z) => xs[s] == x && ys[s] == y && zs[s] <= z && z < zs[s] + WIDTH_Z;

    static MapChip? BaseChip(int s) => GetMapChip((int)xs[s], (int)ys[s], (int)zs[s]);

    static void Turn(MapChip chip, MapObject mo, int direction)
    {
        var turned = MapObjects.Get(mo.type, mo.number, direction);
        chip.mo = turned;
        if (chip.go != null) ChangeSprite(chip.go, Main.mapSprites[$"{turned}_0_0_0_0"]);
    }
}
