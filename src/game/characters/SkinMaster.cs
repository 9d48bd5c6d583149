namespace VelmoW.Characters;

/// <summary>One look of the main shrine.</summary>
/// <param name="skinType"><see cref="SkinMaster.TYPE_ALWAYS"/> for a look on offer whatever the cap, else 0.</param>
/// <param name="moNumber">The building of the catalogue that has this look.</param>
/// <param name="unlockMaxLevel">The shrine's level cap from which the look is on offer.</param>
public sealed record SkinMaster(int skinNumber, int skinType, int moNumber, int unlockMaxLevel)
{
    public const int TYPE_BY_LEVEL = 0, TYPE_ALWAYS = 1;

    public bool isAlwaysListed => skinType != TYPE_BY_LEVEL;
}
