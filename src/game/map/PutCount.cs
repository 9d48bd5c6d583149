namespace VelmoW.Map;

/// <summary>How many trees and buildings of each grade stand on the current map, and how many may.</summary>
public static class PutCount
{
    public const int MAX_N_NONE = 50, MAX_N_NUM = 2000, MAX_R_NUM = 40, MAX_SR_NUM = 15, MAX_SSR_NUM = 7;

    static readonly int[] maxNum = [MAX_N_NONE, MAX_N_NUM, MAX_R_NUM, MAX_SR_NUM, MAX_SSR_NUM];
    static readonly int[] counts = new int[Grade.GREDE_NUM];

    public static void Clear() => Array.Clear(counts);

    /// <summary>Returns the new count, or −1 when it has left the allowed range. The count changes either way.</summary>
    public static int AddGradeCount(Grade grade, int add)
    {
        var count = counts[(int)grade] += add;
        return count >= 0 && count <= GetMaxNum(grade) ? count : -1;
    }

    public static int GetGradeCount(Grade grade) => counts[(int)grade];

    public static int GetMaxNum(Grade grade) => maxNum[(int)grade];
}
