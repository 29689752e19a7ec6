namespace Cricket.Platform.Ui;

/// <summary>Chained setters, so that a screen can be written as one expression. Each returns its widget.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Appends children.</summary>
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Append(child);
            return widget;
        }

        /// <summary>Appends the widget to a parent, which for a canvas may be any scene object.</summary>
        public T In(SceneObject parent)
        {
            widget.SetParent(parent);
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            widget.Width = width;
            return widget;
        }

        public T Tall(float height)
        {
            widget.Height = height;
            return widget;
        }

        /// <summary>Asks for at least this size, but stretches and gives way.</summary>
        public T Prefer(float width, float height)
        {
            widget.PreferredSize = new(width, height);
            return widget;
        }

        /// <summary>Takes a share of the room left in a row or column.</summary>
        public T Grow(float weight = 1)
        {
            widget.Weight = weight;
            return widget;
        }

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom)
        {
            widget.Padding = new(left, top, right, bottom);
            return widget;
        }

        /// <summary>Sets the margin.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Margin = new(left, top, right, bottom);
            return widget;
        }

        /// <summary>
        /// Keeps the widget at its own size and pins it to a place in its room. The distances run inward from the
        /// sides it is pinned to; where it is centred they run right and down.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.AlignX = Align.Start + (int)anchor % 3;
            widget.AlignY = Align.Start + (int)anchor / 3;
            var (left, right) = Sides(widget.AlignX, x);
            var (top, bottom) = Sides(widget.AlignY, y);
            return widget.Inset(left, top, right, bottom);
        }

        /// <summary>For bars: <c>Aligned(y: Align.End)</c> lies along the whole bottom.</summary>
        public T Aligned(Align x = Align.Stretch, Align y = Align.Stretch)
        {
            (widget.AlignX, widget.AlignY) = (x, y);
            return widget;
        }

        /// <summary>Lies over its whole container instead of taking a place in its row, column or grid.</summary>
        public T Floating()
        {
            widget.IsFloating = true;
            return widget;
        }

        /// <summary>Puts a plate behind the widget.</summary>
        public T On(Plate plate)
        {
            widget.Background = plate;
            return widget;
        }

        public T Faded(float opacity)
        {
            widget.Opacity = opacity;
            return widget;
        }

        public T Entering(Entrance entrance, float delay = 0)
        {
            (widget.Entrance, widget.EntranceDelay) = (entrance, delay);
            return widget;
        }

        public T Moving(Motion motion)
        {
            widget.Motion = motion;
            return widget;
        }

        public T PassThrough()
        {
            widget.IgnoresPointer = true;
            return widget;
        }
    }

    extension<T>(T button)
        where T : Button
    {
        /// <summary>Adds a handler of clicks.</summary>
        public T Does(Action handler)
        {
            button.Clicked += handler;
            return button;
        }

        public T Keyed(Key shortcut)
        {
            button.Shortcut = shortcut;
            return button;
        }
    }

    extension<T>(T label)
        where T : Label
    {
        public T Centered() => label.Restyled(label.Style with { Align = Align.Center });

        public T RightAligned() => label.Restyled(label.Style with { Align = Align.End });

        public T Wrapped() => label.Restyled(label.Style with { Wraps = true });

        public T FontSize(float size) => label.Restyled(label.Style with { Size = size });

        public T Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        /// <summary>Shows tags as they are, for text that came from a player or a server.</summary>
        public T Verbatim()
        {
            label.ReadsMarkup = false;
            return label;
        }

        T Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }

    static (float Before, float After) Sides(Align align, float distance) =>
        align switch
        {
            Align.Start => (distance, 0),
            Align.End => (0, distance),
            _ => (distance, -distance),
        };
}
