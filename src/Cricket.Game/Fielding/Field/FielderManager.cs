namespace Cricket.Game.Fielding;

/// <summary>The fielding side: who is on the field, where they stand, and who goes for the ball.</summary>
public sealed partial class FielderManager : Singleton<FielderManager>
{
    /// <summary>The side without its bowler and its keeper.</summary>
    public const int PlacedFielders = 9;

    const float BowlerFacing = -180;

    /// <summary>The nine, and after them the bowler once one of his balls has been hit.</summary>
    public List<FielderAI> fielders { get; } = [];

    /// <summary>The overhead view of the field setter.</summary>
    public required SceneObject topFieldCamera { get; init; }

    IEnumerable<FielderAI> Placed => fielders.Take(PlacedFielders);

    /// <summary>
    /// Gives the nine models the looks of the nine players who are neither bowling nor keeping wicket, so that nobody
    /// stands in two places. A man who was fielding goes on fielding where he was; the bowler who has just come off
    /// takes the place of the one who has come on.
    /// </summary>
    public void SetFieldersPlayerCharacterstics(IReadOnlyList<QV_Player> players)
    {
        var bowler = Controller.Instance.currentBowlerPlayerData?.playerName;
        var keeper = WicketKeeperControl.KeeperOf(MatchController.Instance.BowlingTeam)?.playerName;
        var inTheField = players
            .Where(player => player.playerName != bowler && player.playerName != keeper)
            .DistinctBy(player => player.playerName)
            .ToList();

        var staying = Placed.Where(fielder =>
            inTheField.Any(player => player.playerName == fielder.Player?.playerName)
        );
        var kept = staying.DistinctBy(fielder => fielder.Player!.playerName).ToList();
        var comingOn = inTheField.Where(player =>
            !kept.Any(fielder => fielder.Player!.playerName == player.playerName)
        );
        foreach (var (fielder, player) in Placed.Except(kept).Zip(comingOn))
            fielder.Dress(player);
    }

    /// <summary>
    /// Ends whatever the last ball had them doing. The bowler finds his own way back, but first turns to look down the
    /// pitch as he did at his mark.
    /// </summary>
    public void ResetFielders()
    {
        foreach (var fielder in fielders)
        {
            fielder.ForgetBall();
            if (fielder.isBowler)
                fielder.Object.Yaw = BowlerFacing;
            else
                fielder.ResetPosition();
        }
        isBallInHandOfFielder = false;
        isBallDealtWith = false;
    }

    /// <summary>The ring crouches as the bowler runs in.</summary>
    public void SetIdleAnimationStateOfAllFielders()
    {
        foreach (var fielder in Placed)
            fielder.SetIdleAnimationStateOfCurrentFielder();
    }

    public void SetStraightIdleAnimationStateOfAllFielders()
    {
        foreach (var fielder in Placed)
            fielder.SetStraightIdleAnimationStateOfCurrentFielder();
    }

    public void DisableAllFielders(bool exceptBowler)
    {
        foreach (var fielder in fielders)
        {
            if (!(exceptBowler && fielder.isBowler))
                fielder.Object.SetActive(false);
        }
    }

    public void EnableAllFielders()
    {
        foreach (var fielder in fielders)
            fielder.Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        fielders.AddRange(Object.FindAll<FielderAI>());
        GetFieldsFromJson();
        BallLife.OnAbandon(
            this,
            BallLife.Stage.Fielders,
            _ =>
            {
                ResetFielders();
                currentActiveFielder = null;
                SetStraightIdleAnimationStateOfAllFielders();
            }
        );
    }

    protected override void OnStart() => ResetFieldPreset();
}
