namespace VelmoW.Characters;

/// <summary>One look of the main shrine.</summary>
/// <param name="moNumber">The building of the catalogue that has this look.</param>
/// <param name="unlockMaxLevel">The shrine's level cap from which the look is on offer.</param>
/// <param name="isAlwaysListed">It is on offer whatever the cap.</param>
public sealed record SkinMaster(int skinNumber, int moNumber, int unlockMaxLevel, bool isAlwaysListed = false);
