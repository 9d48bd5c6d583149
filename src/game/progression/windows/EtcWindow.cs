using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>The picture, name and note of anything that has no level: trees, springs, markers, mirrors, visitors.</summary>
public static class EtcWindow
{
    // Every spring has its own name and note. The pairs of the first four follow each other; the battle's spring is apart.
    const int TEXTS_PER_WATER_SRC = 2, BATTLE_WATER_SRC = 4;

    static EtcView view => Main.views.etc;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    /// <param name="waterSrcIndex">Which spring it is; 0 for every other object.</param>
    public static void Disp(MapObjectGroup mog, int waterSrcIndex = 0)
    {
        int skipped = TEXTS_PER_WATER_SRC * waterSrcIndex;
        var (name, note) = waterSrcIndex == BATTLE_WATER_SRC
            ? (INDEX_NAME_WATER_SRC_5, INDEX_NOTE_WATER_SRC_5)
            : (mog.nameIndex + skipped, mog.noteIndex + skipped);
        view.chipImg.Show(mog.mos[0]);
        view.nameText.Value = TextManager.Get(INDEX_TITLE_NAME) + TextManager.Get(name);
        view.noteText.Value = TextManager.Get(note);
        view.popup.Open();
    }
}
