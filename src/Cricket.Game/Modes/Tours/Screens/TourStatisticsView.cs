/*
 * Places its widgets once, in the constructor, and fills them in Show. They are fields so that
 * Show can reach them after they have been laid out. TourManager calls Show with the side's
 * progress just before the page comes up, so the figures are those stored at that moment, and
 * nothing here follows later changes.
 */
namespace Cricket.Game.Modes;

/// <summary>The side's record, points and earnings on a tour.</summary>
public sealed class TourStatisticsView : TourPage
{
    readonly BatsmanPortrait captain = new();
    readonly TeamBanner team = new(height: 60);
    readonly TourTally tally = new();
    readonly TourGauge goals = new("Goals", Theme.Green);
    readonly TourGauge completion = new("Tour completion", Theme.Gold);
    readonly Label tourPoints = Make.Heading();
    readonly Label seasonPoints = Make.Heading();
    readonly Label goldBalls = Make.Heading();
    readonly Label goldTrophies = Make.Heading();
    readonly Label diamondTrophies = Make.Heading();

    public TourStatisticsView()
        : base("My stats")
    {
        var record = new Card("Record", tally, new Row(40, goals.Grow(), completion.Grow()).Tall(64));
        var points = new Card("Points", Line(Pictures.MedalGold, tourPoints), Line(Pictures.StarOn, seasonPoints));
        var earnings = new Card(
            "Earnings",
            Line(Pictures.GoldBall, goldBalls),
            Line(Pictures.Trophy, goldTrophies),
            Line(Pictures.Diamond, diamondTrophies)
        );
        Body.With(
            new Row(
                24,
                new Column(Theme.SmallGap, captain.Grow(), team).Wide(320),
                new Column(Theme.Gap, record, new Row(Theme.Gap, points.Grow(), earnings.Grow()).Grow()).Grow()
            )
        );
    }

    public override void Show(TourProgress progress)
    {
        var tour = progress.Details;
        (Subtitle.Text, team.Team) = (progress.Tour.Title, progress.Team);
        // Taken from the menu's myTopEleven and not from the progress, which holds no players. If
        // nobody there is marked captain, Find gives the default value and the portrait gets that.
        captain.Player = GameMenuManager.Instance.myTopEleven.Find(player => player.isCaptain);
        tally.Show(tour);
        goals.ShowGoals(tour);
        // Needs the whole progress, because completion is worked out from the regions' fixtures,
        // which the stored figures alone do not hold.
        completion.ShowCompletion(progress);
        tourPoints.Text = $"{tour.Points} HIGHEST TOUR POINTS";
        seasonPoints.Text = $"{tour.Points} HIGHEST SEASON POINTS";
        goldBalls.Text = $"{tour.GoldBalls} GOLD BALLS";
        goldTrophies.Text = $"{tour.GoldTrophies} GOLD TROPHIES";
        diamondTrophies.Text = $"{tour.DiamondTrophies} DIAMOND TROPHIES";
    }

    /// <summary>
    /// Called while the page is built, when the label is still without its figure; Show writes the
    /// text later into the same label.
    /// </summary>
    static Row Line(Sprite picture, Label words) =>
        new Row(12, Make.Picture(picture, 56), words.FontSize(22).Grow()).On(Theme.Well).Pad(12, 0).Grow();
}
