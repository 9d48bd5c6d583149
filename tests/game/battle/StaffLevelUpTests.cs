using VelmoW;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

public class StaffLevelUpTests
{
    [Theory, InlineData(34, 1), InlineData(35, 2), InlineData(60, 9)]
    public void TheShrineLevelLetsStaffJoin(int level, int unlocked) => Play(AfterTutorial(), _ =>
    {
        UnlockByVelmoLevel(level);
        Assert.Equal(unlocked, staffs.Count(si => si.isUnlocked));
    });

    /// <summary>Before the tutorial ends a staff figure's level-up button sounds, as every button does, and asks the player to wait.</summary>
    [Fact]
    public void BeforeTheTutorialEndsAFiguresLevelUpButtonSoundsAndAsksToWait() =>
        Play(AfterTutorial(() => FlagManager.SetTutorialStep(TutorialManager.STEP_2_1)), game =>
        {
            CharacterManager.Set(22, 17, 2, MapObjects.NUMBER_MIKO, 0);
            game.Settle();
            var feet = Main.GameToWorld(22, 17, 2, PositionType.OBJ_CHARA, 0);
            game.Click(Scene.Camera.WorldToScreen(feet + Vector3.UnitY)).Settle();
            Assert.Equal(MapObjects.NUMBER_MIKO, Main.tapObjectInfo?.chara?.number);

            Audio.Music.BaseVolume = 0;
            var sound = new float[5 * Audio.SampleRate * Audio.Channels];
            Audio.Mix(sound);
            // Nothing else sounds while the screen settles, so what is heard after the tap is the tap.
            game.Settle();
            Audio.Mix(sound);
            Assert.DoesNotContain(sound, sample => sample != 0);
            game.Tap("levelUpBtn");
            Audio.Mix(sound);
            Assert.Contains(sound, sample => sample != 0);
            Assert.Contains(TextManager.Get(TextIndex.INDEX_LOCK_BTN_1), game.Texts);
            Assert.False(staffs[STAFF_NUMBER_MIKO].isLevelUp);
        });

    [Fact]
    public void AnEventMemberPaysFiveStonesOrIsToldWhatIsMissing() => Play(AfterTutorial(() =>
    {
        UnlockByVelmoLevel(60);
        FlagManager.SetStone(4);
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_DOG);
        game.Settle();
        Assert.Contains(game.Texts, text => text.Contains("5") && text.Contains("4"));
        Assert.False(staffs[STAFF_NUMBER_DOG].isLevelUp);

        game.Tap("messageBtn1");
        FlagManager.SetStone(5);
        OnClickStaffBtn1(STAFF_NUMBER_DOG);
        Assert.Equal((true, 0), (staffs[STAFF_NUMBER_DOG].isLevelUp, FlagManager.GetStone()));
        Assert.InRange(Util.SecondsUntil(staffs[STAFF_NUMBER_DOG].completeDateTime), 4, 5);
    });

    /// <summary>Wherever the disk stops, the next start holds the stones or the running level-up that they paid for.</summary>
    [Fact]
    public void AStopWhileAMemberStartsNeitherLosesNorKeepsItsStones()
    {
        bool isStarted = false;
        for (int changes = 0; !isStarted; changes++)
        {
            using var device = AfterTutorial(() =>
            {
                UnlockByVelmoLevel(60);
                FlagManager.SetStone(7);
            });
            DyingDisk? dying = null;
            device.Disk = disk => dying = new DyingDisk(disk, int.MaxValue);
            device.ExpectsErrors = true;
            device.Play(_ =>
            {
                dying!.ChangesLeft = changes;
                try
                {
                    OnClickStaffBtn1(STAFF_NUMBER_DOG);
                    isStarted = true;
                }
                // The stopped disk ends the tap, as it would end it on the error screen.
                catch (IOException) { }
            });
            device.Disk = null;
            device.ExpectsErrors = false;
            device.Play(_ => Assert.Equal(staffs[STAFF_NUMBER_DOG].isLevelUp ? 2 : 7, FlagManager.GetStone()));
        }
    }

    [Fact]
    public void ALockedOrFinishedMemberIsRefused() => Play(AfterTutorial(() =>
    {
        staffs[STAFF_NUMBER_KANNUSHI].level = 320;
        SaveToLocal();
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_MIKO);
        game.Settle();
        Assert.Contains(game.Texts, text => text.Contains("Locked"));
        game.Tap("messageBtn1");
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        Assert.False(staffs[STAFF_NUMBER_KANNUSHI].isLevelUp);
    });

