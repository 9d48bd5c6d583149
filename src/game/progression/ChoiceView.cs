using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>A window of buttons in two columns, of which one is the current choice: a sort order, or the absence map.</summary>
public sealed class ChoiceView
{
    const int Columns = 2;
    const float ButtonWidth = 160, ButtonHeight = 28, ButtonGap = 6;

    public readonly Button[] subBtns;
    public readonly Popup popup;

    /// <param name="choices">The captions past this many are blanks that only fill the grid.</param>
    public ChoiceView(Layer layer, string iconKey, IEnumerable<TextIndex> captions, int choices)
    {
        subBtns = [.. captions.Select(caption => Theme.Button(caption, ButtonWidth, ButtonHeight))];
        foreach (var blank in subBtns[choices..]) (blank.Enabled, blank.Caption!.Color) = (false, Theme.FaintInk);
        var grid = Theme.Grid(Columns, ButtonGap, subBtns);
        var heading = Theme.Picture("banner").Sized(grid.Width, 30).With(Theme.Picture(iconKey));
        popup = new Popup(layer, TapBeside.Closes, Theme.PlateAround(Stack.Column(Theme.Gap, heading, grid)));
    }

    public void Bind(Action<int> choose)
    {
        foreach (var (index, button) in subBtns.Index()) button.OnTap(() => choose(index));
    }

    public void Open(int chosen)
    {
        foreach (var (index, button) in subBtns.Index()) button.Skin = index == chosen ? Theme.Gold : Theme.Wood;
        popup.Open();
    }
}
