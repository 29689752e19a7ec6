using static Cricket.Game.Delivery.LiveMatch;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Delivery;

// The scene has one bowler model for each type of bowler. One of them is current, on one side of the stumps.
public sealed partial class Controller
{
    public enum PitchSide
    {
        ps_Left,
        ps_Right,
    }

    /// <summary>In the order of <see cref="BowlerType"/>.</summary>
    public required IReadOnlyList<BowlerMovement> bowlerMovement { get; init; }

    /// <summary>Keeps level with the bowler, for the cameras that follow him.</summary>
    public required ZFollow bowlerFollowObject { get; init; }

    public QV_Player? currentBowlerPlayerData { get; private set; }

    public int currentBowlerIndex { get; private set; }

    public bool isOverTheWicket { get; private set; } = true;

    public BowlerMovement CurrentBowler => bowlerMovement[currentBowlerIndex];

    BowlerCharacterstics Bowling => CurrentBowler.Characteristics;

    public SceneObject GetCurrentBowlerObject() => CurrentBowler.Object;

    public bool IsBowlerSpinner() => (uint)Rules.Bowler.playerBowlingData.bowlerType > (uint)BowlerType.LAMF;

    /// <summary>The side of the stumps on which the bowler runs in.</summary>
    public PitchSide GetBowlerPitchSide() =>
        Bowling.Data.IsLeftHanded() == isOverTheWicket ? PitchSide.ps_Right : PitchSide.ps_Left;

    /// <summary>The innings' bowlers in the bowling side's order, two for every two overs.</summary>
    public List<QV_Player> bowlingLineUp { get; private set; } = [];

    public void AutoCreateBowlingLineUp() =>
        bowlingLineUp = BowlingLineUp(Rules.BowlingTeam.Playing11, Rules.totalOvers);

    /// <summary>
    /// Pairs the second and third of the eleven, then the third and fourth, and so on, wrapping round to the first.
    /// A one-over innings still gets a pair.
    /// </summary>
    public static List<QV_Player> BowlingLineUp(IReadOnlyList<QV_Player> eleven, int totalOvers)
    {
        List<QV_Player> lineUp = [];
        if (eleven.Count == 0)
            return lineUp;
        QV_Player At(int i) => eleven[i < eleven.Count ? i : 0];
        var pairs = totalOvers == 1 ? 1 : totalOvers / 2;
        for (var i = 0; i < pairs; i++)
            lineUp.AddRange([At(i + 2), At(i + 1)]);
        return lineUp;
    }

    /// <summary>
    /// Gives the over to the bowler who was chosen on the bowling card. An innings with no overs to bowl has an empty
    /// line-up, and nobody is given one.
    /// </summary>
    public QV_Player? AssignNextBowler()
    {
        if (bowlingLineUp.Count == 0)
            return null;
        var bowler = Rules.Bowler;
        Hud.SwitchBowler(bowler, skip: true);
        StadiumAdsAnimation.Current?.AdjustBowlingSideAdsPos(bowler);
        return bowler;
    }

    public BowlerType LoadCurrentBowlerPlayerData(QV_Player bowler)
    {
        // An innings may have ended in mid-over with the last bowler around the wicket.
        BolwerSwitchToDefaultSide();

        var type = bowler.playerBowlingData.bowlerType;
        currentBowlerPlayerData = bowler;
        currentBowlerIndex = Math.Max((int)type, 0);
        Bowling.AssignBowlerData(bowler);
        DisableAllBowlers();
        EnableCurrentBowler();
        CurrentBowler.TakeOver();
        bowlerFollowObject.target = CurrentBowler.Object;
        Hud.SetSpritesForBowlerType(type);
        FielderManager.Instance.fielders.RemoveAll(fielder => fielder.isBowler);
        return type;
    }

    public void AssignBowlerLevel(int level) => Bowling.bowlerCardLevel = level;

    public void EnableCurrentBowler() => CurrentBowler.Object.SetActive(true);

    public void DisableAllBowlers()
    {
        foreach (var bowler in bowlerMovement)
            bowler.Object.SetActive(false);
    }

    public void BowlerSwitchSide()
    {
        // The run-up and the release must agree on the side.
        if (ballState != BallState.bs_BallDead && CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup)
            return;

        SetSide(!isOverTheWicket);
        battingShotSelection.PlaceNonStriker();
        ToBattingPhone?.CallBowlerSideSwitchRPC();
    }

    public void BolwerSwitchToDefaultSide()
    {
        if (!isOverTheWicket)
            SetSide(overTheWicket: true);
    }

    public void BowlerSkipToStart() => CurrentBowler.SkipToStart();

    /// <summary>Turns the bowler into a fielder until he walks back.</summary>
    public FielderAI GetCurrentBowlerFieldComponent() => CurrentBowler.StartFielding();

    void SetSide(bool overTheWicket)
    {
        isOverTheWicket = overTheWicket;
        CurrentBowler.SetSide(overTheWicket);
        Hud.BowlerSideSwitchButton();
    }

    void BowlerWalk()
    {
        CurrentBowler.StopFielding();
        Hud.EnableSkip();
        CurrentBowler.SwitchState(BowlerMovement.BowlerState.bs_Walk);
    }
}
