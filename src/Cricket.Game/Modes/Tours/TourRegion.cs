namespace Cricket.Game.Modes;

/// <param name="EntryFee">Only shown; the economy table's fee is the one charged.</param>
public sealed record TourFixture(TourFixtureKeys Keys, string Format, int EntryFee, Stadium Stadium)
{
    public int Index => Keys.MatchIndex;

    public TourOutcome Outcome => CheckedStore.GetEnum<TourOutcome>(Keys.Winner);

    public string Margin => CheckedStore.GetString(Keys.Result);
}

/// <summary>One stop of a tour: a host nation and the fixtures against it.</summary>
public sealed record TourRegion(int Index, string Name, IReadOnlyList<TourFixture> Fixtures)
{
    public int Wins => Fixtures.Count(fixture => fixture.Outcome == TourOutcome.Won);

    public int Losses => Fixtures.Count(fixture => fixture.Outcome == TourOutcome.Lost);

    /// <summary>The regions of a tour's data, in order. A side never tours its own country.</summary>
    public static IReadOnlyList<TourRegion> Read(PropertyList data, MatchMode tour, string touringTeam) =>
        [
            .. data["RegionsListDict"]
                ["RegionsList"]
                .Items.Select(name => name.Text)
                .Where(name => name != touringTeam)
                .Select((name, index) => new TourRegion(index, name, ReadFixtures(data["Regions"][name], tour, index))),
        ];

    static List<TourFixture> ReadFixtures(PropertyList groups, MatchMode tour, int region)
    {
        List<TourFixture> fixtures = [];
        foreach (var group in groups.Items)
        {
            for (var i = 0; i < group["FormatMatches"].Int; i++)
            {
                var keys = new TourFixtureKeys(tour, region, fixtures.Count);
                fixtures.Add(new(keys, group["Format"].Text, group["EntryFee"].Int, Ground(group["Stadium"], i)));
            }
        }
        return fixtures;
    }

    /// <summary>The last ground of a short list hosts the remaining fixtures.</summary>
    static Stadium Ground(PropertyList grounds, int fixture)
    {
        var name = grounds[Math.Min(fixture, grounds.Items.Count - 1)];
        return Enum.TryParse(name.Text, out Stadium ground)
            ? ground
            : throw name.Fault($"no ground is called {name.Text}");
    }
}
