using static Cricket.Game.FrontEnd.GameMenuManager;

namespace Cricket.Game.Modes;

/// <summary>A kind of fixture, and the overs that the player has chosen for it.</summary>
/// <param name="Name">As the tour's data writes it.</param>
public sealed record TourFormat(string Name, int DefaultOvers, IReadOnlyList<int> OversOffered)
{
    public int Overs
    {
        get => CheckedStore.GetInt(OversKey, DefaultOvers);
        set => CheckedStore.SetInt(OversKey, value);
    }

    string OversKey => $"{Name}Overs";
}

/// <summary>All that differs between the World Tour and the Test Tour.</summary>
public sealed record Tour
{
    public static Tour World { get; } =
        new()
        {
            Mode = MatchMode.WorldTourMatch,
            Title = "World Tour",
            Details = TourDetails.WorldTourDetails,
            ServerID = WXMQVBackend.WT_ServerID,
            State = MenuState.WorldTourHomeScreen,
            ElevenKey = StoredEleven.WorldTourKey,
            Resource = "WorldTourData.plist",
            Formats = [new("Flash", 5, [2, 5]), new("T20", 10, [10, 15, 20]), new("ODI", 20, [20, 30, 50])],
            AnalyticsName = "World_Tour",
            LogoFolder = "WorldTour_RegionsLogos/",
            Poster = Tiles.WorldTour,
            Accent = Theme.Blue,
        };

    public static Tour Test { get; } =
        new()
        {
            Mode = MatchMode.TestTourMatch,
            Title = "Test Tour",
            Details = TourDetails.TestTourDetails,
            ServerID = WXMQVBackend.TT_ServerID,
            State = MenuState.TestTourHomeScreen,
            ElevenKey = StoredEleven.TestTourKey,
            Resource = "TestTourData.plist",
            Formats = [new("Test", 30, [30, 60, 90])],
            AnalyticsName = "Test_Tour",
            LogoFolder = "TestTour_RegionsLogos/",
            Poster = Tiles.TestTour,
            Accent = Color.Hex(0x14784A),
        };

    public required MatchMode Mode { get; init; }

    public required string Title { get; init; }

    public required TourDetails Details { get; init; }

    /// <summary>Names the tour now on offer. A registration holds only for it; while it is empty there is no tour.</summary>
    public required string ServerID { get; init; }

    public required MenuState State { get; init; }

    public required string ElevenKey { get; init; }

    public required string Resource { get; init; }

    /// <summary>The last stands for any format that the data names and the list does not.</summary>
    public required IReadOnlyList<TourFormat> Formats { get; init; }

    public required string AnalyticsName { get; init; }

    public required string LogoFolder { get; init; }

    public required Sprite Poster { get; init; }

    public required Color Accent { get; init; }

    public string OversCaption => Mode.IsTest ? "overs a day" : "overs";

    public int OversOf(TourFixture fixture) =>
        (Formats.FirstOrDefault(format => format.Name == fixture.Format) ?? Formats[^1]).Overs;

    public Sprite LogoOf(TourRegion region) => LogoFolder + region.Name;
}
