using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Battle;

/// <summary>The treasure list: the player's treasure points with the way to earn more, and a row for every treasure.</summary>
public sealed class JingiListView
{
    public const float LIST_PARTS_WIDTH = 456, PLATE_WIDTH = 416, PLATE_HEIGHT = 84, PLATE_MARGIN = 8;
    const float POINT_WIDTH = 248, POINT_HEIGHT = 46, TOP_ROOM = 86;

    public readonly Text pointText = Theme.Label();
    public readonly Button plusBtn = Theme.IconButton("iconPlus", Theme.Gold);
    public readonly Stack rows = new(Axis.Vertical, PLATE_MARGIN);
    public readonly ScrollView jingiListView;
    public readonly Image jingiListParts;
    public readonly Popup popup;

    /// <summary>By treasure number; only the treasures that exist have one.</summary>
    public readonly JingiRow?[] units = new JingiRow?[JingiManager.JINGI_NUM];

    public JingiListView()
    {
        foreach (int number in JingiManager.dispIndexs) rows.Add(units[number] = new JingiRow(JingiManager.jingis[number]));
        jingiListView = Theme.Scroll(Axis.Vertical, rows);
        var pointPlate = Theme.Well(POINT_WIDTH, POINT_HEIGHT, Theme.Picture("iconTreasure").Dock(Align.Left, 10),
            InfoText(pointText).Sized(POINT_WIDTH - 90, 20).Dock(Align.Left, 40), plusBtn.Dock(Align.Right, -8));
        jingiListParts = Theme.Plate(LIST_PARTS_WIDTH, 300, pointPlate.Dock(Align.Top, 0, -Theme.Padding), jingiListView);
        popup = new Popup(Layer.TreasureList, TapBeside.Closes, jingiListParts);
    }

    /// <summary>As tall as the room between the margins, the rows below the points.</summary>
    public void FitToScreen()
    {
        float height = UiManager.Area.Height;
        jingiListParts.Height = height;
        jingiListView.Sized(LIST_PARTS_WIDTH - Theme.Padding, height - TOP_ROOM - Theme.Padding).Dock(Align.Bottom, 0, Theme.Padding);
    }

    public static Text InfoText(Text text)
    {
        text.Alignment = Align.Left;
        return text;
    }
}

/// <summary>One treasure: its name, its price, the button that creates it and what it does.</summary>
public sealed class JingiRow : Image
{
    public readonly Text nameText = Theme.Label(), noteText = Theme.Label(), pointText = Theme.Label();
    public readonly Button btn = Theme.Button("", 74, 30, Theme.Gold);

    public JingiRow(JingiMaster jingi) : base(Theme.Sprite("card"))
    {
        this.Sized(JingiListView.PLATE_WIDTH, JingiListView.PLATE_HEIGHT).With(
            Theme.Well(230, 30, Theme.Picture("iconTreasure").Dock(Align.Left, 6),
                JingiListView.InfoText(nameText).Sized(190, 30).Dock(Align.Left, 36)).AtCorner(8, 46),
            Theme.Well(80, 30, pointText.Fill(4, 0)).AtCorner(246, 46),
            btn.AtCorner(334, 46),
            Theme.Well(400, 30, JingiListView.InfoText(noteText).Fill(10, 0)).AtCorner(8, 8));
        nameText.Value = TextManager.Get(jingi.nameTextIndex);
        noteText.Value = TextManager.Get(jingi.noteTextIndex);
        pointText.Value = TextManager.Grouped(jingi.point) + TextManager.Get(TextIndex.INDEX_JINGI_P);
    }
}
