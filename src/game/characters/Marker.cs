using VelmoW.Map;

namespace VelmoW.Characters;

/// <summary>
/// A single floor sign of the map, kept in one object slot: the entrance or the stroll marker. It is one scene object, not
/// a cell of the grid.
/// </summary>
public sealed class Marker(int objIndex, byte number, PositionType positionType)
{
    public SpriteRenderer? go;

    /// <summary>Its cell; x is −1 while the map has none.</summary>
    public Vector3 mapPos = new(-1, -1, -1);

    public int direction;

    public bool isPlaced => mapPos.X != -1;

    public void Init() => go ??= new SpriteRenderer { Name = $"marker_{number}", Active = false };

    /// <summary>Puts it at a cell of the grid, or moves it there; it becomes the selected cell.</summary>
    public void Set(int x, int y, int z, int direction)
    {
        if (!Main.IsInside(x, y, z)) return;
        MapManager.SetObjData(objIndex, (byte)ObjectType.TYPE_ETC, number, (byte)direction, x, y, z);
        (mapPos, this.direction) = (new Vector3(x, y, z), direction);
        Show();
        Main.selectedMapChipIndex = Main.GetMci(x, y, z);
    }

    public void ChangeDirection(int direction)
    {
        MapManager.objDirections[objIndex] = (byte)direction;
        this.direction = direction;
        Show();
    }

    /// <summary>Shifts it with the map by whole cells.</summary>
    public void Move(int x, int y, int z)
    {
        if (MapManager.objTypes[objIndex] == 0) return;
        mapPos += new Vector3(x, y, z);
        (MapManager.xs[objIndex], MapManager.ys[objIndex], MapManager.zs[objIndex]) = (mapPos.X, mapPos.Y, mapPos.Z);
        Show();
    }

    public void Remove()
    {
        MapManager.objTypes[objIndex] = 0;
        MapManager.xs[objIndex] = -1;
        Hide();
    }

    /// <summary>Forgets it and hides its picture.</summary>
    public void Hide()
    {
        Forget();
        if (go != null) go.Active = false;
    }

    /// <summary>Forgets where it stands, leaving its slot and picture alone.</summary>
    public void Forget() => mapPos.X = -1;

    /// <summary>Forgets it in its slot too, leaving its picture alone.</summary>
    public void Clear()
    {
        Forget();
        MapManager.xs[objIndex] = -1;
    }

    public bool isExist(int x, int y, int z) => mapPos == new Vector3(x, y, z);

    void Show()
    {
        Init();
        go!.Position = Main.MapToWorld(mapPos, positionType, 0);
        go.Sprite = Main.mapSprites[$"{(int)ObjectType.TYPE_ETC}_{number}_{direction}_0_0_0_0"];
        go.Active = true;
    }
}
