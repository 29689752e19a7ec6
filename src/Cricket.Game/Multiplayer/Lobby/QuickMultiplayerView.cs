/*
 * Lays out the quick match page, with the two sides, a status line and a plate for ground, overs
 * and entry fee; it only builds the widgets, which QuickMatchMultiplayerSetting fills and shows or
 * hides.
 */
namespace Cricket.Game.Multiplayer;

public sealed class QuickMultiplayerView : ScreenFrame
{
    public QuickMultiplayerView()
        : base("Quick multiplayer")
    {
        // The widgets used here exist already, since C# runs property initializers before the
        // constructor body.
        var terms = Make.CenteredRow(
            48,
            new Row(Theme.Gap, StadiumImage.Sized(144, 81), Make.Stat("Ground", StadiumName)),
            Make.Stat("Overs", Overs),
            Make.CenteredColumn(4, matchAmountFee, Make.Caption("Entry fee").Centered())
        );
        Body.With(new Column(Theme.Gap, Sides.Grow(), statusText.Tall(48), terms.On(Theme.CardPlate).Sized(760, 112)));
        Append(loadingScreen);
    }

    public FaceOff Sides { get; } = new();

    /// <summary>What is going on, or the time left to wait.</summary>
    public Label statusText { get; } = Make.Heading().FontSize(28).Colored(Theme.Gold).Centered();
    public Label Overs { get; } = Make.Heading();
    public CurrencyChip matchAmountFee { get; } = new(Pictures.GoldBall);
    public Image StadiumImage { get; } = Make.Photo();
    public Label StadiumName { get; } = Make.Heading();
    public SceneLoadCover loadingScreen { get; } = new();
}
