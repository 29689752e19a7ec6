namespace Cricket.Art.Figures;

/// <summary>The controllers of the roles, each made once and shared by all who play it.</summary>
static class FigureControllers
{
    static readonly Dictionary<FigureRole, AnimatorController> players = [];

    public static AnimatorController Player(FigureRole role)
    {
        lock (players)
            return players.GetValueOrDefault(role) ?? (players[role] = new(StatesOf(role)));
    }

    static IEnumerable<AnimatorState> StatesOf(FigureRole role) =>
        role switch
        {
            FigureRole.Batsman => BatsmanClips.States(),
            FigureRole.Bowler => BowlerClips.States(),
            FigureRole.Keeper => KeeperClips.States(),
            FigureRole.Umpire => UmpireClips.States(),
            _ => FielderClips.States(),
        };
}
