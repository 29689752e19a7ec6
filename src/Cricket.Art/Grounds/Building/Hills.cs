namespace Cricket.Art.Grounds;

/// <summary>A range on the skyline, cut in facets so that the sun picks out its ridges.</summary>
sealed record Hills(float Height, Color Foot, Color Peak)
{
    const int ColumnsPerBay = 5;
    const int Rows = 11;
    const float NearRadius = 420;
    const float CrestRadius = 740;

    /// <summary>The share of the height along the range, from 0 to 1. Without one it rolls at random.</summary>
    public Func<float, float>? Crest { get; init; }

    /// <summary>How deeply gullies cut the slopes.</summary>
    public float Ruggedness { get; init; } = 0.5f;

    /// <summary>The share of the height above which the peak's colour takes over.</summary>
    public float PeakLine { get; init; } = 0.5f;

    public Feature At(int first, int bays) => site => Build(site, first, bays);

    void Build(Site site, int first, int bays)
    {
        var (columns, seed) = (bays * ColumnsPerBay, site.Random.Next(1000));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                AddFacet(site, At(column, row), At(column + 1, row), At(column + 1, row + 1));
                AddFacet(site, At(column, row), At(column + 1, row + 1), At(column, row + 1));
            }
        }

        Vector3 At(int column, int row)
        {
            var along = (column + Noise.Signed(column, row, seed) * 0.4f) / columns;
            var down = row is 0 or Rows ? (float)row / Rows : (row + Noise.Signed(row, column, seed) * 0.35f) / Rows;
            var bay = first + along * bays;
            var ground = Site.Point(bay, float.Lerp(CrestRadius, NearRadius, down));
            var gullies = MathF.Abs(2 * Noise.Fractal(bay * 1.1f, down * 1.6f, 3, seed) - 1) - 0.2f;
            var skyline = Crest?.Invoke(along) ?? 0.3f + 0.85f * Noise.Fractal(bay / 2.4f, 0, 4, seed);
            var ends = Scalar.SmoothStep(MathF.Min(along, 1 - along) * 7);
            var rise = MathF.Pow(1 - down, 1.6f) * (1 - gullies * Ruggedness * (0.1f + 1.9f * down)) * skyline * ends;
            return ground with { Y = rise * Height - 1 };
        }
    }

    void AddFacet(Site site, Vector3 a, Vector3 b, Vector3 c)
    {
        var level = (a.Y + b.Y + c.Y) / (3 * Height) + site.Between(-0.06f, 0.06f);
        var across = Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, Vector3.Cross(Vector3.Up, a).Normalized);
        var color = Color.Lerp(Foot, Peak, (level - PeakLine) * 7 + 0.5f);
        site.Pen(color.Times(site.Between(0.86f, 0.92f) + 0.24f * across), SitePart.Landscape).Triangle(a, b, c);
    }
}
