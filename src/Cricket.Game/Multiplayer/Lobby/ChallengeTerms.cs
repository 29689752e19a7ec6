/*
 * Holds the terms as an immutable record that travels as four separate player properties. Publish
 * writes them for the local player and Of rebuilds them from any player, checking each one, so a
 * reader gets a complete set or null.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Multiplayer;

/// <summary>What the creator of a challenge decides, as it travels in his player properties.</summary>
public sealed record ChallengeTerms(
    int totalOvers = 2,
    Stadium stadiumSelected = default,
    PitchCondition pitchSelected = default,
    DayTime matchTimeSelected = default
)
{
    public const string StadiumKey = "p_stadiumSelected";

    const string OversKey = "p_totalOvers";
    const string PitchKey = "p_pitchSelected";
    const string TimeKey = "p_matchTimeSelected";

    /// <summary>
    /// Choosers pass an index into this list, so index 0 means 2 overs. The last entry is also the
    /// limit in Of, and must therefore stay the largest.
    /// </summary>
    public static IReadOnlyList<int> OverCounts { get; } = [2, 5, 10, 20, 30, 50];

    public static IReadOnlyList<string> Daytime { get; } = ["Day", "Night", "Day & Night"];

    /// <summary>A player's terms, or null if one is missing or makes no sense.</summary>
    public static ChallengeTerms? Of(RoomPlayer? player) =>
        player?[OversKey] is int overs and > 0
        && overs <= OverCounts[^1]
        && Read<Stadium>(player, StadiumKey) is { } stadium
        && Read<PitchCondition>(player, PitchKey) is { } pitch
        && Read<DayTime>(player, TimeKey) is { } time
            ? new(overs, stadium, pitch, time)
            : null;

    public void Publish() =>
        RoomService.SetProperties(
            new Dictionary<string, object>
            {
                [OversKey] = totalOvers,
                [StadiumKey] = stadiumSelected,
                [PitchKey] = pitchSelected,
                [TimeKey] = matchTimeSelected,
            }
        );

    /// <summary>
    /// A missing key, a value that is not an int or a number that names no member gives null. The
    /// cast goes through object because C# has no direct one from int to a type parameter; it needs
    /// enums based on int.
    /// </summary>
    static T? Read<T>(RoomPlayer player, string key)
        where T : struct, Enum =>
        player[key] is int number && Enum.IsDefined(typeof(T), number) ? (T)(object)number : null;
}
