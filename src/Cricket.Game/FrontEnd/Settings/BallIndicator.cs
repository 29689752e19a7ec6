/*
 * Pairs each aid's stored switch with the call that shows or hides it in the match, so that the
 * settings can treat all four alike.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>An aid drawn in the match that the player can switch off.</summary>
public sealed record BallIndicator(string Key, string Caption, Action<MatchSettings, bool> Show)
{
    public static readonly BallIndicator Marker = new(
        "Ball_Indicator",
        "Ball marker",
        (match, on) => match.ShowBallMarker(on)
    );

    public static readonly BallIndicator Arrow = new(
        "Arrow_Indicator",
        "Shot line arrow",
        (match, on) => match.ShowShotLineArrow(on)
    );

    public static readonly BallIndicator Trails = new(
        "BallTrail_Indicator",
        "Ball trails",
        (match, on) => match.ShowTrails(on)
    );

    public static readonly BallIndicator DropPoint = new(
        "BallDropPoint_Indicator",
        "Drop point marker",
        (match, on) => match.ShowDropPointMarker(on)
    );

    /// <summary>
    /// Must stay below the four fields: static initialisers run in textual order, and placed above
    /// them the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<BallIndicator> All { get; } = [Marker, Arrow, Trails, DropPoint];

    public bool IsOn
    {
        // An aid with no stored value counts as on.
        get => Store.GetInt(Key, 1) == 1;
        set => Store.SetInt(Key, value ? 1 : 0);
    }
}
