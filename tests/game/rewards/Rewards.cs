using System.Reflection;
using Velmo.Services;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>Saved games and devices for the tests of the rewards.</summary>
static class Rewards
{
    /// <summary>A shrine past the tutorial, at a level and with the daily bonus not yet taken today.</summary>
    public static Device Shrine(int level = 1, Action? arrange = null) => AfterTutorial(() =>
    {
        BaseInfoManager.SetLevel(level);
        TimeManager.SetLastDaily(Util.Never);
        arrange?.Invoke();
    });

    /// <summary>Copies of a kind in storage; the levels given are those of levelled copies, on the kind's stack.</summary>
    public static void Stock(ObjectType type, int number, int count, params (int Level, int MaxLevel)[] levelled)
    {
        var si = StorageInfoManager.Get(type, number);
        si.Add(count, isTotal: true);
        foreach (var (level, maxLevel) in levelled) StorageStackManager.Push(number, new StorageStackInfo(level, maxLevel));
        si.stackIndex += levelled.Length;
        if (levelled.Length > 0) StorageStackManager.SaveToLocal(number);
        StorageInfoManager.SaveToLocal(type);
        StorageInfoManager.SetBaseInfoObjectNum();
    }

    /// <summary>From now on every rewarded video fails to play.</summary>
    public static void VideosFail()
    {
        var ads = ZelvikAdMgr.Instance;
        typeof(ZelvikAdMgr).GetField("rewardAdTemplate", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(ads, ads.Owner.Add<FailingVideos>());
    }

    /// <summary>A new day at this time of day, UTC.</summary>
    public static Player JumpTo(this Player game, int hour, int minute = 0, int second = 0, int days = 1)
    {
        var now = game.Device.UtcNow;
        return game.Jump(now.Date.AddDays(days).AddHours(hour).AddMinutes(minute).AddSeconds(second) - now);
    }

    sealed class FailingVideos : ZelvikAdTemplate
    {
        public override void ShowRewardAd(Action? success, Action? fail) => fail?.Invoke();

        public override void ShowInterstitial(Action? success, Action? fail) => fail?.Invoke();
    }
}
