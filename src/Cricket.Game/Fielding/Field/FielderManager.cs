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

    /// <summary>Gives the nine models the looks of the first nine players, passing over a model that shows the bowler.</summary>
    public void SetFieldersPlayerCharacterstics(IReadOnlyList<QV_Player> players)
    {
        var bowler = Controller.Instance.currentBowlerPlayerData;
        var undressed = Placed.Where(fielder => fielder.Player is null || fielder.Player != bowler).ToList();
        foreach (var (fielder, player) in undressed.Zip(players))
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
