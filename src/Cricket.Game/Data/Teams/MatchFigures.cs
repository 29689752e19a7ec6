namespace Cricket.Game.Data;

/// <summary>A player's batting in the current innings.</summary>
public sealed class CM_BattingStats
{
    public int foursHit;
    public int sixesHit;
    public int runScored;
    public int BallsFaced;
    public bool hasDismissed;
    public bool isOnStrike;
    public bool isOnCrease;
    public bool hasPlayedinnings;
    public bool hasScoredThirty;
    public bool hasScoredFifty;
    public bool hasScoredHundred;
    public MatchController.WicketType WicketType;

    /// <summary>Display name of the fielder in his dismissal.</summary>
    public string FielderInvolved = "";

    /// <summary>Display name of the bowler in his dismissal.</summary>
    public string BowledBy = "";
}

/// <summary>A player's bowling in the current innings.</summary>
public sealed class CM_BowlingStats
{
    public int runsGiven;
    public int Ballsdelivered;
    public int wicketsScored;
    public int extrasGiven;
    public bool isBowling;
    public bool HasTakenFiveWickets;
    public int maidenOvers;
    public int SixesHit;
    public int FoursHit;
    public int numOfDotBalls;
    public int wideBallsBowled;
    public int noBallsBowled;
}

/// <summary>A player's fielding in the current innings.</summary>
public sealed class CM_FeildingStats
{
    public int catches;
    public int runouts;
}
