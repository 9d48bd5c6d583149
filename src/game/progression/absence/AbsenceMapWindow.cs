using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>Chooses the map that earns while the player is away: whichever is shown (0), or a fixed one.</summary>
public static class AbsenceMapWindow
{
    const int BUTTON_NUM = 8;

    static ChoiceView view => Main.views.absenceMap;

    public static WindowState state => view.popup.State;

    public static ChoiceView CreateView() =>
        new(Layer.SettingsSubPage, "iconMap", Enumerable.Range(0, BUTTON_NUM).Select(CaptionOf), choices: MapManager.MAP_NUM + 1);

    public static void Init() => view.Bind(OnClickSubBtn);

    public static void Update(float dTime) => view.popup.Step();

    public static void Disp()
    {
        int chosen = FlagManager.GetAbsenceMapNumber();
        view.Open(chosen);
        foreach (var (num, button) in view.subBtns[..(MapManager.MAP_NUM + 1)].Index())
        {
            // The mark is yellow, and can be read only on lacquer.
            if (num == chosen) button.Skin = Theme.Lacquer;
            button.Caption!.Color = num == chosen ? Theme.Paper : Theme.Ink;
            button.Caption.Value = (num == chosen ? TextManager.Get(INDEX_SELECTED_ABSENCE_MAP) : "") + TextManager.Get(CaptionOf(num));
        }
    }

    static TextIndex CaptionOf(int num) => INDEX_ABSENCE_MAP_SUB_BTN_1 + num;

    /// <summary>A fixed map is shown at once, and that map's load stores its gains as the absence gains.</summary>
    static void OnClickSubBtn(int num)
    {
        if (!MapListWindow.isUnlocked(num))
        {
            MessageWindow.Tell(INDEX_CANNOT_SET_ABSENCE_MAP);
            return;
        }
        FlagManager.SetAbsenceMapNumber(num);
        FlagManager.CheckAndSave();
        if (num > 0) SavePlate.During(INDEX_LOADING, () => Main.OnClickMapNumber(num));
        view.popup.Close();
    }
}
