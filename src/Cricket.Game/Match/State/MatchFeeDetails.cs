namespace Cricket.Game.Match;

/// <summary>The gold balls listed for a match, and those actually charged, which a restart charges again.</summary>
public sealed class MatchFeeDetails
{
    public int matchFee;
    public int actualMatchFee;
    public int overFee;
    public int actualOverFee;
    public int stadiumFee;
    public int actualStadiumFee;
    public bool watchVideoForOvers;
    public bool watchVideoForStadium;
}
