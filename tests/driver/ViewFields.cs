using System.Collections;
using VelmoW;
using VelmoW.Core;

namespace Velmo.Driver;

/// <summary>Finds the widgets that the game's views hold, by the names of their fields.</summary>
static class ViewFields
{
    /// <param name="name">A field's name, with an index in brackets when it holds an array.</param>
    public static Widget? Find(string name)
    {
        string[] parts = name.Split('[', ']');
        object?[] views = [ExceptionHandler.view, .. Main.views == null ? [] : typeof(Views).GetFields().Select(f => f.GetValue(Main.views))];
        var found = views.Select(view => view?.GetType().GetField(parts[0])?.GetValue(view))
            .Select(value => value is IList list && parts.Length > 1 ? (int.Parse(parts[1]) < list.Count ? list[int.Parse(parts[1])] : null) : value)
            .OfType<Widget>().ToList();
        return found.LastOrDefault(widget => widget.IsShown) ?? found.FirstOrDefault();
    }
}
