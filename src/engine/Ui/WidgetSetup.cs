namespace Velmo.Engine;

/// <summary>Chainable set-up, so that a screen can be written as one tree.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Centres the widget at this offset from its parent's centre.</summary>
        public T At(float x, float y) => widget.Dock(Align.Centre, x, y);

        /// <summary>Puts the widget's bottom left corner at this offset from its parent's.</summary>
        public T AtCorner(float x, float y) => widget.Dock(Align.BottomLeft, x, y);

        /// <summary>Lays one of the <see cref="Align"/> points of the widget on the same point of its parent, plus an offset.</summary>
        public T Dock(Vector2 point, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Pivot, widget.Position) = (point, point, new Vector2(x, y));
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Covers the parent, less an inset on every side.</summary>
        public T Fill(float inset = 0) => widget.Fill(inset, inset);

        /// <summary>Follows the parent's size along each axis that is given an inset.</summary>
        public T Fill(float? insetX, float? insetY)
        {
            (widget.InsetX, widget.InsetY) = (insetX, insetY);
            return widget;
        }

        public T With(params ReadOnlySpan<Widget> children)
        {
            foreach (var child in children) widget.Add(child);
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }
    }
}
