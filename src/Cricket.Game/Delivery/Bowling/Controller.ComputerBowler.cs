/*
 * Chooses the computer's delivery and shows it on the marker and the meter. BowlForComputer draws
 * a direction, which also sets Factors, then a length, and IntelligentPitchPosition turns both
 * into a landing point and a ball type. The aim depends on batsmanToBowlerCombo, so
 * FindBatsmanToBowlerCombo has to run before it. In a replay nothing is drawn, and the meter is
 * filled from the ball type and Factors already held.
 */
using static Cricket.Game.Delivery.LiveMatch;
using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;
using BallType = Cricket.Game.Match.MatchController.BallType;

namespace Cricket.Game.Delivery;

// The computer's line and length.
public sealed partial class Controller
{
    /// <summary>
    /// Also the one roll that gives a no-ball, so changing it moves that roll too.
    /// </summary>
    const int WideAimsInAHundred = 4;
    const int SpinnersShortBallsInAHundred = 9;
    const float MoveHintDelay = 0.25f;

    readonly BowlerOptions bowlerOptions = BowlerOptions.Load();

    public enum BallLength
    {
        YorkerLength,
        FullLength,
        GoodLength,
        ShortLength,
    }

    /// <summary>The striker's hand, then the bowler's side of the stumps.</summary>
    public enum BatsmanToBowlerCombination
    {
        RL,
        RR,
        LL,
        LR,
    }

    /// <summary>
    /// Left is negative here, whereas a positive swingFactor means left, so go through SwingOf and
    /// don't cast a sign.
    /// </summary>
    public enum SwingTypes
    {
        L = -1,
        S,
        R,
    }

    public BatsmanToBowlerCombination batsmanToBowlerCombo { get; private set; }

    /// <summary>For developers: the computer bowls every ball at this point.</summary>
    public Vector3? TestBallPosition { get; set; }

    /// <summary>For developers: the computer's next ball is a no-ball.</summary>
    public bool TestAINoball { get; set; }

    /// <summary>
    /// The result is stored, so it is out of date after a change of striker or side until this runs
    /// again.
    /// </summary>
    void FindBatsmanToBowlerCombo() =>
        batsmanToBowlerCombo = (battingShotSelection.StrikerIsLefty(), GetBowlerPitchSide()) switch
        {
            (false, PitchSide.ps_Left) => BatsmanToBowlerCombination.RL,
            (false, _) => BatsmanToBowlerCombination.RR,
            (true, PitchSide.ps_Left) => BatsmanToBowlerCombination.LL,
            (true, _) => BatsmanToBowlerCombination.LR,
        };

    void BowlForComputer()
    {
        var thisBall = Rules.CurrentBallDataStats;
        if (!IsReplaying)
        {
            thisBall.ball = IntelligentPitchPosition(SetBallDirection(Rng.Range(-1, SlowerBall)), ChooseLength());
            // Read only after the call above, which is what moves the marker.
            thisBall.ballPos = ballOnPitchPosition.LocalPosition;
            ballOnPitchPosition.SetActive(true);
            ballOnPitchPositionarrow.SetActive(false);
        }
        meterFill = thisBall.IsNoBall ? 1 : Factors.speedFactor / QV_BackendData.Tuning.maxSpeed;
        Hud.StartBallFill(meterFill, Factors.Direction);
    }

    BallLength ChooseLength()
    {
        if (!IsBowlerSpinner())
            return Rng.Pick(Enum.GetValues<BallLength>());
        return Rng.Range(0, 100) < SpinnersShortBallsInAHundred
            ? BallLength.ShortLength
            : SelectRandomFrom(BallLength.YorkerLength, BallLength.FullLength, BallLength.GoodLength);
    }

    /// <summary>Places the marker and answers whether the bowler oversteps. A wide is only known as it passes the bat.</summary>
    BallType IntelligentPitchPosition(BallDirection ballDirection, BallLength ballLength)
    {
        if (Rules.overBallData is [.., { IsNoBall: true }] && !MenuModesController.matchMode.IsTest)
            Rules.CurrentBallDataStats.isFreeHit = true;

        // One roll settles both: for a pace bowler 0 to 3 aims wide and 4 oversteps; a spinner's 0
        // to 3 stays an ordinary ball.
        var roll = Rng.Range(0, 100);
        var aimsWide = roll < WideAimsInAHundred && !IsBowlerSpinner();
        var oversteps = !aimsWide && (roll == WideAimsInAHundred || TestAINoball);
        // The request is used up only by a ball that oversteps, so one aimed wide leaves it
        // standing.
        TestAINoball &= !oversteps;

        var point = bowlerOptions.ComputeX(ballLength, batsmanToBowlerCombo, SwingOf(ballDirection)).DrawPoint();
        // Only the line changes and the length stays. To a right-hander, left swing pitches at
        // +OffSide and anything else at -OuterStumpX.
        if (aimsWide)
            point.X = wideMarks.TemptingLine(
                ballDirection == BallDirection.bd_Left,
                battingShotSelection.StrikerIsLefty()
            );
        ballOnPitchPosition.Position = TestBallPosition ?? point;

        // Lets PulseMarker shrink the marker, and hide it on Expert.
        BallTipRotation = false;
        After(MoveHintDelay, StartTutorialNow);
        return oversteps ? BallType.noBall : BallType.legit;
    }

    /// <summary>
    /// A swingFactor of 0.2 is below the 0.35 that counts as left, so it is aimed as straight.
    /// </summary>
    static SwingTypes SwingOf(BallDirection direction) =>
        direction switch
        {
            BallDirection.bd_Left => SwingTypes.L,
            BallDirection.bd_Right => SwingTypes.R,
            _ => SwingTypes.S,
        };

    static void StartTutorialNow() =>
        GameplayTutorial.Instance.StartBattingTutorial(GameplayTutorial.TutorialMenus.tm_Batting_SetBatsmanPos, 0);
}
