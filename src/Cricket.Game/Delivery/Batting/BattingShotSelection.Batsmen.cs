using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

// The two batsman models: whom they show, who is on strike, and where they stand for a ball.
public sealed partial class BattingShotSelection
{
    /// <summary>The striker first. Each model keeps its player when the strike changes.</summary>
    public required List<BatsmanRunnerControl> strinkerNonStriker { get; init; }

    /// <summary>The striker.</summary>
    public BatsmanRunnerControl brControl => strinkerNonStriker[0];

    public BatsmanRunnerControl NonStriker => strinkerNonStriker[1];

    /// <summary>A right-hander's place at the crease.</summary>
    public Vector3 strikerStartPos => World.Stance;

    public QV_Player? Striker_Player() => brControl.batsmanCharacteristics.batsmanPlayerData;

    public bool StrikerIsLefty() => brControl.batsmanCharacteristics.IsLefty;

    public void AssignStriker() => AssignStriker(Rules.Striker);

    public void AssignNonStriker() => AssignNonStriker(Rules.NonStriker);

    public void AssignStriker(QV_Player player) => brControl.Dress(player);

    public void AssignNonStriker(QV_Player player) => NonStriker.Dress(player);

    public void SwitchStrikerNonStriker()
    {
        strinkerNonStriker.Reverse();
        (brControl.isStriker, NonStriker.isStriker) = (true, false);
    }

    public void ResetBattingPositions()
    {
        AbandonStroke();
        brControl.TakeGuard();
        PlaceNonStriker();
    }

    /// <summary>The pair stand ready for the next ball; a striker who ran or charged in the replay settles a moment later.</summary>
    void TakePlacesAfterReplay()
    {
        ResetBattingPositions();
        if (brControl.triedToTakeRun || Replay.bat_anim_parameters.advance)
            After(RunnersSettleSeconds, SettleRunners);
    }

    /// <summary>Both stand idle, and in the middle of an over they take up the runner's idle too.</summary>
    void SettleRunners()
    {
        var isMidOver = MatchController.Instance.BattingTeam.BallsIntoOver != 0;
        foreach (var runner in strinkerNonStriker)
        {
            runner.ChangeRunnerState(BatsmanRunnerControl.RunnerState.rs_RunnerIdle);
            runner.ResetAllTriggers();
            if (isMidOver)
                runner.shotAnimator.SetTrigger(BatsmanAnimator.RunnerIdle);
        }
    }

    /// <summary>Stands him on the side of the stumps that the bowler leaves free.</summary>
    public void PlaceNonStriker() => NonStriker.BackUp();

    public void BallIncrementActions()
    {
        foreach (var batsman in strinkerNonStriker)
            batsman.ResetVars();
    }

    public void OverIncrementActions()
    {
        ResetBattingPositions();
        Controller.Instance.BowlerSkipToStart();
    }

    public void DisableBothBatsmen() => ShowBatsmen(false);

    public void EnableBothBatsmen() => ShowBatsmen(true);

    void ShowBatsmen(bool shown)
    {
        foreach (var batsman in strinkerNonStriker)
            batsman.Object.SetActive(shown);
    }
}
