using static VelmoW.Map.MapObjects;

namespace VelmoW.Characters;

// The looks that the main shrine can wear.
public static partial class ShrineManager
{
    public const int SKIN_NUMBER_MOCHI = 6;

    /// <summary>By skin number. Skin 0 stands for the automatic choice.</summary>
    public static readonly SkinMaster[] skins =
    [
        new(0, SkinMaster.TYPE_BY_LEVEL, moNumber: 4, unlockMaxLevel: 0),
        new(1, SkinMaster.TYPE_BY_LEVEL, moNumber: 4, unlockMaxLevel: 0),
        new(2, SkinMaster.TYPE_BY_LEVEL, moNumber: 5, unlockMaxLevel: 20),
        new(3, SkinMaster.TYPE_BY_LEVEL, moNumber: 8, unlockMaxLevel: 25),
        new(4, SkinMaster.TYPE_BY_LEVEL, moNumber: 6, unlockMaxLevel: 30),
        new(5, SkinMaster.TYPE_BY_LEVEL, moNumber: 9, unlockMaxLevel: 35),
        new(SKIN_NUMBER_MOCHI, SkinMaster.TYPE_ALWAYS, NUMBER_SHRINE_MOCHI, unlockMaxLevel: 0),
    ];
}
