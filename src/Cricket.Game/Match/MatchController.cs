namespace Cricket.Game.Match;

/// <summary>
/// The match in progress and its rules. It is made on first use, outlives scenes, and is destroyed when the player
/// leaves the match. This file holds the state; the rules are in the other parts of the class.
/// </summary>
public sealed partial class MatchController : Singleton<MatchController>
{
    public const int ballsInOver = 6;
    public const float NoTarget = -1;
    public const int NoMilestone = -1;

    // The set-up, written by the menus before the match scene loads.
    public MatchDifficulty matchDifficulty;
    public Stadium matchStadium;
    public PitchCondition matchPitchCondition;
    public DayTime matchDayTime { get; private set; }
    public MatchTypes _currentMatchType { get; private set; }
    public LeagueMatchesType isLeagueSeasonMatch;
    public string SeasonMatchPlaying = "";
    public int SeasonIndexPlaying = -1;
    public string SeasonLeagueMatchString = "";
    public MatchFeeDetails matchFeeDetails = new();
    public int _T20WcGroupNo = -1;
    public int _ODIWcGroupNo = -1;

    /// <summary>A quick multiplayer match that nobody joined, so the computer stands in. It is never saved.</summary>
    public bool isFakeMultiplayer { get; private set; }

    /// <summary>Overs an innings or, in a Test, overs a day.</summary>
    public int totalOvers { get; private set; } = 2;

    /// <summary>The match is being resumed from its snapshot and its first ball is still to come.</summary>
    public bool savedMatchLoaded { get; private set; }

    /// <summary>The resumed match stands between two innings, so the next one starts afresh.</summary>
    public bool allowToResetNewInningValues { get; private set; }

    // The sides. Until one is known, an empty side (IsNone) stands in its place.
    public CurrentMatchTeam myTeam = new();
    public CurrentMatchTeam enemyTeam = new();
    public CurrentMatchTeam FirstInningsTeam = new();
    public CurrentMatchTeam SecondInningsTeam = new();
    public CurrentMatchTeam ThirdInningsTeam = new();
    public CurrentMatchTeam FourthInningsTeam = new();
    public InningType myInningType { get; private set; }

    // On the field.
    public QV_Player? striker { get; private set; }
    public QV_Player? nonStriker { get; private set; }
    public QV_Player? bowler { get; private set; }
    public List<QV_Player> bowlersUsedForOvers = [];
    public List<QV_Player> batsmenUsedinInning = [];

    // The ball in play, and the last three dead ones.
    public PerBallData CurrentBallDataStats = new();
    public PerBallData PreviousBallDataStats = new();
    public PerBallData SecondPreviousBallDataStats = new();
    public PerBallData ThirdPreviousBallDataStats = new();
    public bool NextBallFreeHit;

    /// <summary>The dead balls of this over, for the goals, the first-ball cards and the computer's bowler.</summary>
    public List<PerBallData> overBallData = [];

    /// <summary>The dead balls of this over as the over strip shows them and the snapshot keeps them.</summary>
    public List<PerBallData> PerBallFullOverData = [];

    /// <summary>The chips of this over: "4", "6", "W" or the runs of the ball.</summary>
    public List<string> overStats = [];

    /// <summary>Legal balls of this over.</summary>
    public int overBalls { get; private set; }

    /// <summary>Completed overs of the innings or, in a Test, of the day.</summary>
    public int overs;

    /// <summary>The runs of the side that batted first: the chase must pass them.</summary>
    public float _targetScore = NoTarget;

    /// <summary>The target has been set from the first innings, whose score is still the one on the board.</summary>
    public bool SecondInningAboutToStart => _targetScore == matchScore;
    public float _currentRunRate;

    /// <summary>The second innings of a limited-overs match is under way.</summary>
    public bool lastInnings { get; private set; }
    public int CurrentInningNumber = 1;

    // Tests.
    public TestMatchPerday day1 = new();
    public TestMatchPerday day2 = new();
    public TestMatchPerday day3 = new();
    public TestMatchPerday day4 = new();
    public TestMatchPerday day5 = new();
    public TestMatchPerday currentDay = new();
    public InningNumber CurrentInning;
    public SessionNumber currentSession;
    public bool isFollowOn { get; private set; }
    public int FollowOnRuns = 200;

    // The result.
    public CurrentMatchTeam? WinningTeam { get; private set; }
    public string WinnerIs { get; private set; } = Winner.Undecided;

    /// <summary>Set by the screens that close the match.</summary>
    public bool isMatchComplete { get; private set; }

    /// <summary>The milestone (30, 50 or 100) that is still to be celebrated.</summary>
    public int TFH_Info { get; private set; } = NoMilestone;

    public static new MatchController Instance => Current ?? Stage.CreateKept(new MatchController());

    /// <summary>The score on show. A boundary reaches it at once, the batting side's total only when the ball is dead.</summary>
    public int matchScore { get; set; }

    /// <summary>The wickets on show.</summary>
    public int matchWickets { get; private set; }

    /// <summary>
    /// The batting side's wickets as the ground has seen them fall: a dismissal whose replay is still to end is down
    /// already, though the side's total counts it only then.
    /// </summary>
    public int WicketsSeenToFall =>
        BattingTeam.WicketsLost + (CurrentBallDataStats.IsWicket && Replay is { OwesAWicket: true } ? 1 : 0);

    public bool UserBats => myInningType == InningType.Batting;

    public bool UserBowls => myInningType == InningType.Bowling;

    public CurrentMatchTeam BattingTeam => UserBats ? myTeam : enemyTeam;

    public CurrentMatchTeam BowlingTeam => UserBowls ? myTeam : enemyTeam;

    /// <summary>For callers that only run while a ball can be bowled.</summary>
    public QV_Player Striker => striker ?? throw new InvalidOperationException("Nobody is on strike.");

    /// <inheritdoc cref="Striker"/>
    public QV_Player NonStriker => nonStriker ?? throw new InvalidOperationException("There is no non-striker.");

    /// <inheritdoc cref="Striker"/>
    public QV_Player Bowler => bowler ?? throw new InvalidOperationException("Nobody is bowling.");

    public bool IsDecided => WinnerIs != Winner.Undecided;
}
