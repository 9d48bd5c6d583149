namespace VelmoW.Core;

/// <summary>A plate of text without buttons, such as a skill's description.</summary>
public static class SmallWindow
{
    static SmallView view => Main.views.small;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    public static void Disp(string str)
    {
        view.smallPlateText.Value = str;
        SetState(WindowState.STATE_START);
    }

    public static void SetState(WindowState s) => view.popup.SetState(s);

    /// <summary>Binds an action and its number to a button, without a sound. The skill plates bind theirs themselves.</summary>
    public static void SetEvent(Button go, Action<int> func, int num) => go.Clicked = () => func(num);
}
