namespace VelmoW.Core;

/// <summary>
/// What lies over what, back to front. The windows stand in the order in which they take the step, so the one in front is
/// the one that moves and answers. Only the skin list is out of line: it opens over the building window.
/// </summary>
public enum Layer
{
    Shell = 10,

    /// <summary>The storage, the staff list and the building list.</summary>
    ModeScreen = 100,

    /// <summary>The sort windows and the battle speed.</summary>
    ModeWindow,
    Settings,
    SettingsPage,
    SettingsSubPage,
    OtherSettings,
    Event,
    Ranking,
    TreasureList,
    TreasureConversion,
    NameEntry,
    Daily,
    Phoenix,
    Absence,
    Draw,
    Building,
    SkinList,
    Staff,
    Information,
    Small,
    Message,

    /// <summary>The saving notice steps before every window, and stands over them all.</summary>
    Saving,

    /// <summary>The question of quitting during a long wait for the disk, over the saving notice.</summary>
    WaitQuestion,
    Loading,
    Error,
}
