/*
 * Offers an overs picker for each of a tour's formats and one picker for the difficulty. The
 * pickers are made once from the tour, while Show fills in the player's eleven and the hosts.
 */
namespace Cricket.Game.Modes;

/// <summary>Signing up for a tour. Overs are stored as they are chosen, the difficulty when the tour starts.</summary>
public sealed class TourRegistrationView : RegistrationView
{
    public TourRegistrationView(Tour tour)
        : base(tour.Title, tour.Poster)
    {
        // A card's share of the width follows its number of choices: three get 3.5 and two get
        // 2.5.
        var overs = tour.Formats.Select(format =>
            new Card($"{format.Name} {tour.OversCaption}", OversPicker(format)).Grow(format.OversOffered.Count + 0.5f)
        );
        Options.With(new Row(12).With(overs), new Card(Make.Option("Difficulty", Difficulty)).Pad(20, 12));
    }

    public Picker<MatchController.MatchDifficulty> Difficulty { get; } = Pickers.Difficulty();

    public void Show(IEnumerable<TourRegion> regions, List<QV_Player> eleven)
    {
        MySide.Show(eleven);
        ShowOpponents("Your hosts", regions.Select(region => region.Name));
    }

    static Picker<int> OversPicker(TourFormat format)
    {
        var picker = new Picker<int>().Offer(
            format.OversOffered,
            overs => Make.Choice($"{overs}").Named($"{format.Name} {overs} overs")
        );
        // Set before the handler is added, so that displaying the stored overs does not write them
        // back.
        picker.Value = format.Overs;
        picker.Changed += () => format.Overs = picker.Value;
        return picker;
    }
}
