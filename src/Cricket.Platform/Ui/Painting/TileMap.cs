namespace Cricket.Platform.Ui;

/// <summary>The window cut into small tiles, each with a fingerprint of all that is painted on it, in order.</summary>
sealed class TileMap
{
    const int TilePixels = 16;

    readonly int[] prints;
    readonly int columns;
    readonly int rows;

    public TileMap(int width, int height)
    {
        (columns, rows) = ((width + TilePixels - 1) / TilePixels, (height + TilePixels - 1) / TilePixels);
        prints = new int[columns * rows];
    }

    public void Clear() => Array.Clear(prints);

    public void Stamp(Rect pixels, int fingerprint)
    {
        if (pixels.IsEmpty)
            return;
        var (left, right) = TilesBetween(pixels.X, pixels.Right, columns);
        var (top, bottom) = TilesBetween(pixels.Y, pixels.Bottom, rows);
        for (var row = top; row < bottom; row++)
        {
            // Never zero, which stands for a bare tile.
            foreach (ref var print in prints.AsSpan(row * columns + left, right - left))
                print = unchecked(print * 486187739 + fingerprint) | int.MinValue;
        }
    }

    /// <summary>Lists boxes, none overlapping, over the tiles that differ from another map's or, given none, are not bare.</summary>
    public void Compare(TileMap? other, List<Rect> boxes)
    {
        boxes.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && Differs(row * columns + column))
                    column++;
                if (column > first)
                    AddRun(
                        boxes,
                        new(new Vector2(first, row) * TilePixels, new Vector2(column - first, 1) * TilePixels)
                    );
            }
        }

        bool Differs(int tile) => prints[tile] != (other?.prints[tile] ?? 0);
    }

    static (int First, int End) TilesBetween(float from, float to, int count) =>
        (Math.Clamp((int)(from / TilePixels), 0, count), Math.Clamp((int)MathF.Ceiling(to / TilePixels), 0, count));

    static void AddRun(List<Rect> boxes, Rect run)
    {
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (boxes[i].Bottom == run.Y && boxes[i].X == run.X && boxes[i].Width == run.Width)
            {
                boxes[i] = boxes[i].Union(run);
                return;
            }
        }
        boxes.Add(run);
    }
}
