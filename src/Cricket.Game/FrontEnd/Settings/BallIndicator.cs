namespace Cricket.Game.FrontEnd;

/// <summary>An aid drawn in the match that the player can switch off.</summary>
public sealed record BallIndicator(string Key, string Caption, Action<MatchSettings, bool> Show)
{
    public static readonly BallIndicator Marker = new(
        "Ball_Indicator",
        "Ball marker",
        (match, on) => match.show_ballMarker = on
    );

    public static readonly BallIndicator Arrow = new(
        "Arrow_Indicator",
        "Shot line arrow",
        (match, on) => match.show_shotLineArrow = on
    );

    public static readonly BallIndicator Trails = new(
        "BallTrail_Indicator",
        "Ball trails",
        (match, on) => match.show_bowlingTrail = match.show_shotTrail = match.show_throwTrail = on
    );

    public static readonly BallIndicator DropPoint = new(
        "BallDropPoint_Indicator",
        "Drop point marker",
        (match, on) => match.show_dropPointMarker = on
    );

    public static IReadOnlyList<BallIndicator> All { get; } = [Marker, Arrow, Trails, DropPoint];

    public bool IsOn
    {
        get => Store.GetInt(Key, 1) == 1;
        set => Store.SetInt(Key, value ? 1 : 0);
    }
}
