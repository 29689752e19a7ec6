/*
 * Describes a match in a record and shows it on one of two cards, the general set-up card or the
 * ladder's. MatchSummary.Of takes the record from a match plan; Open on either card copies its
 * values into widgets that the card built once, then shows the card. The reward, and the general
 * card's shade and overs heading, also depend on the mode held by MenuModesController, so that
 * mode must be right before Open is called.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>What a match card tells. Without an opponent it is that of a two-phone match.</summary>
public sealed record MatchSummary(
    string MyTeam,
    string? EnemyTeam,
    int Overs,
    MatchDifficulty Difficulty,
    Stadium Stadium,
    PitchCondition Pitch,
    DayTime DayTime,
    int EntryFee
)
{
    /// <summary>
    /// Both team names are read from the first entry of each side, so each side of the plan needs
    /// at least one entry. Of the fees, only matchFee is kept.
    /// </summary>
    public static MatchSummary Of(MatchPlan plan) =>
        new(
            plan.MyTeam[0].teamName,
            plan.EnemyTeam[0].teamName,
            plan.Overs,
            plan.Difficulty,
            plan.Stadium,
            plan.Pitch,
            plan.DayTime,
            plan.Fees.matchFee
        );

    /// <summary>What a win pays in the current mode.</summary>
    public int Reward(GameCurrency currency) =>
        QV_BackendData.Economy.GetRewardsValue(
            MenuModesController.gameMode,
            MenuModesController.matchMode,
            Overs,
            MatchResult.k_Win,
            currency
        );
}

/// <summary>The match card of the set-up screens.</summary>
public sealed class MatchCard : Dialog
{
    static readonly Plate NationalShade = new(Theme.Navy.WithAlpha(0.25f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.85f),
        Radius = 10,
        Ink = Color.White,
    };
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// NationalShade, which it copies. Only FillEnd differs.
    /// </summary>
    static readonly Plate LeagueShade = NationalShade with { FillEnd = Color.Hex(0x2B0B4A, 0.9f) };

    readonly Image stadiumImg = Make.Photo();
    readonly Panel BG = new();
    readonly TeamPoster myTeam = new(TeamMark.RoundFlag);
    readonly TeamPoster enemyTeam = new(TeamMark.RoundFlag);
    readonly TeamPoster caf_myTeam = new(TeamMark.RectangularFlag);
    readonly Row SP_Match;
    readonly Label stadiumNameTxt = Make.Badge();
    readonly Label oversHeading = Make.Caption().Centered();
    readonly Label oversTxt = Make.Heading().Centered();
    readonly Label difficultyTxt = Make.Heading();
    readonly Label pitchConditionTxt = Make.Heading();
    readonly Label matchTimeTxt = Make.Heading();
    readonly Image matchTimeImg = Make.Picture(size: 44);
    readonly CurrencyChip entryFeesTxt = new(Pictures.GoldBall);
    readonly CurrencyChip rewardGB_Text = new(Pictures.GoldBall);
    readonly CurrencyChip rewardGT_Text = new(Pictures.Trophy);

    public MatchCard()
        : base("Match details", message: null, hasClose: true, width: 980)
    {
        // Built here and not at its field, because a field initialiser cannot use other instance
        // fields such as myTeam.
        SP_Match = new Row(0, myTeam.Grow(), Make.Picture(Pictures.Versus, 96), enemyTeam.Grow());
        // SP_Match and caf_myTeam are two layouts for the same place inside BG; Open leaves just
        // one of them active.
        var poster = new Panel(
            stadiumImg,
            BG.With(SP_Match, caf_myTeam).Pad(16, 8, 16, 24),
            stadiumNameTxt.At(Anchor.Bottom, y: 12)
        );
        var conditions = new Row(
            Theme.Gap,
            Make.CenteredColumn(0, oversTxt, oversHeading).Grow(),
            Make.Stat("Difficulty", difficultyTxt).Grow(),
            Make.Stat("Pitch", pitchConditionTxt).Grow(),
            Make.CenteredRow(Theme.SmallGap, matchTimeImg, Make.Stat("Time", matchTimeTxt)).Grow(1.3f)
        );
        // The offer starts hidden beside the poster and is turned on by its own Show, so the card
        // can open without one.
        Body.With(
            new Row(Theme.Gap, poster.Grow(), Offer.Wide(232).Hidden()).Tall(264),
            conditions.On(Theme.Well).Pad(Theme.Gap, 0).Tall(76),
            new Row(
                12,
                Make.Caption("Entry fee"),
                entryFeesTxt,
                new Spacer(),
                Make.Caption("Win"),
                rewardGB_Text,
                rewardGT_Text
            )
        );
        Buttons.With(Play);
    }

    public OfferPanel Offer { get; } = new();

    public TextButton Play { get; } = Make.MainButton("Play", Icons.Play);

    /// <summary>
    /// Fills in what the card tells but not what Play does: OpenMatchInfoPopPanel assigns that
    /// action before it calls this.
    /// </summary>
    public void Open(MatchSummary match)
    {
        // The mode comes from the menu's shared state and not from the summary, which does not
        // carry it.
        var mode = MenuModesController.matchMode;
        stadiumImg.Sprite = match.Stadium.PictureAt(match.DayTime);
        stadiumNameTxt.Text = UtilityMethods.GetStadiumName(match.Stadium);
        BG.Background = mode == MatchMode.LeagueT20 ? LeagueShade : NationalShade;
        // With an opponent the two flags and the versus picture show; without one, the player's
        // own flag stands alone.
        SP_Match.SetActive(match.EnemyTeam is not null);
        caf_myTeam.SetActive(match.EnemyTeam is null);
        // The poster of the hidden layout is set as well, so neither keeps a team from an earlier
        // match.
        myTeam.Team = caf_myTeam.Team = match.MyTeam;
        enemyTeam.Team = match.EnemyTeam ?? "";
        // Only the heading changes for a Test; the figure under it is Overs as it stands, to be
        // read per day.
        oversHeading.Text = mode.IsTest ? "OVERS / DAY" : "OVERS";
        oversTxt.Text = $"{match.Overs}";
        // Without an opponent the card says Normal, whatever Difficulty the summary holds.
        difficultyTxt.Text = match.EnemyTeam is null ? "Normal" : $"{match.Difficulty}";
        pitchConditionTxt.Text = $"{match.Pitch}";
        (matchTimeTxt.Text, matchTimeImg.Sprite) = (match.DayTime.Caption, match.DayTime.Picture);
        entryFeesTxt.Amount.Text = $"{match.EntryFee}";
        // The amount is looked up from the current modes and Overs for a win; neither Difficulty
        // nor EntryFee enters into it.
        rewardGB_Text.Amount.Text = $"{match.Reward(GameCurrency.GoldBalls)}";
        rewardGT_Text.Amount.Text = $"{match.Reward(GameCurrency.Trophies)}";
        // Without an argument this is Dialog's Open, which raises the card above its siblings and
        // shows it. It comes last, so the card appears with its new values in place.
        Open();
    }
}

/// <summary>The match card of the domination ladder.</summary>
public sealed class LadderMatchCard : Dialog
{
    readonly TeamPoster myTeam = new(TeamMark.StickFlag);
    readonly TeamPoster enemyTeam = new(TeamMark.StickFlag);
    readonly Tile stadium = new Tile(null, "").PassThrough();
    readonly Label details = Make.Strong().FontSize(24);

    public LadderMatchCard()
        : base("Next opponent", message: null, hasClose: true, width: 820)
    {
        Body.With(
            new Row(0, myTeam.Grow(), Make.Picture(Pictures.Versus, 96), enemyTeam.Grow()),
            new Row(32, stadium.Wide(352), details.Grow()).Tall(198)
        );
        Buttons.With(WatchVideo, Play);
    }

    public TextButton WatchVideo { get; } = Make.GoButton("Play free", Icons.Video);

    /// <summary>
    /// The label is empty until Open fills it with the fee or with the word Play.
    /// </summary>
    public TextButton Play { get; } = Make.MainButton("", Pictures.GoldBall).Named("Play");

    /// <summary>
    /// The Play button doubles as the price tag: a fee of 50 gives "50" beside a gold ball, a fee
    /// of 0 gives "Play" with the play icon. A missing opponent becomes an empty team name on the
    /// second poster.
    /// </summary>
    public void Open(MatchSummary match)
    {
        (myTeam.Team, enemyTeam.Team) = (match.MyTeam, match.EnemyTeam ?? "");
        (stadium.Picture.Sprite, stadium.Title.Text) = (
            match.Stadium.PictureAt(match.DayTime),
            UtilityMethods.GetStadiumName(match.Stadium)
        );
        // One rich-text label holds all five lines. The line breaks of the raw string show as they
        // stand, while the indentation up to its closing quotes is dropped.
        details.Text = $"""
            OVERS: <color=yellow>{match.Overs}</color>
            PITCH: <color=yellow>{match.Pitch}</color>
            TIME: <color=yellow>{match.DayTime.Caption} </color>
            MATCH FEE: <color=yellow>{match.EntryFee}</color>
            REWARD: {match.Reward(GameCurrency.GoldBalls)}
            """;
        (Play.Text, Play.Icon) = match.EntryFee > 0 ? ($"{match.EntryFee}", Pictures.GoldBall) : ("Play", Icons.Play);
        Open();
    }
}
