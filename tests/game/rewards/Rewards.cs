using System.Reflection;
using Velmo.Services;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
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
    public static void VideosFail() => ShowVideosBy<FailingVideos>();

    /// <summary>From now on every rewarded video starts and never reports how it ended.</summary>
    public static void VideosNeverEnd() => ShowVideosBy<EndlessVideos>();

    static void ShowVideosBy<T>() where T : ZelvikAdTemplate, new()
    {
        var ads = ZelvikAdMgr.Instance;
        typeof(ZelvikAdMgr).GetField("rewardAdTemplate", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(ads, ads.Owner.Add<T>());
    }

    /// <summary>Sleeps until this time of day, UTC, some days on, and wakes with the first frame.</summary>
    public static Player JumpTo(this Player game, int hour, int minute = 0, int second = 0, int days = 1)
    {
        var now = game.Device.UtcNow;
        return game.Sleep(now.Date.AddDays(days).AddHours(hour).AddMinutes(minute).AddSeconds(second) - now);
    }

    /// <summary>Sleeps and wakes with the first frame, taking what was earned meanwhile, as a player back from a break does.</summary>
    public static Player Sleep(this Player game, TimeSpan time)
    {
        game.Jump(time).Frames();
        if (AbsenceWindow.state == WindowState.STATE_DELETED) return game;
        return game.Settle().Tap("offerBtn1").Frames();
    }

    sealed class FailingVideos : ZelvikAdTemplate
    {
        public override void ShowRewardAd(Action? success, Action? fail) => fail?.Invoke();

        public override void ShowInterstitial(Action? success, Action? fail) => fail?.Invoke();
    }

    sealed class EndlessVideos : ZelvikAdTemplate
    {
        public override void ShowRewardAd(Action? success, Action? fail) { }

        public override void ShowInterstitial(Action? success, Action? fail) { }
    }
}
