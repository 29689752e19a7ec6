namespace Cricket.Game.FrontEnd;

/// <summary>A match's fee: a part for the overs and one for the ground, each of which a video can waive.</summary>
public sealed class MatchFees
{
    /// <summary>The overs' fee before any waiver.</summary>
    public int TempOverFee { get; set; }

    /// <summary>The ground's fee before any waiver.</summary>
    public int TempStadiumFee { get; set; }

    public bool watchedVideoForOvers { get; set; }

    public bool watchedVideoForStadium { get; set; }

    public int OversPrice => watchedVideoForOvers ? 0 : TempOverFee;

    public int StadiumPrice => watchedVideoForStadium ? 0 : TempStadiumFee;

    public int Matchfees => OversPrice + StadiumPrice;

    public MatchFeeDetails ToDetails() =>
        new()
        {
            matchFee = Matchfees,
            overFee = OversPrice,
            actualOverFee = TempOverFee,
            stadiumFee = StadiumPrice,
            actualStadiumFee = TempStadiumFee,
            watchVideoForOvers = watchedVideoForOvers,
            watchVideoForStadium = watchedVideoForStadium,
        };
}
