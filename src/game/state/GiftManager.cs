using System.Text.Json;

namespace VelmoW.State;

/// <summary>The gifts on offer. They would come with the title data, which no service delivers, so none is ever offered.</summary>
public static class GiftManager
{
    static GiftData[]? giftDatas;

    public static void Init()
    {
        if (PlayFabManager.titleData?.GetValueOrDefault("giftDatas") is not { } json) return;
        if (JsonSerializer.Deserialize(json, GiftJson.Default.GiftDatas) is { } list) giftDatas = list.giftDatas;
    }

    public static bool isGift() => GetGift() != null;

    /// <summary>The first gift of the list that is offered now.</summary>
    public static GiftData? GetGift()
    {
        var now = Clock.UtcNow;
        return giftDatas?.FirstOrDefault(gift => gift.IsAvailable(now));
    }
}
