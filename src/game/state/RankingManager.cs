using System.Globalization;
using System.Text.Json;

namespace VelmoW.State;

/// <summary>The player's record in ranking battles (the file "r"), and the ranking battles on offer.</summary>
public static class RankingManager
{
    /// <summary>The rank of a player who has none.</summary>
    public const int DEFAULT_RANK = 100_000_000;

    const byte VERSION = 1;
    const int TMP_DATA_LEN = 37;

    /// <summary>The ranking battle that the two scores belong to; 0 for none.</summary>
    public static int rankingBattleId;

    public static int rank, bestRank;

    /// <summary>Damage dealt, in the last battle and in the best one.</summary>
    public static double score, bestScore;

    static readonly RecordFile file = new("r", TMP_DATA_LEN, "r is invalid.", Layout);
    static RankingBattleData[]? rankingBattleDatas;

    public static void Init() => LoadFromLocal();
    public static void LoadFromLocal() => file.Load(Clear);
    public static void SaveToLocal() => file.Save();
    public static void CheckAndSave() => file.CheckAndSave();
    public static void Clear() => (rankingBattleId, rank, bestRank, score, bestScore) = (0, DEFAULT_RANK, DEFAULT_RANK, 0, 0);

    public static void SetBattleResult(int rbId, double totalDamage)
    {
        if (rbId != rankingBattleId) (rankingBattleId, bestScore) = (rbId, -1);
        score = totalDamage;
        if (totalDamage > bestScore) bestScore = totalDamage;
        CheckAndSave();
    }

    public static void InitRankingBattleDatas()
    {
        if (PlayFabManager.titleData?.GetValueOrDefault("rbDatas") is not { } json) return;
        if (JsonSerializer.Deserialize(json, RankingJson.Default.RankingBattleDatas) is { } list)
            rankingBattleDatas = list.rankingBattleDatas;
    }

    /// <summary>The newest of the ranking battles that run now, if any does.</summary>
    public static RankingBattleData? GetRankingBattleData()
    {
        var now = Clock.UtcNow;
        return rankingBattleDatas?.Where(data => data.StartUtc <= now && now <= data.EndUtc).MaxBy(data => data.rankingBattleId);
    }

    /// <summary>Whether a ranking battle runs and has done so for a day or more.</summary>
    public static bool isAfterDay() => GetRankingBattleData() is { } data && data.StartUtc.AddDays(1) <= Clock.UtcNow;

    /// <summary>The title that goes before the name of a player of this rank, by default the player's own.</summary>
    public static string GetRankName(int? ofRank = null)
    {
        int place = ofRank ?? rank;
        if (place < 1) return "";
        if (place <= Threshold("rankSS", 3)) return TextManager.Get(TextIndex.INDEX_RANK_SS);
        if (place <= Threshold("rankS", 10)) return TextManager.Get(TextIndex.INDEX_RANK_S);
        return place <= Threshold("rankA", 30) ? TextManager.Get(TextIndex.INDEX_RANK_A) : "";
    }

    /// <summary>The name of a ranking battle's leaderboard.</summary>
    public static string GetStatisticName(int rbId) => $"rankingBattle{rbId}";

    static int Threshold(string key, int builtIn)
    {
        if (PlayFabManager.titleData?.GetValueOrDefault(key) is not { } text) return builtIn;
        return int.TryParse(text, CultureInfo.InvariantCulture, out int threshold) ? threshold : 0;
    }

    static void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref rankingBattleId);
        record.Field(ref rank);
        record.Field(ref bestRank);
        record.Field(ref score);
        record.Field(ref bestScore);
        record.End();
    }
}
