/*
 * Provides the two panels of the toss: a choice between two options, used for the call and for bat
 * or bowl, and the announcement of what the computer chose. TossView builds both the choice and a
 * waiting message, and Offer decides which of them is seen. ComputerTossView only reports a
 * decision passed to it.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>A choice of two along the bottom of the toss scene, or the word that the other captain is making it.</summary>
public sealed class TossView : Panel
{
    readonly Widget selection;
    readonly Widget waiting;

    public TossView(
        string question,
        string waitingText,
        (string Text, Sprite Picture) first,
        (string Text, Sprite Picture) second
    )
    {
        (First, Second) = (Option(first, Key.Digit1), Option(second, Key.Digit2));
        var heading = Make.Title(question)
            .FontSize(28)
            .Centered()
            .On(Theme.GoldPlate)
            .Pad(40, 0)
            .Tall(48)
            .Aligned(Align.Center);
        selection = new Column(12, heading, Make.CenteredRow(Theme.Gap, First, Second));
        waiting = new Row(Theme.Gap, Make.Spinner(36), Make.Heading(waitingText)).On(Theme.Glass).Pad(28, 20);
        // Both parts sit at the bottom and neither is hidden here, so Offer has to be called
        // before the panel is shown or they would overlap.
        this.With(selection.At(Anchor.Bottom, 0, 40).Entering(Entrance.FromBottom), waiting.At(Anchor.Bottom, 0, 56));
    }

    public Button First { get; }

    public Button Second { get; }

    /// <summary>
    /// Sets both parts from one flag, so exactly one is active after each call.
    /// </summary>
    public void Offer(bool isMine)
    {
        selection.SetActive(isMine);
        waiting.SetActive(!isMine);
    }

    /// <summary>
    /// Locks or unlocks the two buttons together and leaves visible what Offer has chosen.
    /// </summary>
    public void SetUsable(bool usable) => First.Interactable = Second.Interactable = usable;

    static Button Option((string Text, Sprite Picture) option, Key key) =>
        Make.CardButton(Make.CenteredRow(Theme.Gap, Make.Picture(option.Picture, 84), Make.Title(option.Text)))
            .Sized(272, 116)
            .Keyed(key);
}

/// <summary>What the computer chose after winning the toss.</summary>
public sealed class ComputerTossView : Panel
{
    readonly TeamBanner winners = new(height: 64);
    readonly Label AItossDecision = Make.Heading().FontSize(22).Centered();

    public ComputerTossView()
    {
        // This caption is the same at each toss, so Show changes only the team and the sentence.
        winners.Detail.Text = "The toss";
        var card = new Column(4, winners, AItossDecision.On(Theme.Glass).Pad(24, 0).Tall(60).Inset(12, 0, 20)).Wide(
            900
        );
        this.With(
            new Column(Theme.Gap, card, Continue.Aligned(Align.Center))
                .At(Anchor.Bottom, 0, 40)
                .Entering(Entrance.FromBottom)
        );
    }

    public TextButton Continue { get; } = MatchParts.Continue();

    /// <summary>
    /// The side passed must be the winner of the toss, whichever side bats: with batsFirst false
    /// the sentence ends "ELECTED TO BOWL FIRST".
    /// </summary>
    public void Show(CurrentMatchTeam side, bool batsFirst)
    {
        winners.Team = side.TeamName;
        AItossDecision.Text =
            $"{side.TeamName.ToUpperInvariant()} HAVE WON THE TOSS AND ELECTED TO {(batsFirst ? "BAT" : "BOWL")} FIRST";
    }
}
