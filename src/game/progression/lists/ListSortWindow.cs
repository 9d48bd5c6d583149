using VelmoW.Characters;
using VelmoW.Core;

namespace VelmoW.Progression;

/// <summary>
/// The chooser of a list's order, over the list. A choice is stored and applied at once; while the chooser is open it
/// takes its mode's step, in which only the floating labels move on.
/// </summary>
/// <param name="view">The window's buttons, one an order.</param>
/// <param name="stored">The order that the flags hold.</param>
/// <param name="choose">Stores an order and puts the list in it.</param>
public sealed class ListSortWindow(Func<ChoiceView> view, Func<int> stored, Action<int> choose)
{
    public WindowState state => view().popup.State;

    public void Init() => view().Bind(num =>
    {
        choose(num);
        view().popup.Close();
    });

    public void Disp() => view().Open(stored());

    public void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view().popup.Step();
    }
}
