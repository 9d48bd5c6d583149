using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.State;

namespace VelmoW;

// The rewards that come round with each UTC day, and the three lit buttons that say one is waiting.
public partial class Main
{
    static ShellView shell => views.shell;

    /// <summary>Both forms of each button answer alike; the lit one covers the dim one while there is something to take.</summary>
    static void InitRewardButtons()
    {
        foreach (var button in (ReadOnlySpan<Button>)[shell.dailyBonusBtn, shell.dailyBonusBtnR]) button.Clicked = DailyWindow.OnClickDailyBonusBtn;
        foreach (var button in (ReadOnlySpan<Button>)[shell.presentBoxBtn, shell.presentBoxBtnR]) button.Clicked = PresentBoxBtnListener.OnTap;
        foreach (var button in (ReadOnlySpan<Button>)[shell.eventBtn, shell.eventBtnR]) button.Clicked = EventSelectWindow.OnClickEventBtn;
    }

    /// <summary>
    /// Starts each new day's phoenix count and event tickets, and lights the buttons. A day change is on the disk before
    /// anything else of the step runs.
    /// </summary>
    static void CheckDayChanges()
    {
        var now = Clock.UtcNow;
        if (!Util.IsToday(TimeManager.GetLastHooh()))
        {
            TimeManager.SetLastHooh(now);
            FlagManager.SetHoohCount(0);
            SaveTimesAndFlags();
        }
        if (!Util.IsToday(TimeManager.GetLastEventTicket()))
        {
            TimeManager.SetLastEventTicket(now);
            FlagManager.SetEventTicketF(true);
            FlagManager.SetEventTicketM(0);
            FlagManager.SetEventMovieCount(0);
            EventSelectWindow.ShowVideoCaption();
            SaveTimesAndFlags();
        }
        shell.dailyBonusBtnR.Active = DailyWindow.isWaiting;
        shell.presentBoxBtnR.Active = PresentBoxBtnListener.isWaiting;
        shell.eventBtnR.Active = EventSelectWindow.isTicketWaiting;
    }

    static void SaveTimesAndFlags() => DataFolder.Publish(() =>
    {
        TimeManager.CheckAndSave();
        FlagManager.CheckAndSave();
    });
}
