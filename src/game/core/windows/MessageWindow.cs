using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Core;

/// <summary>The common dialog: a message and one or two buttons. While it is open, everything else stands still.</summary>
public static partial class MessageWindow
{
    const float MUSIC_FADE_SECONDS = 1;

    static MessageView view => Main.views.message;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    /// <summary>A button's action closes the window itself, or shows the next message in it.</summary>
    /// <param name="num">What the second button costs; it is shown when above 0.</param>
    public static void Disp(
        string msgStr, string btn1Str, Action btn1Func, string? btn2Str = null, Action? btn2Func = null,
        double num = 0, MaterialType material = MaterialType.TYPE_ORB)
    {
        view.messageText.Value = msgStr;
        SetBtnEvent(view.messageBtn1, btn1Str, btn1Func);
        SetBtnEvent(view.messageBtn2, btn2Str, btn2Func);
        view.messageRscIcon.Active = btn2Str != null && num > 0;
        UiManager.SetMessageMaterialNumber(num, material);
        view.LayOut();
        view.popup.Open();
    }

    /// <summary>A message with an OK button.</summary>
    public static void Tell(string msgStr) => Disp(msgStr, TextManager.Get(INDEX_OK), Close);

    public static void Tell(TextIndex message) => Tell(TextManager.Get(message));

    /// <summary>A question with No and Yes. Either answer closes the window, unless the action shows another message.</summary>
    public static void Ask(string msgStr, Action yes, double num = 0, MaterialType material = MaterialType.TYPE_ORB) =>
        Disp(msgStr, TextManager.Get(INDEX_NO), OnClickCancelBtn, TextManager.Get(INDEX_YES), () =>
        {
            Close();
            yes();
        }, num, material);

    public static void Close() => view.popup.Close();

    /// <summary>Closes the window and, when a track is given, fades over to it.</summary>
    public static void OnClickOkBtn(BgmIndex bgm = BgmIndex.BGM_INDEX_NONE)
    {
        if (bgm != BgmIndex.BGM_INDEX_NONE)
            Audio.Music.FadeOutThenPlay(Main.bgmKeys[(int)(Main.bgmIndex = bgm)], MUSIC_FADE_SECONDS, loop: false);
        Close();
    }

    public static void OnClickCancelBtn() => Close();

    static void SetBtnEvent(Button button, string? caption, Action? func)
    {
        (button.Active, button.Caption!.Value) = (caption != null, caption ?? "");
        button.OnTap(func ?? Close);
    }
}
