/*
 * Lays out the page for choosing a challenge's terms and adds their summary to the start page. The
 * view only holds widgets: ChallengeMultiplayerSettings listens to them and writes back
 * selections, prices and pictures.
 */
namespace Cricket.Game.Multiplayer;

public sealed class ChallengeView : RoomCodeView
{
    public ChallengeView()
        : base("Challenge a friend", Tiles.Friend, "Set the terms and share the code", "Enter a friend's code")
    {
        // Property initializers run before the constructor's body, so the buttons and choosers
        // already exist here.
        var grounds = new Grid(5, Theme.SmallGap).With(allStadiumButtons);
        var terms = new Card(
            Make.Caption("Overs"),
            Overs,
            Make.Caption("Pitch"),
            Pitch,
            Make.Caption("Time of day"),
            Time,
            new Spacer(),
            Make.Option("Entry fee", Price.Aligned(Align.End)),
            Confirm
        );
        roomPropertiesScreen = new Row(Theme.Gap, grounds.Grow(), terms.Wide(440));
        AddPages(roomPropertiesScreen);
        StartArea.With(Sides.Grow(), Summary);
    }

    public Widget roomPropertiesScreen { get; }
    /// <summary>
    /// The buttons stand in the order of the enum's values, and the settings screen casts a
    /// button's index back to Stadium. That holds as long as the values run from 0 without gaps;
    /// the pitch names below rely on the same.
    /// </summary>
    public IReadOnlyList<StadiumButton> allStadiumButtons { get; } =
    [.. Enum.GetValues<Stadium>().Select(stadium => new StadiumButton(stadium))];
    public Choices Overs { get; } = new(ChallengeTerms.OverCounts.Select(overs => overs.ToString()));
    public Choices Pitch { get; } = new(Enum.GetNames<MatchController.PitchCondition>());
    public Choices Time { get; } = new(ChallengeTerms.Daytime);
    public CurrencyChip Price { get; } = new(Pictures.GoldBall);
    public TextButton Confirm { get; } = Make.MainButton("Continue", Icons.Next);

    /// <summary>The terms in one line, on the start page.</summary>
    public Label Summary { get; } = Make.Strong().Centered();
}

/// <summary>A ground to choose, with what it adds to the fee.</summary>
public sealed class StadiumButton : Tile
{
    readonly CurrencyChip StadiumFeeGO = new(Pictures.GoldBall, height: 26);

    public StadiumButton(Stadium stadium)
        : base(stadium.Picture, UtilityMethods.GetStadiumName(stadium), titleSize: 16) =>
        Corners.Append(StadiumFeeGO.At(Anchor.TopRight));

    /// <summary>
    /// A fee of 0, as for a ground already bought, hides the chip instead of showing a zero.
    /// </summary>
    public void ShowFee(int fee)
    {
        StadiumFeeGO.Amount.Text = fee.ToString();
        StadiumFeeGO.SetActive(fee > 0);
    }
}
