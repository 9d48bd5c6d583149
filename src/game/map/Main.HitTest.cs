using VelmoW.Characters;
using VelmoW.Map;

namespace VelmoW;

// Which thing on the map lies under a tap: the front-most by drawing depth, unless ground or a step lies in front of it.
public partial class Main
{
    /// <param name="minZ">The lowest level looked at.</param>
    /// <param name="isLayerMode">The layer view is on: only level <paramref name="minZ"/> counts for map objects and markers.</param>
    /// <returns>Null when nothing but ground, or nothing at all, lies under the tap.</returns>
    public static TapObjectInfo? GetTapObjectInfo(float x, float y, int minZ, bool isLayerMode)
    {
        const float None = float.MaxValue;
        var world = ScreenToWorld2(x, y);

        var chara = CharacterManager.GetTapChara(world, out float o);
        var (t, h, cell) = ScanCells(x, y, minZ, isLayerMode);
        float r = MarkerDepth(EnterManager.go, EnterManager.mapPos, world, minZ, isLayerMode);
        float m = MarkerDepth(SanpoManager.go, SanpoManager.mapPos, world, minZ, isLayerMode);
        if (o == None && h == None && r == None && m == None) return null;

        var info = new TapObjectInfo();
        if (o <= t && o <= h && o <= r && o <= m)
        {
            info.chara = chara;
        }
        else if (h <= t && h <= o && h <= r && h <= m)
        {
            (info.mc, info.mapPos) = (mapChips[GetMci((int)cell.X, (int)cell.Y, (int)cell.Z)], cell);
            if (info.mc.isWaterSrc()) info.waterSrcIndex = WaterManager.GetWaterSrcIndex((int)cell.X, (int)cell.Y, (int)cell.Z);
        }
        else if (r <= t && r <= h && r <= o && r <= m) info.isEnter = true;
        else if (m <= r && m <= t && m <= h && m <= o) info.isSanpo = true;
        return info;
    }

    // From the top level down, the first cell under the tap that holds ground, a step or an object that answers taps.
    static (float ground, float obj, Vector3 cell) ScanCells(float x, float y, int minZ, bool isLayerMode)
    {
        for (int level = isLayerMode ? minZ : MAP_SIZE_Z - 1; level >= minZ; level--)
        {
            var cell = TapScreenToMap(x, y, level);
            if (MapManager.GetMapChip((int)cell.X, (int)cell.Y, level) is not { mo: { } mo } mc) continue;
            float depth = ((int)cell.X + (int)cell.Y) * 40 - level + 39 - 0.1f;
            depth /= 128;
            if (mo.isGroundStep) return (depth, float.MaxValue, default);
            if (mc.isTappableObject(false)) return (float.MaxValue, depth, cell);
        }
        return (float.MaxValue, float.MaxValue, default);
    }

    // The entrance and the stroll marker answer in the square of one unit to each side of their cell's centre.
    static float MarkerDepth(SpriteRenderer? go, Vector3 mapPos, Vector2 world, int minZ, bool isLayerMode)
    {
        if (go is not { IsShown: true } || !(isLayerMode ? mapPos.Z == minZ : mapPos.Z >= minZ)) return float.MaxValue;
        var p = go.WorldPosition;
        return p.Y < world.Y && world.Y < p.Y + 2 && p.X + 1 < world.X && world.X < p.X + 3 ? p.Z : float.MaxValue;
    }
}
