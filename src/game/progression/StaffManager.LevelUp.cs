namespace VelmoW.Progression;

// GAP battle: the staff level-ups, as far as the level-up button and the staff list call them.
public static partial class StaffManager
{
    /// <summary>Fired when a member's level or level-up changes, so that a list on the screen can redraw that row.</summary>
    public static event Action<StaffInfo>? Changed;

    public static void OnClickStaffBtn1(int staffNumber) => Changed?.Invoke(staffs[staffNumber]);

    public static void OnClickLevelUpBtn(StaffInfo si) => Changed?.Invoke(si);

    public static void Update(float dTime)
    {
    }

    public static string GetCountdownText(StaffInfo si) => LevelUpTexts.Countdown(Math.Max(Core.Util.SecondsUntil(si.completeDateTime), 0));
}
