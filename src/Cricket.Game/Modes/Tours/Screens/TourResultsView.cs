/*
 * Lists a tour's regions in one table, with the matches, wins, losses and standing of each series.
 * Show passes the regions to the table, whose callback has each SeriesRow draw its region from the
 * progress. The row's constructor only makes the columns.
 */
namespace Cricket.Game.Modes;

/// <summary>Every series of a tour on one page.</summary>
public sealed class TourResultsView : TourPage
{
    readonly Table<SeriesRow> table = new(rowHeight: 56);

    public TourResultsView()
        : base("Season results") => Body.With(new Card(table));

    public override void Show(TourProgress progress)
    {
        Subtitle.Text = progress.Tour.Title;
        table.Fill(progress.Regions, (row, region) => row.Show(progress, region));
    }

    sealed class SeriesRow : TableRow
    {
        readonly Label number;
        readonly TeamImage flag;
        readonly Label host;
        readonly SeriesDots matches;
        readonly Label won;
        readonly Label lost;
        readonly Label series;

        public SeriesRow()
        {
            number = NumberColumn(width: 28);
            flag = Column("", new TeamImage(TeamMark.RoundFlag, 28));
            host = TextColumn("Host");
            matches = Column("Matches", new SeriesDots(26).Wide(240));
            (won, lost) = (NumberColumn("Won"), NumberColumn("Lost"));
            series = NumberColumn("Series", width: 300, strong: true);
        }

        /// <summary>
        /// Sets each field in every state, blanks included, so that nothing of an earlier region is
        /// left when a row is filled again.
        /// </summary>
        public void Show(TourProgress progress, TourRegion region)
        {
            // The state decides more than the look: a locked series has blank wins and losses, not
            // 0 and 0, and no words for its standing.
            var state = progress.StateOf(region);
            (number.Text, flag.Team, host.Text) = ($"{region.Index + 1}", region.Name, region.Name);
            (won.Text, lost.Text) = state == FixtureState.Locked ? ("", "") : ($"{region.Wins}", $"{region.Losses}");
            matches.Show(region);
            (Look, series.Text) = state switch
            {
                FixtureState.Completed => (RowLook.Plain, progress.VerdictOn(region)),
                FixtureState.Current => (RowLook.Own, "IN PROGRESS"),
                _ => (RowLook.Out, ""),
            };
        }
    }
}
