using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>One fixture of a tour, a cup or the ladder: its fee, and the two ways of paying for it.</summary>
public sealed record TournamentMatch(MatchMode Mode, string Opponent, int Overs, MatchDifficulty Difficulty)
{
    public Stadium Stadium { get; init; }

    public PitchCondition Pitch { get; init; }

    public DayTime DayTime { get; init; }

    /// <summary>Runs only when the match really starts.</summary>
    public Action<MatchController>? WriteModeDetails { get; init; }

    public int Matchfees => QV_BackendData.Economy.GetMatchFee(GameMode.Tournament, Mode, Overs);

    public MatchSummary Summary =>
        new(GameMenuManager.Instance.SelectedTeamName, Opponent, Overs, Difficulty, Stadium, Pitch, DayTime, Matchfees);

    /// <summary>What a win pays.</summary>
    public int Reward(GameCurrency currency) =>
        QV_BackendData.Economy.GetRewardsValue(GameMode.Tournament, Mode, Overs, MatchResult.k_Win, currency);

    /// <summary>Takes the fee and starts the match, unless a saved one has to be dealt with first.</summary>
    public void Play()
    {
        if (!GameMenuManager.Instance.OfferSavedMatch())
            MatchLauncher.Instance.Start(Plan());
    }

    /// <summary>The same with a video in place of the fee.</summary>
    public void WatchRewardedVideoForMatch()
    {
        if (GameMenuManager.Instance.OfferSavedMatch())
            return;
        MatchLauncher.Instance.StartAfterVideo(
            Plan(),
            Mode == MatchMode.T20WorldDomination
                ? AdRewardType.WatchAdForPlayingT20WDMatch
                : AdRewardType.SingleUsePassForMatch
        );
    }

    MatchPlan Plan() =>
        new(GameMode.Tournament, Mode, Lineup.Own(), Lineup.Of(Opponent))
        {
            Overs = Overs,
            Difficulty = Difficulty,
            Stadium = Stadium,
            Pitch = Pitch,
            DayTime = DayTime,
            Fees = new() { matchFee = Matchfees, overFee = Mode.IsTour ? 0 : Matchfees },
            WriteModeDetails = WriteModeDetails,
        };
}
