namespace Cricket.Game.Fielding;

/// <summary>Every speed but <see cref="Normal"/> is slow motion.</summary>
public enum ReplaySpeed
{
    Normal,
    SlowerVeryFine,
    SlowerFine,
    SlowerNormal,
    Slowest,
    FasterFine,
    Faster,
    Fastest,
}
