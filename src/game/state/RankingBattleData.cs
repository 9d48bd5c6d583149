using System.Globalization;
using System.Text.Json.Serialization;

namespace VelmoW.State;

/// <summary>One ranking battle as the title data describes it.</summary>
public sealed record RankingBattleData(
    int rankingBattleId, int enemyIndex, int enemyLv, int maxRank, string? startTime, string? endTime)
{
    public DateTime StartUtc => ToUtc(startTime);
    public DateTime EndUtc => ToUtc(endTime);

    /// <summary>A text without a zone is local time; one that is no date at all is the earliest date.</summary>
    static DateTime ToUtc(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time.ToUniversalTime() : DateTime.MinValue;
}

/// <summary>The JSON object under the title data's key "rbDatas".</summary>
public sealed record RankingBattleDatas(RankingBattleData[]? rankingBattleDatas);

[JsonSerializable(typeof(RankingBattleDatas))]
sealed partial class RankingJson : JsonSerializerContext;
