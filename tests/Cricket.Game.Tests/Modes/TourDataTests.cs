/*
 * Tests the tour data without going through the menu. The first test reads the property lists of
 * both real tours and checks them against the tables of teams and fees. The others use
 * TourOfKenya, which builds a small tour from text with a chosen number of matches, to reach cases
 * such as too few grounds, no fixtures and a decided series.
 */
namespace Cricket.Game.Tests.Modes;

public class TourDataTests
{
    [GameFact]
    public void Every_host_is_a_nation_and_every_choice_of_overs_costs_the_fee_that_is_shown()
    {
        foreach (var tour in (Tour[])[Tour.World, Tour.Test])
        {
            var regions = TourRegion.Read(PropertyList.Load(tour.Resource), tour.Mode, touringTeam: "");
            // What remains after Except are hosts missing from the team table; an empty result
            // means that each host is a nation the game knows.
            Assert.Empty(regions.Select(region => region.Name).Except(QV_BackendData.Tuning.availableTeams));
            foreach (var fixture in regions.SelectMany(region => region.Fixtures))
            {
                // Single also requires that the fixture's format is listed exactly once for its
                // tour. Each number of overs offered must then cost the one fee stored with the
                // fixture, as the player may pick any of them.
                Assert.All(
                    tour.Formats.Single(format => format.Name == fixture.Format).OversOffered,
                    overs =>
                        Assert.Equal(
                            fixture.EntryFee,
                            QV_BackendData.Economy.GetMatchFee(GameMode.Tournament, tour.Mode, overs)
                        )
                );
            }
        }
    }

    [GameFact]
    public void A_short_list_of_grounds_is_stretched_and_a_tour_without_fixtures_can_be_finished()
    {
        var fixtures = TourOfKenya(matches: 3).Regions.Single().Fixtures;
        // Two grounds are listed for three matches, so the last one is used again for the third.
        Assert.Equal([Stadium.Oval, Stadium.Dubai, Stadium.Dubai], fixtures.Select(fixture => fixture.Stadium));
        Assert.Equal(20, Tour.World.OversOf(fixtures[0]));

        // A count of -1 leaves the region in place but without fixtures. Completion must then come
        // out as 0 and not fail on a division by zero.
        var empty = TourOfKenya(matches: -1);
        Assert.Equal((0, 0, "0%"), (empty.TourCompletion, empty.CompletionOf(empty.Regions[0]), empty.CompletionText));
        // The second call checks that updating a finished tour changes nothing more: the index
        // stays at 1, the number of regions, and the prize stays waiting.
        empty.UpdateRegionIndexAndMatchIndex();
        empty.UpdateRegionIndexAndMatchIndex();
        Assert.Equal((1, PrizeState.Waiting), (empty.Details.CurrentRegionIndex, empty.Details.Season));
    }

    /// <summary>
    /// The winner's count comes first whichever side it is. "LWLLD" has one win and three losses
    /// for India, so Kenya takes it 3-1, and the draw appears in neither number.
    /// </summary>
    [GameTheory]
    [InlineData("WWLDW", "INDIA 3-1")]
    [InlineData("LWLLD", "KENYA 3-1")]
    [InlineData("WLDLW", "DRAWN 2-2")]
    public void A_series_goes_to_the_side_with_more_wins(string results, string verdict)
    {
        var progress = TourOfKenya(results.Length);
        // Zip pairs each letter with a fixture and stops at the shorter of the two, which is why
        // the tour is built with as many matches as there are letters.
        foreach (var (fixture, result) in progress.Regions[0].Fixtures.Zip(results))
            CheckedStore.SetInt(
                fixture.Keys.Winner,
                result switch
                {
                    'W' => 1,
                    'L' => -1,
                    _ => 2,
                }
            );
        Assert.Equal(verdict, progress.VerdictOn(progress.Regions[0]));
    }

    /// <summary>
    /// The region list names India, the touring side, beside Kenya, but only Kenya has fixtures,
    /// and callers rely on it being the single region. The format, fee and two grounds are the same
    /// for each match; only the count varies.
    /// </summary>
    static TourProgress TourOfKenya(int matches) =>
        new(
            Tour.World,
            "India",
            PropertyList.Parse(
                $"""
                <plist><dict>
                  <key>RegionsListDict</key>
                  <dict><key>RegionsList</key><array><string>India</string><string>Kenya</string></array></dict>
                  <key>Regions</key>
                  <dict><key>Kenya</key><array><dict>
                    <key>Format</key><string>Beach</string>
                    <key>FormatMatches</key><integer>{matches}</integer>
                    <key>EntryFee</key><integer>1</integer>
                    <key>Stadium</key><array><string>Oval</string><string>Dubai</string></array>
                  </dict></array></dict>
                </dict></plist>
                """,
                "tour"
            )
        );
}
