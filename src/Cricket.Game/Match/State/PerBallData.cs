using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Match;

/// <summary>What happened on one delivery. The fields are saved under these names, in this order.</summary>
public sealed class PerBallData
{
    public BallType ball;

    /// <summary>Off the bat, boundaries included; on a wide, the runs run.</summary>
    public int runsScored;
    public int legByScore;
    public int byScore;
    public bool isSix;
    public bool isFour;
    public bool isFreeHit;

    /// <summary>The batsman on strike.</summary>
    public QV_Player? batsman;
    public WicketType wicket;
    public QV_Player? WicketOf;
    public QV_Player? FielderInvolved;

    /// <summary>Where the ball pitched; the computer's bowler avoids a length that has just gone for a boundary.</summary>
    public Vector3 ballPos;

    public bool IsLegal => ball == BallType.legit;

    public bool IsWide => ball == BallType.WideBall;

    public bool IsNoBall => ball == BallType.noBall;

    public bool IsWicket => wicket != WicketType.None;

    public bool IsRunOut => wicket == WicketType.RunOut;

    public bool IsBowlersWicket => IsWicket && !IsRunOut;

    /// <summary>A dismissal in which a fielder is named.</summary>
    public bool IsFieldersWicket => wicket is WicketType.CatchOut or WicketType.RunOut;

    public bool IsBoundary => isFour || isSix;

    /// <summary>A boundary that goes against the striker's name.</summary>
    public bool IsBatsmansBoundary => IsBoundary && !IsWide && !IsWicket;

    /// <summary>Off the bat or as byes of either kind, without the penalty of a wide or no-ball.</summary>
    public int Runs => runsScored + legByScore + byScore;

    /// <summary>Its entry in <see cref="MatchController.overStats"/>.</summary>
    public string Chip => IsWicket ? "W" : $"{runsScored}";
}
