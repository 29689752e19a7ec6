/*
 * Lists the awards held in TourPoints as three tables, for batting, bowling and results, with a
 * note on goals under the last. Everything is built once in the constructor, where List turns each
 * set of awards into a card.
 */
namespace Cricket.Game.Modes;

/// <summary>Tells what earns and loses tour points.</summary>
public sealed class TourPointsView : ScreenFrame
{
    public TourPointsView()
        : base("Points information")
    {
        var results = List("Result", TourPoints.Results);
        var note = new Card(
            new Image(Pictures.MedalGold).Grow(),
            Make.Paragraph(
                    "Every ball of every tour match counts. Rare feats also unlock goals, each worth gold balls."
                )
                .Centered()
        );
        Body.With(
            new Row(
                Theme.Gap,
                List("Batting", TourPoints.Batting).Grow(),
                List("Bowling", TourPoints.Bowling).Grow(),
                new Column(Theme.Gap, results, note.Grow()).Wide(320)
            )
        );
    }

    static Card List(string title, IEnumerable<(string Event, int Points)> awards)
    {
        var table = new Table<AwardRow>(rowHeight: 49);
        table.Headings.SetActive(false);
        // The format writes the sign out: 10 reads +10 and -5 reads -5. Zero has no section of its
        // own, so it takes the first and reads +0.
        table.Fill(
            awards,
            (row, award) =>
            {
                (row.Event.Text, row.Points.Text) = (award.Event, $"{award.Points:+0;-0}");
                // Only an award above 0 is green.
                row.Points.Color = (award.Points > 0 ? Theme.Green : Theme.Red).Lighter(0.25f);
            }
        );
        return new(title, table);
    }

    sealed class AwardRow : TableRow
    {
        /// <summary>
        /// The tuple is evaluated from left to right, so the event's column is made before the one
        /// for points.
        /// </summary>
        public AwardRow() => (Event, Points) = (TextColumn(), NumberColumn(strong: true));

        public Label Event { get; }

        public Label Points { get; }
    }
}
