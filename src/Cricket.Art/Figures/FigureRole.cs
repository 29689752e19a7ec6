namespace Cricket.Art.Figures;

/// <summary>Decides a figure's gear and the states of its animator.</summary>
public enum FigureRole
{
    Batsman,
    Bowler,
    Fielder,
    Keeper,
    Umpire,
}
