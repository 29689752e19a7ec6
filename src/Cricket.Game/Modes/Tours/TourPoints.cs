/*
 * Holds each amount once, for two uses: TourDetails adds it to the stored points when the event is
 * reported, and the lists pair it with the wording for the page. Changing a constant alters both
 * together, but points already stored stay as they are. Penalties are negative because they are
 * added like the rest.
 */
namespace Cricket.Game.Modes;

/// <summary>What the events of a tour match are worth, and how the points page words them.</summary>
public static class TourPoints
{
    public const int PerRun = 1;
    public const int Fifty = 25;
    /// <summary>
    /// Added independently of Fifty, so an innings reported for both brings 25 + 50 = 75.
    /// </summary>
    public const int Century = 50;
    public const int ThreeFours = 10;
    public const int ThreeSixes = 15;
    public const int NoWicketLost = 100;
    public const int WicketLost = -20;
    public const int OutForADuck = -25;

    public const int DotBall = 2;
    public const int CleanOver = 3;
    public const int Maiden = 15;
    public const int WicketTaken = 25;
    public const int DuckTaken = 30;
    public const int HatTrick = 50;
    public const int AllWickets = 250;
    public const int HitForThreeFours = -5;
    public const int HitForThreeSixes = -10;
    /// <summary>
    /// Charged once a ball, however many runs came off it, unlike PerRun, which is multiplied by
    /// the runs.
    /// </summary>
    public const int RunsOffABadBall = -1;

    public const int Won = 25;
    public const int Drawn = 10;
    public const int Lost = -50;

    /// <summary>
    /// Events that only unlock a goal, such as an innings at 15 runs an over, carry no points and
    /// so have no entry in these lists.
    /// </summary>
    public static IReadOnlyList<(string Event, int Points)> Batting { get; } =
    [
        ("Every run off the bat", PerRun),
        ("Half century", Fifty),
        ("Century", Century),
        ("Three fours in a row", ThreeFours),
        ("Three sixes in a row", ThreeSixes),
        ("Innings with no wicket lost", NoWicketLost),
        ("Wicket lost", WicketLost),
        ("Out for a duck", OutForADuck),
    ];

    public static IReadOnlyList<(string Event, int Points)> Bowling { get; } =
    [
        ("Ball with no run scored", DotBall),
        ("Over with no wide or no-ball", CleanOver),
        ("Maiden over", Maiden),
        ("Wicket", WicketTaken),
        ("Batsman out for a duck", DuckTaken),
        ("Hat-trick", HatTrick),
        ("All ten wickets", AllWickets),
        ("Hit for three fours in a row", HitForThreeFours),
        ("Hit for three sixes in a row", HitForThreeSixes),
        ("Runs off a wide or no-ball", RunsOffABadBall),
    ];

    public static IReadOnlyList<(string Event, int Points)> Results { get; } =
    [("Won", Won), ("Drawn or tied", Drawn), ("Lost or skipped", Lost)];
}
