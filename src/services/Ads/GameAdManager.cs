namespace Velmo.Services;

/// <summary>The game's way to advertisements.</summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    ZelvikAdTemplate Reward => field ??= Owner.Add<ZelvikAdPCStub>();

    public bool getRewardOK() => Reward.IsVideoAdAvaliable();

    /// <summary>Shows a rewarded video. Either action may run before this returns.</summary>
    public void ShowVideo(Action? success, Action? fail) => Reward.ShowRewardAd(success, fail);
}
