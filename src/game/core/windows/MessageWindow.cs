using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Core;

/// <summary>What a button of the message window does, with what the window was given for it.</summary>
public delegate Task MessageAction(double num, Worker? worker, PutBuilding? pb, StaffInfo? si);

/// <summary>
/// The common dialog: a message and one or two buttons. While it is open, everything else stands still. A button ignores
/// taps while its action runs and while the window closes, so a double click acts once.
/// </summary>
public static partial class MessageWindow
{
    const float MUSIC_FADE_SECONDS = 1;

    static MessageView view => Main.views.message;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    /// <summary>
    /// Shows a message. The first button's action gets <paramref name="num"/> alone; the second gets the map number when
    /// it is above 0, else the treasure number when it is, else <paramref name="num"/>, with the records. With two buttons a
    /// <paramref name="num"/> above 0 is shown as an amount: in diamonds for a carpenter's or a staff member's job, else in
    /// orbs. That amount, or with <paramref name="jingiNumber"/> the treasure's points, is what the second button spends:
    /// such a question takes no tap until it is fully open, and its second button none until it could have been read.
    /// </summary>
    public static void Disp(
        string msgStr, string btn1Str, MessageAction btn1Func, string? btn2Str, MessageAction? btn2Func, double num,
        Worker? worker = null, PutBuilding? pb = null, StaffInfo? si = null, double mapNumber = 0, int jingiNumber = 0)
    {
        view.messageText.Value = msgStr;
        view.messageText.Alignment = Align.Centre;
        SetBtnEvent(view.messageBtn1, btn1Str, btn1Func, num, null, null, null);
        view.messageRscIcon.Active = btn2Str != null && num > 0;
        if (btn2Str != null && btn2Func != null)
        {
            double btn2Num = mapNumber > 0 ? mapNumber : jingiNumber >= 1 ? jingiNumber : num;
            SetBtnEvent(view.messageBtn2, btn2Str, btn2Func, btn2Num, worker, pb, si);
            var material = worker != null || si != null ? MaterialType.TYPE_DIAMOND : MaterialType.TYPE_ORB;
            if (view.messageRscIcon.Active) UiManager.SetMessageMaterialNumber(num, material);
        }
        else view.messageBtn2.Active = false;
        // A treasure's number means that the second button spends its points.
        bool spends = view.messageBtn2.Active && (view.messageRscIcon.Active || jingiNumber >= 1);
        view.LayOut(spends);
        view.popup.WaitsToOpen = spends;
        view.popup.WaitsToBeRead = spends ? view.messageBtn2 : null;
        SetState(WindowState.STATE_START);
    }

    /// <summary>A message with one button that runs a plain action.</summary>
    public static void Disp(string msgStr, string btn1Str, Action btn1Func) => Disp(msgStr, btn1Str, Plain(btn1Func), null, null, 0);

    /// <summary>A message with two buttons that run plain actions.</summary>
    public static void Disp(string msgStr, string btn1Str, Action btn1Func, string btn2Str, Action btn2Func) =>
        Disp(msgStr, btn1Str, Plain(btn1Func), btn2Str, Plain(btn2Func), 0);

    /// <summary>A message with an OK button.</summary>
    public static void Tell(string msgStr) => Disp(msgStr, TextManager.Get(INDEX_OK), OnClickOkBtn, null, null, 0);

    /// <summary>A message with an OK button whose lines start at the left, for one that lists things line by line.</summary>
    public static void TellList(string msgStr)
    {
        Tell(msgStr);
        view.messageText.Alignment = Align.Left;
    }

    public static void Tell(TextIndex message) => Tell(TextManager.Get(message));

    /// <summary>A question with No and Yes. Yes closes the window before it acts, unless the action shows another message.</summary>
    /// <param name="num">What Yes costs, shown in <paramref name="material"/> when above 0.</param>
    public static void Ask(string msgStr, Action yes, double num = 0, MaterialType material = MaterialType.TYPE_ORB)
    {
        Disp(msgStr, TextManager.Get(INDEX_NO), OnClickCancelBtn, TextManager.Get(INDEX_YES), Plain(() =>
        {
            Close();
            yes();
        }), num);
        if (num > 0) UiManager.SetMessageMaterialNumber(num, material);
    }

    public static void SetState(WindowState s) => view.popup.SetState(s);

    public static void Close() => SetState(WindowState.STATE_END);

    /// <summary>Closes the window; a number from 1 to 4 fades the music over to that track.</summary>
    public static Task OnClickOkBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        var bgm = (BgmIndex)(int)num;
        if (bgm != BgmIndex.BGM_INDEX_NONE)
            Audio.Music.FadeOutThenPlay(Main.bgmKeys[(int)(Main.bgmIndex = bgm)], MUSIC_FADE_SECONDS, loop: false);
        Close();
        return Task.CompletedTask;
    }

    public static Task OnClickCancelBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        Close();
        return Task.CompletedTask;
    }

    /// <summary>Binds an action and its arguments to a button; its caption shows the button, a null caption hides it.</summary>
    public static void SetBtnEvent(Button go, string? caption, MessageAction func, double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        (go.Active, go.Caption!.Value) = (caption != null, caption ?? "");
        go.OnTapAsync(() => func(num, worker, pb, si));
    }

    static MessageAction Plain(Action action) => (_, _, _, _) =>
    {
        action();
        return Task.CompletedTask;
    };
}
