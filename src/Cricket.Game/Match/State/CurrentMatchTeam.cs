namespace Cricket.Game.Match;

/// <summary>
/// One side of the match, with the totals of the innings it is playing. In a Test the <c>_I1</c> fields keep its
/// first innings once the second begins. The fields are saved under these names, in this order.
/// </summary>
public sealed class CurrentMatchTeam
{
    public const int WicketsInAnInnings = 10;
    public const int TopPlaces = 3;

    public string TeamName = "";
    public string TeamShortName = "";
    public int RunsScored;
    public int WicketsLost;

    /// <summary>Legal balls only.</summary>
    public int BallsFaced;
    public int BoundriesHit;
    public int Extras;
    public QV_Player? WicketKeeper;
    public QV_Player? TeamCaptain;
    public List<QV_Player> Playing11 = [];
    public List<QV_Player> PlayersBattingOrder = [];
    public List<QV_Player> BowlersList = [];
    public List<QV_Player> PlayerBowlingOrder = [];
    public QV_Player?[] _TopThreeBatsmen = new QV_Player?[TopPlaces];
    public QV_Player?[] _TopThreeBowlers = new QV_Player?[TopPlaces];
    public int RunsScored_I1;
    public int WicketsLost_I1;
    public int BallsFaced_I1;
    public int Extras_I1;
    public List<QV_Player> PlayersBattingOrder_I1 = [];
    public List<QV_Player> BowlersList_I1 = [];
    public List<QV_Player> PlayerBowlingOrder_I1 = [];
    public QV_Player?[] _TopThreeBatsmen_I1 = new QV_Player?[TopPlaces];
    public QV_Player?[] _TopThreeBowlers_I1 = new QV_Player?[TopPlaces];

    /// <summary>The batting order followed by the rest of the eleven, as of the last save.</summary>
    public List<QV_Player> SaveBattingOrderofBattingTeam = [];

    /// <summary>Which of its own two Test innings the side has reached.</summary>
    public int InningNum = 1;
    public bool Inn1Declare;
    public bool Inn2Declare;
    public bool FollowOn;
    public bool isBatting;
    public bool hasBatted;
    public int RunsRequiredToWin;
    public MatchController.MatchResultType Result;

    /// <summary>A side that stands for none: not chosen yet, or the side of a Test innings still to come.</summary>
    public CurrentMatchTeam() { }

    /// <summary>The list itself becomes the eleven. Of several keepers or captains in it the last one holds.</summary>
    public CurrentMatchTeam(string name, List<QV_Player> eleven)
    {
        if (eleven.Count == 0)
            throw new ArgumentException($"{name} has no players.", nameof(eleven));

        TeamName = name;
        TeamShortName = eleven[0].shortTeamName;
        Playing11 = eleven;
        WicketKeeper = eleven.FindLast(player => player.isWicketKeeper);
        TeamCaptain = eleven.FindLast(player => player.isCaptain);
    }

    public bool IsNone => TeamName.Length == 0;

    public bool IsAllOut => WicketsLost >= WicketsInAnInnings;

    /// <summary>The runs of both its innings of a Test.</summary>
    public int AggregateRuns => InningNum == 1 ? RunsScored : RunsScored_I1 + RunsScored;

    public int OversFaced => BallsFaced / MatchController.ballsInOver;

    /// <summary>Legal balls faced since the last completed over.</summary>
    public int BallsIntoOver => BallsFaced % MatchController.ballsInOver;

    /// <summary>Runs an over; 0 before the first legal ball.</summary>
    public float RunRate => BallsFaced == 0 ? 0 : (float)RunsScored / BallsFaced * MatchController.ballsInOver;

    internal void ResetForMatch()
    {
        ClearInnings();
        (isBatting, hasBatted, RunsRequiredToWin) = (false, false, 0);
        (PlayersBattingOrder_I1, BowlersList_I1, PlayerBowlingOrder_I1) = ([], [], []);
        (_TopThreeBatsmen_I1, _TopThreeBowlers_I1) = (new QV_Player?[TopPlaces], new QV_Player?[TopPlaces]);
        (Inn1Declare, Inn2Declare, FollowOn) = (false, false, false);
        InningNum = 1;
    }

    /// <summary>Files the innings just played as the first. It shares its lists and records until the next reset.</summary>
    internal void KeepFirstInnings()
    {
        (RunsScored_I1, WicketsLost_I1, BallsFaced_I1, Extras_I1) = (RunsScored, WicketsLost, BallsFaced, Extras);
        PlayersBattingOrder_I1 = PlayersBattingOrder;
        BowlersList_I1 = BowlersList;
        PlayerBowlingOrder_I1 = PlayerBowlingOrder;
        (_TopThreeBatsmen_I1, _TopThreeBowlers_I1) = (_TopThreeBatsmen, _TopThreeBowlers);
        foreach (var player in Playing11)
        {
            player._currentMatchBattingStats_I1 = player._currentMatchBattingStats;
            player._currentMatchBowlingStats_I1 = player._currentMatchBowlingStats;
            player._currentMatchFeildingStats_I1 = player._currentMatchFeildingStats;
        }
    }

    internal void ResetForSecondInnings()
    {
        foreach (var player in Playing11)
        {
            player._currentMatchBattingStats = new();
            player._currentMatchBowlingStats = new();
            player._currentMatchFeildingStats = new();
        }
        ClearInnings();
        InningNum = 2;
    }

    void ClearInnings()
    {
        (RunsScored, WicketsLost, BallsFaced, BoundriesHit, Extras) = (0, 0, 0, 0, 0);
        (PlayersBattingOrder, BowlersList, PlayerBowlingOrder) = ([], [], []);
        (_TopThreeBatsmen, _TopThreeBowlers) = (new QV_Player?[TopPlaces], new QV_Player?[TopPlaces]);
    }
}
