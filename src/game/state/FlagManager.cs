using System.Buffers.Binary;
using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;

namespace VelmoW.State;

/// <summary>The player's settings and small counters, most of them one byte. No accessor saves.</summary>
public static partial class FlagManager
{
    public const int MAX_VOLUME = 9;

    /// <summary>The shrine levels at which the maps and the event battles open.</summary>
    public const int UNLOCK_LEVEL_MAP_2 = 75, UNLOCK_LEVEL_MAP_3 = 425, UNLOCK_LEVEL_MAP_4 = 825, UNLOCK_EVENT_SELECT_LEVEL = 60;

    /// <summary>Steps of attenuation: 0 is full volume and <see cref="MAX_VOLUME"/> silence.</summary>
    public static int GetBgmVol() => flags[FLAG_INDEX_BGM_VOL];
    public static void SetBgmVol(int num) => Set(FLAG_INDEX_BGM_VOL, Math.Clamp(num, 0, MAX_VOLUME));

    /// <inheritdoc cref="GetBgmVol"/>
    public static int GetSeVol() => flags[FLAG_INDEX_SE_VOL];
    public static void SetSeVol(int num) => Set(FLAG_INDEX_SE_VOL, Math.Clamp(num, 0, MAX_VOLUME));

    public static Language GetLang() => (Language)Choice(FLAG_INDEX_LANG, TextManager.LANG_NUM + 1);
    public static void SetLang(Language lang) => Set(FLAG_INDEX_LANG, (int)lang);

    public static int GetBattleSpeedIndex() => Choice(FLAG_INDEX_BATTLE_SPEED_INDEX, BattleManager.battleSpeeds.Length);
    public static void SetBattleSpeedIndex(int bsi) => Set(FLAG_INDEX_BATTLE_SPEED_INDEX, bsi);

    public static int GetBuildingListSortIndex() =>
        Choice(FLAG_INDEX_BUILD_LIST_SORT_INDEX, BuildingListWindow.sortTextIndexs.Length);
    public static void SetBuildingListSortIndex(int index) => Set(FLAG_INDEX_BUILD_LIST_SORT_INDEX, index);

    public static int GetStaffListSortIndex() => Choice(FLAG_INDEX_STAFF_LIST_SORT_INDEX, StaffManager.sortTextIndexs.Length);
    public static void SetStaffListSortIndex(int index) => Set(FLAG_INDEX_STAFF_LIST_SORT_INDEX, index);

    /// <summary>The map that earns while the player is away; 0 is whichever map is shown.</summary>
    public static int GetAbsenceMapNumber() => Choice(FLAG_ABSENCE_MAP_NUMBER, MapManager.MAP_NUM + 1);
    public static void SetAbsenceMapNumber(int num) => Set(FLAG_ABSENCE_MAP_NUMBER, num);

    /// <summary>The main shrine's look on a map; 0 lets it follow the shrine's level cap.</summary>
    public static int GetSkinNumber(int mapNumber) =>
        Member(FLAG_SKIN_NUMBERS, mapNumber - 1) is { } flag ? Choice(flag, ShrineManager.skins.Length) : 0;
    public static void SetSkinNumber(int mapNumber, int num) => Set(Member(FLAG_SKIN_NUMBERS, mapNumber - 1), num);

    public static bool GetOtherSetting(OtherSetting setting) =>
        Member(FLAG_OTHER_SETTINGS, (int)setting) is { } flag && flags[flag] != 0;
    public static void SetOtherSetting(OtherSetting setting, bool isOn) => Set(Member(FLAG_OTHER_SETTINGS, (int)setting), isOn);

    public static int GetTutorialStep() => flags[FLAG_INDEX_TUTORIAL_STEP];
    public static void SetTutorialStep(int step) => Set(FLAG_INDEX_TUTORIAL_STEP, step);

    /// <summary>Whether the player has been asked for a review.</summary>
    public static bool isAskFun() => GetAskFun() != 0;
    public static int GetAskFun() => flags[FLAG_INDEX_ASK_FUN_12];
    public static void SetAskFun(int num) => Set(FLAG_INDEX_ASK_FUN_12, num);

    /// <summary>Whether the owned buildings and trees have had their first count.</summary>
    public static bool isStartObjectCheck() => flags[FLAG_START_OBJECT_CHECK] == 1;
    public static void SetStartObjectCheck(bool isDone) => Set(FLAG_START_OBJECT_CHECK, isDone);

    /// <summary>Phoenix bonuses taken today.</summary>
    public static int GetHoohCount() => flags[FLAG_INDEX_HOOH_COUNT];
    public static void SetHoohCount(int count) => Set(FLAG_INDEX_HOOH_COUNT, count);
    public static void AddHoohCount(int num) => SetHoohCount(GetHoohCount() + num);

    public static int GetStone() => Counter(FLAG_STONE_NUM_0);
    public static void AddStone(int num) => SetStone(GetStone() + num);

    public static void SetStone(int num)
    {
        SetCounter(FLAG_STONE_NUM_0, num);
        UiManager.SetNumber(NumberType.NUMBER_TYPE_STONE, GetStone());
    }

    public static bool isMigrateSend() => flags[FLAG_MIGRATE_SEND] != 0;
    public static void SetMigrateSend(bool isSent) => Set(FLAG_MIGRATE_SEND, isSent);
    public static bool isMigrateReceive() => flags[FLAG_MIGRATE_RECEIVE] != 0;
    public static void SetMigrateReceive(bool isReceived) => Set(FLAG_MIGRATE_RECEIVE, isReceived);
    public static int GetMigrateTry() => flags[FLAG_MIGRATE_TRY];
    public static void SetMigrateTry(int num) => Set(FLAG_MIGRATE_TRY, num);
    public static void AddMigrateTry(int num) => SetMigrateTry(GetMigrateTry() + num);

    /// <summary>A flag that picks one of several things; a value past the last reads as the first.</summary>
    static int Choice(int flag, int count) => flags[flag] < count ? flags[flag] : 0;

    static int? Member(ReadOnlySpan<byte> family, int position) => (uint)position < family.Length ? family[position] : null;

    /// <summary>Keeps the low eight bits.</summary>
    static void Set(int? flag, int value)
    {
        if (flag is { } index) flags[index] = (byte)value;
    }

    static void Set(int? flag, bool value) => Set(flag, value ? 1 : 0);

    static int Counter(int flag) => BinaryPrimitives.ReadInt16LittleEndian(flags.AsSpan(flag));

    static void SetCounter(int flag, int value) =>
        BinaryPrimitives.WriteInt16LittleEndian(flags.AsSpan(flag), (short)Math.Clamp(value, 0, short.MaxValue));
}
