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
        var found = Held().Select(view => view?.GetType().GetField(parts[0])?.GetValue(view))
            .Select(value => value is IList list && parts.Length > 1 ? (int.Parse(parts[1]) < list.Count ? list[int.Parse(parts[1])] : null) : value)
            .OfType<Widget>().ToList();
        return found.LastOrDefault(widget => widget.IsShown) ?? found.FirstOrDefault();
    }

    /// <summary>Every widget that a view holds in a field, named as <see cref="Find"/> takes it.</summary>
    public static IEnumerable<(string Name, Widget Widget)> All() => Held().OfType<object>().SelectMany(view => view.GetType().GetFields()
        .SelectMany(field => field.GetValue(view) switch
        {
            Widget widget => [(field.Name, widget)],
            IList list => list.OfType<Widget>().Select((widget, i) => ($"{field.Name}[{i}]", widget)),
            _ => [],
        }));

    static IEnumerable<object?> Held() =>
        [ExceptionHandler.view, RefusalScreen.view, .. Main.views == null ? [] : typeof(Views).GetFields().Select(f => f.GetValue(Main.views))];
}
