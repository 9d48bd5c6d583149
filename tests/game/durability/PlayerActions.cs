using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// The things a player does that write several files at once, each from a saved game of its own. <see cref="Lead"/>
/// brings the game to the last tap; <see cref="Act"/> is that tap and whatever writes what it decided.
/// </summary>
/// <param name="FromLaunch">The action is the start itself, so its writes count from the first.</param>
sealed record PlayerAction(Func<Device> Prepare, Action<Player>? Lead, Action<Player> Act, bool FromLaunch = false)
{
    const int Well = 16, Torii = 13;

    public static readonly IReadOnlyDictionary<string, PlayerAction> All = new Dictionary<string, PlayerAction>
    {
        ["first start"] = new(() => new Device(), null, _ => { }, FromLaunch: true),
        ["edit commit"] = new(StockedWithAWell, PutTheWell, game => Hit(game, "editCloseBtn")),
        ["map reset"] = new(WithALevelledBuilding, game => MapOperationTests.OpenList(game).Tap("mapListInitBtn1").Tap("mapOperateSubBtn1"),
            game => Hit(game, "messageBtn2")),
        ["draw"] = new(() => Saves.AfterTutorial(() => BaseInfoManager.SetGeneLevel(1)), null, game => Hit(game, "geneBtn2")),
        ["conversion"] = new(() => ConversionTests.Stocked((5, 15), (3, 20)),
            game => ConversionTests.Choose(ConversionTests.OpenBuildings(game), ConversionTests.TORII, 5).Tap("runBtn"),
            game => Hit(game, "messageBtn2")),
        ["building level-up"] = new(Wealthy, game => TapTheTorii(game), game => Hit(game, "levelUpBtn")),
        ["building level-up ends"] = new(Wealthy, game => TapTheTorii(game).Tap("levelUpBtn"),
            game => game.Jump(TimeSpan.FromSeconds(20)).Frames(5)),
        ["staff level-up"] = new(WithAMaiden, game => game.Tap("staffBtn"), game => Hit(game, "staffListLevelUp1")),
        ["staff level-up ends"] = new(WithAMaiden, game => game.Tap("staffBtn").Tap("staffListLevelUp1"),
            game => game.Jump(TimeSpan.FromSeconds(40)).Frames(5)),
        // The question's YES answers once it could have been read.
        ["staff level-up bought with diamonds"] = new(WithAMaiden,
            game => game.Tap("staffBtn").Tap("staffListLevelUp1").Tap("staffListLevelUp1").Wait(VelmoW.Core.PopAnimation.READ_SECONDS),
            // The message window closes in ten steps, and the step after it finishes the level-up.
            game =>
            {
                Hit(game, "messageBtn2");
                game.Frames(12);
            }),
        ["map switch"] = new(AfterTutorial, game => MapOperationTests.OpenList(game), game => game.Tap("mapListPlate5")),
    };

    // A click and the few frames that act on it, and no more: a worshiper paying meanwhile is no part of the action.
    static void Hit(Player game, string name) => game.Click(game.Find(name).ScreenRect.Centre).Frames(3);

    static Device AfterTutorial() => Saves.AfterTutorial();

    static Device StockedWithAWell() => Saves.AfterTutorial(() =>
    {
        Storages.Own(TYPE_BUILDING, Well, 1);
        StorageStackManager.StoreLevels(Well, 7, 20);
        StorageStackManager.SaveFromReserve();
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    });

    static void PutTheWell(Player game)
    {
        EditTapTests.Patch();
        game.Tap("storageBtn").Tap($"storageTabs[{StorageManager.TAB_BUILDING}]").Tap($"storagePlate_3_{Well}_0");
        game.Click(EditTapTests.Cell(10, 10)).Settle();
    }

    static Device WithALevelledBuilding() => Saves.AfterTutorial(() =>
    {
        var levelled = PutBuildingManager.putBuildings.Skip(2).First(pb => pb.level > 0);
        (levelled.level, levelled.maxLevel) = (6, 20);
        PutBuildingManager.SaveToLocal(1);
    });

    static Device Wealthy() => Saves.AfterTutorial(() =>
    {
        BaseInfoManager.SetCoin(1e6);
        BaseInfoManager.SetPrayer(1e6);
    });

    // The torii of the first shrine, at (19, 23) on the fourth level.
    internal static Player TapTheTorii(Player game)
    {
        var spot = Scene.Camera.WorldToScreen(Main.MapToWorld(19, 23, 4, PositionType.OBJ_NORMAL, 0));
        game.Click(spot).Settle();
        Assert.Equal((byte)Torii, Main.tapObjectInfo!.mc!.mo!.number);
        return game;
    }

    // The shrine maiden one level short of bringing a carpenter along.
    static Device WithAMaiden() => Saves.AfterTutorial(() =>
    {
        StaffManager.UnlockByVelmoLevel(35);
        StaffManager.staffs[StaffManager.STAFF_NUMBER_MIKO].level = 4;
        StaffManager.SaveToLocal();
    });
}
