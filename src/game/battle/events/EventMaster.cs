using VelmoW.State;

namespace VelmoW.Battle;

/// <summary>One event battle.</summary>
/// <param name="enemyIndex">The battle's enemy slot that holds its god.</param>
/// <param name="unlockTime">When it opens, in UTC.</param>
public sealed record EventMaster(int eventNumber, int enemyIndex, TextIndex titleTextIndex, DateTime unlockTime);
