using System.Globalization;
using System.Text.Json.Serialization;

namespace VelmoW.State;

/// <summary>What a gift gives.</summary>
public enum GiftType { TYPE_COIN, TYPE_PRAYER, TYPE_ORB, TYPE_DIAMOND, TYPE_EVENT_TICKET, TYPE_OLD_EVENT_TICKET }

/// <summary>One gift as the title data describes it.</summary>
/// <param name="giftId">It is offered only while above the number of the last gift accepted.</param>
/// <param name="value">The amount, cut to a whole number when it is given.</param>
/// <param name="dispText">The offer; "{0}" in it stands for the amount.</param>
/// <param name="userId">Not used.</param>
public sealed record GiftData(
    int giftId, GiftType giftType, double value, string? dispText, string? startTime, string? endTime, string? userId)
{
    public DateTime StartUtc => ToUtc(startTime);
    public DateTime EndUtc => ToUtc(endTime);

    /// <summary>Offered from its start to its end, both included.</summary>
    public bool IsAvailable(DateTime now) => giftId > BaseInfoManager.acceptStep && StartUtc <= now && now <= EndUtc;

    /// <summary>A text without a zone is local time; one that is no date at all is the earliest date.</summary>
    static DateTime ToUtc(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time.ToUniversalTime() : DateTime.MinValue;
}

/// <summary>The JSON object under the title data's key "giftDatas".</summary>
public sealed record GiftDatas(GiftData[]? giftDatas);

[JsonSerializable(typeof(GiftDatas))]
sealed partial class GiftJson : JsonSerializerContext;
