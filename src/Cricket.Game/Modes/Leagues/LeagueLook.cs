using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Modes;

/// <summary>What tells one league's screens from another's.</summary>
/// <param name="Grounds">Pictured on its seasons, in turn.</param>
public sealed record LeagueLook(string Title, Color Color, IReadOnlyList<Stadium> Grounds)
{
    /// <summary>A card that fades from the league's colour into the usual navy.</summary>
    public Plate Plate => Theme.CardPlate with { Fill = Color, Border = Color.Lighter(0.35f).WithAlpha(0.6f) };

    public static LeagueLook Of(Leagues league) =>
        league switch
        {
            Leagues.PSL => new("Pakistan league", Color.Hex(0x1C540C), [Stadium.Lahore, Stadium.Gwadar, Stadium.Dubai]),
            Leagues.IPL => new(
                "India league",
                Color.Hex(0x12309A),
                [Stadium.EdenGardens, Stadium.Colombo, Stadium.Dhaka]
            ),
            _ => new("Australia league", Color.Hex(0x6E1260), [Stadium.Sydney, Stadium.BasinReserve, Stadium.Newlands]),
        };
}
