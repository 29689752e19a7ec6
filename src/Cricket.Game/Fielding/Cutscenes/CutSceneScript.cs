namespace Cricket.Game.Fielding;

/// <summary>The cast of the present scene: which of the match's players its actors are dressed as.</summary>
public sealed class CutSceneScript(Director director)
{
    public Director Director => director;

    public List<QV_Player?> battingTeamPlayersQV { get; private set; } = [];

    /// <summary>The keeper comes first.</summary>
    public List<QV_Player?> bowlingTeamPlayersQV { get; private set; } = [];

    /// <summary>A whole side, in its own order.</summary>
    public List<QV_Player?> teamPlayersQV { get; private set; } = [];

    /// <summary>The last player flagged as keeper keeps, or else the first of the side; all the others field.</summary>
    public static (QV_Player? Keeper, QV_Player[] Fielders) KeeperAndFielders(List<QV_Player> eleven)
    {
        var keeper = eleven.FindLast(player => player.isWicketKeeper) ?? eleven.FirstOrDefault();
        return (keeper, [.. eleven.Where(player => player != keeper)]);
    }

    public void SetBowlingPlayersQV(QV_Player? wk, QV_Player[] fielders) =>
        bowlingTeamPlayersQV = wk is null ? [.. fielders] : [wk, .. fielders];

    public void SetBattingPlayersQV(QV_Player? striker, QV_Player? nonStriker) =>
        battingTeamPlayersQV = [striker, nonStriker];

    public void SetBattingPlayerQV(QV_Player? striker) => battingTeamPlayersQV = [striker];

    public void AssignCaptainsForToss(QV_Player? captain1, QV_Player? captain2) =>
        (battingTeamPlayersQV, bowlingTeamPlayersQV) = ([captain1], [captain2]);

    public void AssignTeamPlayerProperties(CurrentMatchTeam _team) => teamPlayersQV = [.. _team.Playing11];

    /// <summary>Starts a screenplay with this cast.</summary>
    public void Stage(Screenplay screenplay)
    {
        director.Play(screenplay);
        AssignAllPlayerProperties();
    }

    /// <summary>None for an extra, or for a part that the cast is too short for.</summary>
    public QV_Player? PlayerOf(Actor actor) =>
        (
            actor.Part.Billing.List switch
            {
                CastList.Batting => battingTeamPlayersQV,
                CastList.Bowling => bowlingTeamPlayersQV,
                CastList.Team => teamPlayersQV,
                _ => null,
            }
        )?.ElementAtOrDefault(actor.Part.Billing.Index);

    void AssignAllPlayerProperties()
    {
        foreach (var actor in director.Actors.Where(actor => actor.Part.Billing.List != CastList.Extras))
        {
            if (PlayerOf(actor) is { } player)
            {
                LookOf(actor.Figure).SetAllPlayerCharacteristics(player, false, false);
                // A batsman holds his bat the way he does at the crease.
                if (actor.Part.HasBat)
                    actor.TakeHand(player.playerBattingData.IsLeftHanded);
            }
            else
                actor.Object.SetActive(false);
        }
    }

    static PlayerCharacteristics LookOf(Figure figure) =>
        figure.Object.Find<PlayerCharacteristics>() ?? figure.Object.Add(new PlayerCharacteristics(figure));
}
