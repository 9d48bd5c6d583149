/*
 * Checks how the carpenter and staff records are read from their files, changed and written back.
 * Put lays down a file as rows built by Checked, a manager loads it, and the test then questions
 * the manager or compares the file through AssertFiles. Where no file matters, the tests set
 * fields on the records and call the rule directly.
 */
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.Progression.SkillNumber;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

/// <summary>The records of the carpenters and the staff, and the questions that they answer.</summary>
public class WorkforceRecordTests
{
    [Fact]
    public void CarpentersAnswerForTheirJobs() => OnNewDevice(() =>
    {
        var (soon, later) = (Clock.UtcNow.AddSeconds(10), Clock.UtcNow.AddSeconds(1300.5));
        Put("wk", new byte[100],
            [.. Idle(0, 0), .. Checked(1, 1, 1, 2, 1, soon), .. Checked(1, 2, 1, 1, 9, later), .. Checked(1, 3, 1, 1, 8, later)]);
        WorkerManager.LoadFromLocal();

        // Carpenters 1 to 3 are busy and carpenter 0 is locked, which leaves carpenter 4, absent
        // from the rows, as the one free of four.
        Assert.Equal((4, 1, 4), (WorkerManager.GetWorkerIndex(), WorkerManager.GetWorkerNum(), WorkerManager.GetMaxWorkerNum()));
        Assert.Equal([int.MaxValue, 10, 1300, 1300, 0], Enumerable.Range(0, 5).Select(WorkerManager.GetCompleteSec));
        // Slot 1 counts as under work from another map too, here asked from map 5 for a job on map
        // 2, while slot 9 is found on its own map 1.
        Assert.True(WorkerManager.isWorking(5, 1) && WorkerManager.isWorking(1, 9) && !WorkerManager.isWorking(2, 9));
        // Carpenter 1 would be done sooner, but on map 2. Of the two equal jobs on map 1 the lower
        // index wins, and its 1300 seconds cost 3 diamonds: two full ten-minute periods and a
        // started one.
        Assert.Equal((2, 3), (WorkerManager.GetWorkerForComplete()?.workerIndex, WorkerManager.GetDiamondForComplete()));
        BaseInfoManager.mapNumber = 4;
        Assert.Equal(-1, WorkerManager.GetDiamondForComplete());
    });

    [Fact]
    public void JobsAreDroppedOnlyOnceTheFileHasLoaded() => OnNewDevice(() =>
    {
        byte[] busy = [.. Idle(0, 0), .. Checked(1, 1, 1, 2, 5, Forever)];
        Put("wk", busy);
        // Before loading, the manager doesn't hold the saved jobs, so a release written then would
        // wipe them from the file.
        WorkerManager.ReleaseALL();
        AssertFiles("wk", busy);
        WorkerManager.LoadFromLocal();
        WorkerManager.ReleaseALL();
        AssertFiles("wk", [.. Idle(0, 0), .. Idle(1, 1), .. Idle(2, 1), .. Idle(3, 0), .. Idle(4, 1)]);
    });

    [Theory, InlineData(4, 3), InlineData(5, 4)]
    public void TheRepairFreesTheStrandedAndUnlocksTheDue(int mikoLevel, int carpenters) => OnNewDevice(() =>
    {
        UnlockByVelmoLevel(35);
        staffs[STAFF_NUMBER_MIKO].level = mikoLevel;
        // Carpenter 1 gets a map but no slot, so the repair frees it; carpenter 2 has both and
        // stays busy, hence one fewer free than unlocked.
        WorkerManager.workers[1].mapNumber = 2;
        (WorkerManager.workers[2].mapNumber, WorkerManager.workers[2].pbi) = (2, 7);
        WorkerManager.workers[4].unlock = false;
        WorkerManager.FixAll();
        Assert.Equal((carpenters - 1, carpenters), (BaseInfoManager.worker, BaseInfoManager.workerMax));
    });

    [Fact]
    public void AnOlderStaffFileGainsTheNewCapsAndMembers() => OnNewDevice(() =>
    {
        var done = Clock.UtcNow.AddSeconds(700);
        // The cap of 300 rises to 320 while the higher 350 is kept, and the seven members without
        // a row are added.
        Put("stf", [.. Checked(1, 0, 120, 300, 2, 1, done), .. Checked(1, 1, 7, 350, 1, 0, Forever)]);
        LoadFromLocal();
        Assert.Equal([700, 0, int.MaxValue], Enumerable.Range(0, 3).Select(GetCompleteSec));
        UnlockByVelmoLevel(60);
        AssertFiles("stf",
        [
            .. Checked(1, 0, 120, 320, 2, 1, done), .. Checked(1, 1, 7, 350, 1, 0, Forever),
            .. Rows(7, k => Checked(1, k + 2, 1, k == 0 ? 300 : 301, 1, 0, Forever)),
        ]);
    });

    [Theory, InlineData(34, 1), InlineData(35, 2), InlineData(59, 2), InlineData(60, 9)]
    public void StaffJoinByShrineLevel(int level, int members) => OnNewDevice(() =>
    {
        LoadFromLocal();
        UnlockByVelmoLevel(level);
        Assert.Equal(members, staffs.Count(si => si.isUnlocked));
    });

    [Fact]
    public void SkillsSwitchOnByLevel() => OnNewDevice(() =>
    {
        var priest = staffs[STAFF_NUMBER_KANNUSHI];
        Assert.Empty(GetBattleSkill(priest));
        // Levels 319 and 320 stand on both sides of the step where the second skill joins.
        priest.level = 319;
        Assert.Equal([NUMBER_SHINBA], GetBattleSkill(priest).Select(skill => skill.skillNumber));
        priest.level = 320;
        Assert.Equal([(0, 30), (2, 55)], GetBattleSkill(priest).Select(skill => ((int)skill.val, (int)skill.val2)));
        staffs[STAFF_NUMBER_INAHO].level = 301;
        Assert.Equal(
            [NUMBER_HONGU_PROTECTION, NUMBER_HONGU_PROTECTION_B, NUMBER_MUGENKAIRO],
            Enum.GetValues<SkillNumber>().Where(skill => isSkillUnlocked(STAFF_NUMBER_INAHO, skill)));
        // Matches the two enums by name: NUMBER_SHINBA must have the note INDEX_SKILL_NOTE_SHINBA.
        foreach (var skill in Enum.GetValues<SkillNumber>())
            Assert.Equal($"{skill}".Replace("NUMBER", "INDEX_SKILL_NOTE"), $"{GetSkillMaster(skill).noteTextIndex}");
    });

    /// <summary>
    /// A carpenter without a job has map 0, slot 0 and an end of Forever.
    /// </summary>
    static byte[] Idle(int index, int unlock) => Checked(1, index, unlock, 0, 0, Forever);
}
