namespace Cricket.Art.Figures;

/// <summary>A cross-section at a height: half its width, and how far it reaches to the front and to the back.</summary>
readonly record struct CrossSection(float Y, float Width, float Front, float Back)
{
    public CrossSection(float y, float radius)
        : this(y, radius, radius, radius) { }

    /// <summary>Gives the silhouette; the cheapest mesh keeps only these, and the two ends.</summary>
    public bool Key { get; init; }

    public Vector4 Values => new(Y, Width, Front, Back);
}

/// <summary>A shape given by cross-sections from the top down. Angles are in degrees from +z towards −x.</summary>
sealed class Profile(params CrossSection[] sections)
{
    /// <summary>0 makes the sections ellipses; more flattens their front and back.</summary>
    public float Squareness { get; init; }

    public IReadOnlyList<CrossSection> Sections => sections;

    /// <summary>Just the two ends.</summary>
    public Profile Outline => new(sections[0], sections[^1]);

    /// <summary>The smooth curve through the sections, at a fractional index.</summary>
    public CrossSection At(float index)
    {
        var i = Math.Min((int)index, sections.Length - 2);
        var t = index - i;
        var (before, from, to, after) = (Values(i - 1), Values(i), Values(i + 1), Values(i + 2));
        var bend = ((to - before) / 2 - (to - from)) * (1 - t) - ((after - from) / 2 - (to - from)) * t;
        var v = Vector4.Lerp(from, to, t) + bend * (t * (1 - t));
        return new(v.X, v.Y, v.Z, v.W);
    }

    public CrossSection AtHeight(float y)
    {
        var i = 0;
        while (i < sections.Length - 2 && sections[i + 1].Y > y)
            i++;
        return At(i + Scalar.InverseLerp(sections[i].Y, sections[i + 1].Y, y));
    }

    public Vector3 Point(CrossSection section, float angle, float inflate = 0)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
        var (centre, depth) = ((section.Front - section.Back) / 2, (section.Front + section.Back) / 2);
        var bulge = cos * (1 + Squareness * sin * sin);
        return new(-sin * (section.Width + inflate), section.Y, centre + bulge * (depth + inflate));
    }

    Vector4 Values(int index) => sections[Math.Clamp(index, 0, sections.Length - 1)].Values;
}
