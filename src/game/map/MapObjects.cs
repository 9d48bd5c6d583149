namespace VelmoW.Map;

/// <summary>The fixed catalogue of everything that can occupy map cells. Look-ups are array reads and allocate nothing.</summary>
public static partial class MapObjects
{
    public const ObjectType TYPE_MAX = ObjectType.TYPE_ETC;

    // [type][number][direction]
    static readonly MapObject[][][] table =
        [.. Enum.GetValues<ObjectType>().Select(type => (MapObject[][])[[], .. MapObjectGroups.OfType(type).Select(Build)])];

    /// <summary>Every object, by type, then number, then direction.</summary>
    public static readonly IReadOnlyList<MapObject> mapObjects = [.. table.SelectMany(kinds => kinds.SelectMany(mos => mos))];

    /// <exception cref="KeyNotFoundException">The catalogue has no such object.</exception>
    public static MapObject Get(ObjectType type, int number, int direction) =>
        Find(type, number, direction) ?? throw Missing(type, number, direction);

    /// <summary>Like <see cref="Get"/>, but null when there is no such object: for values that come from a file.</summary>
    public static MapObject? Find(ObjectType type, int number, int direction)
    {
        if (type > TYPE_MAX || (uint)number >= table[(int)type].Length)
            return null;
        var mos = table[(int)type][number];
        return (uint)direction < mos.Length ? mos[direction] : null;
    }

    /// <summary>Whether this building number is one of the main shrine's looks.</summary>
    public static bool isShrineNumber(int number) => number is >= NUMBER_SHRINE_S and <= NUMBER_SHRINE_MOCHI;

    internal static MapObject[] Of(MapObjectGroup group) => table[(int)group.type][group.number];

    static MapObject[] Build(MapObjectGroup group) => ObjectShape.Of(group.type, group.number) is { } shape
        ? [.. Enumerable.Range(0, group.directionNum).Select(direction => new MapObject(group, direction, shape))]
        : [];

    static KeyNotFoundException Missing(ObjectType type, int number, int direction) =>
        new($"There is no map object {(int)type}_{number}_{direction}.");
}
