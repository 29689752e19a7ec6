/*
 * Builds the offer popup and the questions and loading screen that go with it, all hidden until
 * someone shows them. The view only lays out and toggles; the autoplay screen binds the buttons,
 * fills in the labels and decides what opens when. A stretch begins with ShowLoading, which takes
 * down the questions and raises the blocker.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The autoplay offer and the dialogues that lie over it.</summary>
public sealed class AutoplayView : Canvas
{
    public AutoplayView()
        : base(UiLayer.Screens + 10)
    {
        // Property initialisers run before this body, so the popups and rows declared below
        // already exist here.
        Offer.Body.Gap = Theme.SmallGap;
        Offer.Body.With(
            Stage,
            FirstSide,
            SecondSide,
            Summary,
            new Row(Theme.Gap, LeftChoice.Grow(), RightChoice.Grow()).Inset(top: Theme.SmallGap)
        );
        Close.Keyed(Key.Escape);
        this.With(Offer.Hidden(), NotEnough.Hidden(), Consent.Hidden(), DayContinue.Hidden(), Loading.Hidden());
    }

    public Popup Offer { get; } = new("Autoplay", width: 800, hasClose: true);

    public Button Close => Offer.Close;

    public Notice Stage { get; } = new(Theme.NavyPlate, 16);

    public SideScoreRow FirstSide { get; } = new();

    public SideScoreRow SecondSide { get; } = new();

    public Label Summary { get; } = Make.Heading().FontSize(22).Centered().Colored(Theme.Gold);

    public Stretch LeftChoice { get; } = new(Icons.Play);

    public Stretch RightChoice { get; } = new(Icons.Skip);

    /// <summary>
    /// Accepting opens Consent without closing this question, so both can be open at once until
    /// CloseQuestions takes them down.
    /// </summary>
    public Question NotEnough { get; } =
        new(
            "Not enough gold balls",
            "You can watch a short video instead of paying.",
            "Not now",
            "Watch a video",
            Icons.Video
        );

    public Question Consent { get; } =
        new(
            "Watch a video?",
            "When it has finished, the computer plays on for you.",
            "No thanks",
            "Watch",
            Icons.Video
        );

    /// <summary>
    /// Shown after the first and second sessions of a day bought whole. Accepting goes straight on
    /// with the stretch and does not pass the payment step again.
    /// </summary>
    public Question DayContinue { get; } =
        new(
            "Session complete",
            "You have paid for the whole day. Play the next session?",
            "Stop",
            "Next session",
            Icons.Skip
        );

    /// <summary>
    /// Nothing here lowers it again: ShowLoading raises it, and the screen's EndStretch takes it
    /// down.
    /// </summary>
    public Blocker Loading { get; } =
        new Blocker(
            Make.CenteredColumn(
                Theme.Gap,
                Make.Picture(Pictures.RedBall, 96).Moving(Motion.Spin),
                Make.Title("Playing on").Centered()
            )
        ).On(Theme.Scrim);

    /// <summary>
    /// Leaves Offer and Loading as they are.
    /// </summary>
    public void CloseQuestions()
    {
        NotEnough.SetActive(false);
        Consent.SetActive(false);
        DayContinue.SetActive(false);
    }

    public void ShowLoading()
    {
        // Accept does not close its own question, so any that led here would otherwise stay open
        // during the stretch.
        CloseQuestions();
        Loading.SetActive(true);
    }

    /// <summary>A stretch of the match and its price.</summary>
    public sealed class Stretch : Button
    {
        public Stretch(Sprite icon) =>
            this.With(
                    Make.CenteredColumn(
                        Theme.SmallGap,
                        Make.Icon(icon, 44),
                        Heading,
                        Make.CenteredRow(Theme.SmallGap, Make.Picture(Pictures.GoldBall, 28), Price)
                    )
                )
                .On(Theme.BluePlate.Rounded(12))
                .Tall(160);

        public Label Heading { get; } = Make.Title().FontSize(30).Centered();

        public Label Price { get; } = Make.Strong().Colored(Theme.Gold);
    }

    /// <summary>A dialogue that closes when it is declined.</summary>
    public sealed class Question : Popup
    {
        public Question(string title, string message, string decline, string accept, Sprite icon)
            : base(title, message, width: 640)
        {
            // Declining closes this dialogue alone. Accept is given no action here, so the owner
            // has to bind one and see to the closing.
            Decline = Buttons.Append(Make.Button(decline).Keyed(Key.Escape).Does(() => SetActive(false)));
            Accept = Buttons.Append(Make.MainButton(accept, icon));
        }

        public TextButton Decline { get; }

        public TextButton Accept { get; }
    }
}
