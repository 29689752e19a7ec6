/*
 * Shows a tour's prize beside the side's tally, completion and earnings, with buttons to quit,
 * claim or restart. The constructor lays out the fixed parts and Show fills in the rest from the
 * progress. The season's prize state drives the page, as it picks the prize's words and decides
 * which buttons show and whether Claim can be pressed. Show has to run again after that state
 * changes, since nothing here watches it.
 */
namespace Cricket.Game.Modes;

/// <summary>A tour's prize, what the side has done towards it, and the ways to end the tour.</summary>
public sealed class TourRewardsView : TourPage
{
    readonly PrizeTile prize = new("", Pictures.BallChest);
    readonly TeamBanner team = new(height: 60, mark: TeamMark.RectangularFlag);
    readonly TourTally tally = new();
    readonly TourGauge completion = new("Tour completion", Theme.Gold);
    readonly Label goldBalls = Make.Title();
    readonly Label goldTrophies = Make.Title();
    readonly Label diamondTrophies = Make.Title();

    public TourRewardsView(Tour tour)
        : base("Rewards")
    {
        Subtitle.Text = tour.Title;
        prize.Title.FontSize(34);
        prize.Picture.Sized(260);
        var amount = new CurrencyChip(Pictures.GoldBall, $"{TourProgress.TourPrizeGoldBalls}", height: 52);
        // Append puts the amount last in the tile, and the index then moves it to third place.
        prize.Append(amount).SiblingIndex = 2;
        var earnings = new Row(
            Theme.SmallGap,
            Earned(Pictures.GoldBall, "Gold balls", goldBalls),
            Earned(Pictures.Trophy, "Gold trophies", goldTrophies),
            Earned(Pictures.Diamond, "Diamond trophies", diamondTrophies)
        );
        Body.With(
            new Row(
                Theme.Gap,
                prize.Wide(480),
                new Column(
                    Theme.Gap,
                    new Card(team, tally, completion.Tall(56)),
                    new Card("Earned on tour", earnings.Grow()).Grow()
                ).Grow()
            )
        );
        Footer.With(Quit, new Spacer(), Claim, Restart);
    }

    public TextButton Quit { get; } = Make.DangerButton("Quit tour", Icons.Exit);

    public TextButton Claim { get; } = Make.MainButton("Claim", Icons.Gift);

    public TextButton Restart { get; } = Make.MainButton("Restart", Icons.Replay);

    public override void Show(TourProgress progress)
    {
        var tour = progress.Details;
        (prize.Title.Text, prize.Details.Text) = tour.Season switch
        {
            PrizeState.Running => ("IN PROGRESS", $"Complete {progress.Tour.Title} to win Rewards!"),
            PrizeState.Waiting => ("CONGRATULATIONS", "TIME TO CLAIM YOUR HARD EARNED REWARD!"),
            _ => ("TOUR COMPLETED", "YOU HAVE SUCCESSFULY COMPLETED THIS SEASON!"),
        };
        // Claim is also visible while the tour is running, but it can be pressed only when the
        // prize waits.
        prize.IsWon = Claim.Interactable = tour.Season == PrizeState.Waiting;
        // A running season shows Quit and a disabled Claim, a waiting prize shows Quit and a live
        // Claim, and a claimed one shows Restart alone.
        Restart.SetActive(tour.Season == PrizeState.Claimed);
        // Read back from Restart, here and for Quit, so Restart has to be set first.
        Claim.SetActive(!Restart.ActiveSelf);
        Quit.SetActive(!Restart.ActiveSelf);

        team.Team = progress.Team;
        tally.Show(tour);
        completion.ShowCompletion(progress);
        (goldBalls.Text, goldTrophies.Text) = ($"{tour.GoldBalls}", $"{tour.GoldTrophies}");
        diamondTrophies.Text = $"{tour.DiamondTrophies}";
    }

    /// <summary>
    /// The label is passed in and not made here, so that the caller keeps hold of the field that
    /// Show writes to.
    /// </summary>
    static Column Earned(Sprite currency, string caption, Label amount) =>
        Make.CenteredColumn(4, Make.Picture(currency, 64), Make.Stat(caption, amount)).On(Theme.Well).Grow();
}