    [Fact]
    public void ALevelUpFinishesWhileTheGameIsClosedAndTheMaidenBringsACarpenter()
    {
        using var device = AfterTutorial(() =>
        {
            UnlockByVelmoLevel(35);
            staffs[STAFF_NUMBER_MIKO].level = 4;
            SaveToLocal();
        });
        int carpenters = 0;
        device.Play(_ =>
        {
            carpenters = BaseInfoManager.workerMax;
            OnClickStaffBtn1(STAFF_NUMBER_MIKO);
            Assert.InRange(Util.SecondsUntil(staffs[STAFF_NUMBER_MIKO].completeDateTime), 29, 30);
        });
        // Under the five minutes after which the absence window would take the first steps.
        device.UtcNow += TimeSpan.FromMinutes(4);
        device.Play(_ =>
        {
            Assert.Equal((5, false), (staffs[STAFF_NUMBER_MIKO].level, staffs[STAFF_NUMBER_MIKO].isLevelUp));
            Assert.True(WorkerManager.workers[WorkerManager.MIKO_WORKER_INDEX].unlock);
            Assert.Equal(carpenters + 1, BaseInfoManager.workerMax);
        });
    }

    [Fact]
    public void DiamondsFinishALevelUpAtTheNextStep() => Play(AfterTutorial(() =>
    {
        staffs[STAFF_NUMBER_KANNUSHI].level = 9;
        SaveToLocal();
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        game.Settle().Tap("messageBtn2");
        Assert.Equal((10, 20 - 6), (staffs[STAFF_NUMBER_KANNUSHI].level, BaseInfoManager.diamond));
    });

    /// <summary>
    /// A level-up completes in its place in the normal step, after the carpenters' jobs and before the figures move, so
    /// that whoever collects in that step collects at the new level.
    /// </summary>
    [Fact]
    public void ALevelUpCompletesBeforeTheFiguresMove() => Play(AfterTutorial(), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        string? atCompletion = null;
        Changed += _ => atCompletion ??= Figures();
        string before;
        do
        {
            before = Figures();
            game.Frames();
        } while (atCompletion == null);
        Assert.Equal(2, staffs[STAFF_NUMBER_KANNUSHI].level);
        Assert.Equal(before, atCompletion);
        Assert.NotEqual(before, Figures());
    });

    static string Figures() => string.Join(" ", CharacterManager.characters.Select(c => c.gamePos));

    /// <summary>An hour past its end, the offer to finish a level-up is free, and it gives no diamonds either.</summary>
    [Fact]
    public void ALevelUpLongPastItsEndIsFinishedForNoDiamond() => Play(AfterTutorial(() =>
    {
        staffs[STAFF_NUMBER_KANNUSHI].level = 9;
        SaveToLocal();
    }), game =>
    {
        game.Tap("staffBtn").Tap("staffListLevelUp0");
        // Asleep with the list open; the first tap on waking comes before the step that would finish the level-up.
        game.Jump(TimeSpan.FromHours(2)).Tap("staffListLevelUp0");
        Assert.False(game.Sees("messageRscIcon"));
        game.Tap("messageBtn2");
        Assert.Equal(20, BaseInfoManager.diamond);
    });

    /// <summary>The staff list has no step that saves the player's numbers, so the payment must go with the level it bought.</summary>
    [Fact]
    public void DiamondsPaidInTheListStayPaidWhenTheGameIsClosedThere()
    {
        using var device = AfterTutorial(() =>
        {
            staffs[STAFF_NUMBER_KANNUSHI].level = 9;
            SaveToLocal();
        });
        device.Play(game =>
        {
            game.Tap("staffBtn").Tap("staffListLevelUp0").Tap("staffListLevelUp0").Tap("messageBtn2");
            Assert.Equal((10, 20 - 6), (staffs[STAFF_NUMBER_KANNUSHI].level, BaseInfoManager.diamond));
        });
        device.Play(_ => Assert.Equal((10, 20 - 6), (staffs[STAFF_NUMBER_KANNUSHI].level, BaseInfoManager.diamond)));
    }
}
