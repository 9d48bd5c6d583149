using System.Globalization;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

public sealed class PlayerNameEditView
{
    public readonly InputField playerNameEditInput = Theme.InputField(200);
    public readonly Button playerNameEditBtn = Theme.Button(INDEX_PLAYER_NAME_EDIT_BTN, 120, 28);
    public readonly Text playerNameEditNoteText = Theme.Label(INDEX_PLAYER_NAME_EDIT_NOTE);
    public readonly Image playerNameEditPlate;
    public readonly Popup popup;

    public PlayerNameEditView()
    {
        playerNameEditPlate = Theme.PlateAround(Stack.Column(Theme.Gap, playerNameEditInput, playerNameEditNoteText, playerNameEditBtn));
        popup = new Popup(Layer.NameEntry, TapBeside.Own, playerNameEditPlate);
    }
}

/// <summary>
/// Where the player names themself. The tutorial opens it empty and waits for it to close; until the tutorial has moved
/// on, only a valid name closes it.
/// </summary>
public static class PlayerNameEditWindow
{
    public const int MAX_PLAYER_NAME_LEN = 8, MIN_PLAYER_NAME_LEN = 3;

    /// <summary>Stays up after a name is taken, so that a tap while the window closes does nothing.</summary>
    static bool isBtnPushed;

    static PlayerNameEditView view => Main.views.playerNameEdit;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.playerNameEditBtn.OnTap(OnClickBtn);
        view.playerNameEditInput.Submitted = () => view.playerNameEditBtn.Clicked?.Invoke();
        view.popup.TappedOutside = () =>
        {
            if (FlagManager.GetTutorialStep() > 1) view.popup.Close();
        };
    }

    /// <param name="name">Null shows the stored name.</param>
    public static void Disp(string? name)
    {
        view.playerNameEditInput.Value = name ?? GetPlayerName(null);
        isBtnPushed = false;
        view.popup.Open();
        view.playerNameEditInput.Focus();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    /// <summary>
    /// A name as it is stored and shown: at most eight characters as a reader counts them, on one line, with no angle
    /// bracket that could open a colour tag, and padded with spaces to at least three.
    /// </summary>
    /// <param name="name">Null takes the stored name.</param>
    public static string GetPlayerName(string? name)
    {
        name ??= PlayFabManager.GetUserName();
        var info = new StringInfo(name);
        int n = info.LengthInTextElements;
        if (n > MAX_PLAYER_NAME_LEN) name = info.SubstringByTextElements(0, MAX_PLAYER_NAME_LEN);
        name = name.Replace("\r", "").Replace("\n", "").Replace("<", "＜").Replace(">", "＞");
        if (n < MIN_PLAYER_NAME_LEN) name += new string(' ', MIN_PLAYER_NAME_LEN - n);
        return name;
    }

    static void OnClickBtn()
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        string input = view.playerNameEditInput.Value;
        if (input.Length == 0 || input == TextManager.Get(INDEX_DEFAULT_PLAYER_NAME))
        {
            MessageWindow.Tell(input.Length == 0 ? INDEX_ALERT_PLAYER_NAME : INDEX_CANNOT_USE_PLAYER_NAME);
            isBtnPushed = false;
            return;
        }
        string name = GetPlayerName(input);
        PlayFabManager.SetUserName(name);
        PlayFabManager.CheckAndSave();
        ConfigWindow.SetPlayerText();
        view.popup.Close();
    }
}
