/*
 * Builds the ranking popup from the inside out: rows in a scrolling list, list and loading label
 * in one well, well on a plate. The constructor passes 0 for the heights; FitToScreen sets them
 * from the current UI area, so it must run again when that area changes.
 */
using VelmoW.Core;

namespace VelmoW.State;

public sealed class RankingListView
{
    const float WIDTH = 456, VIEW_MARGIN = 40;

    public readonly Text rankingListLoadingText = Theme.Label();
    public readonly Stack rows = new(Axis.Vertical, Theme.Gap);
    public readonly ScrollView rankingListView;
    public readonly Image rankingListParts, rankingListViewBack;
    public readonly Popup popup;

    public RankingListView()
    {
        rankingListView = Theme.Scroll(Axis.Vertical, rows);
        rankingListViewBack = Theme.Well(WIDTH - 2 * Theme.Padding, 0, rankingListLoadingText.Fill(Theme.Gap), rankingListView);
        rankingListParts = Theme.Plate(WIDTH, 0, rankingListViewBack);
        popup = new Popup(Layer.Ranking, TapBeside.Closes, rankingListParts);
    }

    /// <summary>As tall as the room between the margins.</summary>
    public void FitToScreen()
    {
        float height = UiManager.Area.Height;
        rankingListParts.Height = height;
        rankingListViewBack.Sized(WIDTH - 2 * Theme.Padding, height - 2 * Theme.Padding);
        // Equal in width to the well but VIEW_MARGIN, 40 units, shorter.
        rankingListView.Sized(WIDTH - 2 * Theme.Padding, height - 2 * Theme.Padding - VIEW_MARGIN);
    }
}
