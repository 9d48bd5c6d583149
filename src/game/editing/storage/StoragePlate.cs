using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Core.MainIcon;

namespace VelmoW.Editing;

/// <summary>
/// One plate of a storage tab: the object's picture, on trees and buildings the number in storage, a NEW mark, or while
/// the entry is locked a lock with the shrine level that opens it.
/// </summary>
public sealed class StoragePlate : Button
{
    // Where the badges sit, measured from the plate's bottom left.
    const float CountX = 6, CountFromTop = 16, NewFromRight = 30, NewFromTop = 16, LevelX = 6, LevelY = 48, LockY = 22;

    /// <summary>The most that the count and the level badge show.</summary>
    const int MAX_DISP_COUNT = 99999, MAX_DISP_LEVEL = 99999;

    readonly StorageDisp sd;
    readonly Widget picture;
    readonly DigitRow countNumbers = new();
    readonly Image newLabel = Theme.Picture(NEW_ICON_INDEX).Hidden();
    readonly Image rockObj = Theme.Picture(LOCK_ICON_INDEX).Hidden();
    readonly Image levelLabel = Theme.Picture(LEVEL_ICON_INDEX).Hidden();
    readonly DigitRow levelNumbers = new();

    public StoragePlate(StorageDisp sd, float width, float height, bool isLock) : base(Theme.CardSkin)
    {
        (this.sd, Size, Name) = (sd, new Vector2(width, height), $"storagePlate_{sd.mo}");
        picture = sd.type == ObjectType.TYPE_ETC
            ? Theme.Picture($"{Main.RSC_ETC_ICON}{StorageManager.EtcIconIndex(sd)}")
            : new ObjectPicture(width - 8, height - 24) { MaxZoom = 2 };
        if (picture is ObjectPicture objectPicture) objectPicture.Show(sd.mo);
        levelLabel.With(levelNumbers.AtCorner(15, 0));
        this.With(picture.At(0, 0), rockObj.AtCorner((width - rockObj.Width) / 2, LockY), levelLabel.AtCorner(LevelX, LevelY),
            countNumbers.AtCorner(CountX, height - CountFromTop), newLabel.AtCorner(width - NewFromRight, height - NewFromTop));
        countNumbers.Active = sd.type is ObjectType.TYPE_TREE or ObjectType.TYPE_BUILDING;
        SetLock(isLock);
    }

    public bool isLock { get; private set; }

    /// <summary>A locked plate shows its lock and level instead of the object, and ignores taps.</summary>
    public void SetLock(bool locked)
    {
        isLock = locked;
        Skin = locked ? Theme.LockedCardSkin : Theme.CardSkin;
        (picture.Active, rockObj.Active, levelLabel.Active) = (!locked, locked, locked);
        if (locked) levelNumbers.SetNumber(Math.Min(sd.unlockLevel, MAX_DISP_LEVEL));
        if (locked) newLabel.Active = false;
    }

    /// <summary>A count of none shows in red.</summary>
    public void SetCount(int count) => countNumbers.SetNumber(
        Math.Min(count, MAX_DISP_COUNT), count == 0 ? NumberOffset.NUMBER_OFFSET_RED : NumberOffset.NUMBER_OFFSET_WHITE);

    public void SetNew(bool isNew) => newLabel.Active = isNew && !isLock;

    public bool isNew => newLabel.Active;
}
