/*
 * Checks the flag file "f", a checked record of 96 single-byte flags, from three sides: which byte
 * each setter writes, how out-of-range choices read, and how a version 1 file is taken over.
 * Numbers wider than a byte are stored low byte first.
 */
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.State.FlagManager;

namespace Velmo.Game.Tests;

public class FlagTests
{
    [Fact]
    public void EveryFlagIsSavedInItsOwnByte() => OnNewDevice(() =>
    {
        LoadFromLocal();
        // The load itself writes a file for a new player. With 96 zero flags the weights add up to
        // 96 × 97 / 2 = 4656, and 4656 × 1.25 = 5820.
        Assert.Equal(5820, BitConverter.ToDouble(DataFolder.Read("f.bytes")!, 1));
        SetAskFun(1);
        SetBgmVol(12);
        SetSeVol(4);
        AddHoohCount(258);
        SetTutorialStep(100);
        SetLang(Language.LANG_JP);
        SetBattleSpeedIndex(6);
        // Stones are capped at 32767, so bytes 16 and 17 hold 0xFF and 0x7F.
        SetStone(40_000);
        AddEventTicketM(0x0102);
        SetEventTicketF(true);
        AddEventMovieCount(5);
        SetEventNumber(7);
        SetGeneEventNumber(6);
        SetBuildingListSortIndex(11);
        SetStaffListSortIndex(1);
        AddEventTicketO(0x0304);
        SetAbsenceMapNumber(5);
        SetOtherSetting(OtherSetting.HIT_RESETS_BUILDING_COUNT, true);
        SetLoginEventNumber(7);
        SetStartObjectCheck(true);
        for (int number = 0; number <= 8; number++)
        {
            // An unset level reads as 1, so adding 10 to event 1 stores 11. Events 0 and 8 have no
            // byte, nor do skins 0 and 6 to 8; those calls must leave the file alone.
            AddEventLevel(number, 10 * number);
            SetSkinNumber(number, number);
        }
        CheckAndSave();
        AssertFiles("f", Block(2, 96,
            (8, 1), (9, 9), (10, 4), (12, 2), (13, 100), (14, 3), (15, 6), (16, 0xFF), (17, 0x7F), (18, 2), (19, 1), (20, 1),
            (21, 5), (23, 7), (24, 6), (31, 11), (43, 1), (44, 4), (45, 3), (50, 5), (52, 1), (69, 7), (72, 1),
            (22, 11), (32, 21), (40, 31), (55, 41), (62, 51), (71, 61), (74, 71), (46, 1), (47, 2), (48, 3), (49, 4), (59, 5)));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void AChoicePastTheLastReadsAsTheFirst(int past) => OnNewDevice(() =>
    {
        (int Flag, int Last)[] choices = [(14, 3), (15, 6), (31, 11), (43, 1), (46, 6), (50, 5)];
        Put("f", Block(2, 96, [.. choices.Select(choice => (choice.Flag, choice.Last + past))]));
        LoadFromLocal();
        Assert.Equal(
            choices.Select(choice => past == 0 ? choice.Last : 0),
            [
                (int)GetLang(), GetBattleSpeedIndex(), GetBuildingListSortIndex(), GetStaffListSortIndex(), GetSkinNumber(1),
                GetAbsenceMapNumber(),
            ]);
        Assert.Equal((1, 1, 1, 0), (GetEventNumber(), GetEventLevel(3), GetEventLevel(8), GetSkinNumber(6)));
    });

    [Fact]
    public void AVersion1FileIsCheckedOverItsFirst64Flags() => OnNewDevice(() =>
    {
        // Six bytes follow the 64 checked ones, so the 7 is flag 69, which the checksum does not
        // cover. It still has to survive the rewrite as version 2.
        Put("f", [.. Block(1, 64, (16, 30)), 0, 0, 0, 0, 0, 7]);
        LoadFromLocal();
        Assert.Equal((30, true, false, false), (GetStone(), isLoginNewEvent(), isStartObjectCheck(), Check()));
        AddStone(-100);
        CheckAndSave();
        AssertFiles("f", Block(2, 96, (69, 7)));
    });
}
