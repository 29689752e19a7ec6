/*
 * Shows the standings of a cup, with one table per group. Show rebuilds the body from the results
 * it is given: UpdatePointsTable fills a table row by row, and TeamPointsRow writes one team's
 * figures into its cells. Places come from the order of the results, which are not sorted here, so
 * they must arrive with the leader first. Colours mark the player's team and the places that lead
 * to the semi-finals, and the legend in the footer uses the same plates.
 */
namespace Cricket.Game.Modes;

/// <summary>A cup's group tables, side by side.</summary>
public sealed class PointsTableView : ScreenFrame
{
    static readonly Plate Qualifying = Marked(0xFFE761);
    static readonly Plate OwnTeam = Marked(0x88FF7D);

    readonly Sprite poster;

    public PointsTableView(CupRules rules)
        : base(rules.Title)
    {
        poster = rules.Poster;
        Subtitle.Text = "Points table";
        Footer.With(Legend(Qualifying, "Semi-final places"), Legend(OwnTeam, "Your team"), new Spacer(), KnockOuts);
    }

    public TextButton KnockOuts { get; } = Make.Button("Knock-outs", Icons.Cup);

    public void Show(T20WCResults standings, string myTeam)
    {
        var groups = new Row(Theme.Gap);
        foreach (var (index, results) in standings.Tables.Index())
        {
            var table = UpdatePointsTable(results, standings.Qualifiers, myTeam);
            var card = groups.Append(new Card(table.Grow()).Pad(12).Grow());
            // The band is appended after the table and then moved to index 0, so it stands on top.
            // A single table needs no group name.
            if (standings.Tables.Count > 1)
                card.Append(GroupBand(index + 1)).SiblingIndex = 0;
        }
        // A lone table would leave the screen wide and bare, so the poster takes 320 of its width.
        if (standings.Tables.Count == 1)
            groups.Append(Make.Photo(poster).Wide(320));
        Body.DestroyChildren();
        Body.With(groups);
    }

    static Table<TeamPointsRow> UpdatePointsTable(IReadOnlyList<T20WCResultRow> results, int qualifiers, string myTeam)
    {
        var table = new Table<TeamPointsRow>(rowHeight: 108);
        table.Fill(
            results.Index(),
            (row, entry) =>
            {
                // The index starts at 0 and the place shown at 1. With 2 qualifiers, the indices 0
                // and 1, places 1 and 2, are marked.
                row.Show(entry.Index + 1, entry.Item);
                // The own team is tested first, so its colour wins over the qualifying one when it
                // holds such a place. Other rows get no plate.
                row.Background =
                    entry.Item.team == myTeam ? OwnTeam
                    : entry.Index < qualifiers ? Qualifying
                    : null;
            }
        );
        return table;
    }

    static Label GroupBand(int number) =>
        Make.Heading($"Group {number}")
            .On(Theme.PlateOf(CupFixtureBox.ColorOfGroup(number)).Rounded(7))
            .Pad(Theme.Gap, 0)
            .Tall(44);

    static Plate Marked(uint color) => Theme.PlateOf(Color.Hex(color)).Rounded(4);

    /// <summary>
    /// Takes the very plate the rows use, so the legend follows when a colour is changed.
    /// </summary>
    static Row Legend(Plate swatch, string meaning) =>
        new Row(Theme.SmallGap, new Panel().On(swatch).Sized(28, 18), Make.Strong(meaning).FontSize(17)).Inset(
            right: Theme.Gap
        );

    sealed class TeamPointsRow : TableRow
    {
        readonly Label index;
        readonly TeamImage teamLogo;
        readonly Label teamName;
        readonly Label[] counts;
        readonly Label totalPoints;
        readonly Label netRunRate;

        public TeamPointsRow()
        {
            index = Column("", Make.Heading().FontSize(20).Centered().Wide(26));
            teamLogo = Column("", new TeamImage(TeamMark.RoundFlag, 38));
            teamName = Column("COUNTRY", Make.Heading().FontSize(21).Grow(6));
            // Played, won, lost and tied, in the order in which Show pairs them with the results.
            // A change here needs the same change there, as Zip pairs by position and silently
            // drops what has no partner.
            counts = [Figure("M"), Figure("W"), Figure("L"), Figure("T")];
            // The growing columns weigh 6 + 4 * 1 + 1.4 + 2 = 13.4 together, so the name gets
            // about 45 per cent of the width that the fixed ones leave.
            totalPoints = Column("PT", Make.Heading().Centered().Grow(1.4f));
            netRunRate = Figure("NRR", weight: 2).RightAligned();
        }

        public void Show(int place, T20WCResultRow result)
        {
            index.Text = $"{place}";
            // One assignment sets both the name and the flag, so they cannot show different teams.
            teamLogo.Team = teamName.Text = result.team;
            foreach (
                var (label, count) in counts.Zip([
                    result.matchesPlayed,
                    result.winCount,
                    result.loseCount,
                    result.TieCount,
                ])
            )
                label.Text = $"{count}";
            (totalPoints.Text, netRunRate.Text) = ($"{result.points}", $"{result.netRunRate}");
        }

        // Shares of the width, so that a single table is as well filled as two side by side.
        Label Figure(string heading, float weight = 1) =>
            Column(heading, Make.Strong().FontSize(19).Centered().Grow(weight));
    }
}
