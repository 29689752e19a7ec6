/*
 * Asks the player for a rating and acts on the answer. RateView lays out the widgets, and
 * RatePanelManager attaches the clicks in OnCreate and keeps the chosen number of stars, which
 * OnStarClick repaints. Rate now leads to the store page or to a mail, depending on the stars,
 * while Later just puts the question off. These paths end in DeactivateRateObjects, which makes
 * the view ready for its next opening. The stored counter carries the outcome over to later
 * sessions.
 */
namespace Cricket.Game.StoreAds;

/// <summary>One of the five stars, with the face and the word that go with it.</summary>
public sealed class RateButton : Button
{
    const float FadedOpacity = 0.35f;

    readonly Image starImage = Make.Picture(size: 72);
    readonly Widget emotion;

    public RateButton(Sprite face, string tagLine)
    {
        emotion = new Column(4, Make.Picture(face, 52), Make.Strong(tagLine).FontSize(18).Centered());
        this.With(new Column(Theme.SmallGap, starImage, emotion)).Named(tagLine).Grow();
    }

    /// <summary>
    /// For a rating of 3, three stars are gold but just the third face is at full opacity.
    /// </summary>
    public void Show(bool isGold, bool isChosen) =>
        (starImage.Sprite, emotion.Opacity) = (
            isGold ? Pictures.StarOn : Pictures.StarOff,
            isChosen ? 1 : FadedOpacity
        );
}

public sealed class RateView : Panel
{
    public RateView()
    {
        Question.Body.With(new Row(0).With(allRateButtons), rateFirstPrompt.Hidden());
        Question.Buttons.With(Later, RateNow);
        rewardPopupPanel.Body.With(
            new CurrencyChip(Pictures.GoldBall, RatePanelManager.Reward.ToString(), 56).Aligned(Align.Center)
        );
        this.With(Question, rewardPopupPanel);
    }

    /// <summary>Gives way to the thanks, which would otherwise lie over it with its ribbon showing.</summary>
    public Popup Question { get; } = new("Rate us", "How are you enjoying the game?", width: 680);

    /// <summary>
    /// The place in the list is the rating: Poor counts as 1 and Superb as 5.
    /// </summary>
    public IReadOnlyList<RateButton> allRateButtons { get; } =
    [
        new(Pictures.Face1, "Poor"),
        new(Pictures.Face2, "Fair"),
        new(Pictures.Face3, "Good"),
        new(Pictures.Face4, "Great"),
        new(Pictures.Face5, "Superb"),
    ];
    public Label rateFirstPrompt { get; } = Make.Strong("Choose your stars first.").Colored(Theme.Gold).Centered();
    public TextButton Later { get; } = Make.Button("Later");
    public TextButton RateNow { get; } = Make.MainButton("Rate now");
    public Dialog rewardPopupPanel { get; } =
        new("Thank you!", "Here is a little something for your trouble.", Pictures.BallPile);
}

/// <summary>Asks for stars. Many open the store page and pay once; few open a mail to the makers.</summary>
/// <param name="isMenu">Opened from the information screen, rather than by a match that was won.</param>
public sealed class RatePanelManager(RateView view, bool isMenu) : Component
{
    /// <summary>Holds the number of decided matches since the last question, or <see cref="NeverAskAgain"/>.</summary>
    public const string CounterKey = "CanShowRatePanel";
    /// <summary>
    /// Also records that the reward has been paid, which RateHighly checks before paying.
    /// </summary>
    public const int NeverAskAgain = -99;
    public const int Reward = 300;

    /// <summary>
    /// Three below the 0 that Later leaves, so the count has three more matches to climb.
    /// </summary>
    const int AfterLowRating = -3;
    const int HighRating = 4;
    const int BundleCode = 45;
    const float RewardSeconds = 3;
    const float PromptSeconds = 2;

    /// <summary>
    /// From 0 to 5, where 0 means that the player has cleared the stars.
    /// </summary>
    int currentStarClicked;

    protected override void OnCreate()
    {
        // Clicking the first star while the rating is 1 clears it to 0. From a rating of 4 the
        // same click gives 1, and the third star gives 3 from any rating.
        foreach (var (index, button) in view.allRateButtons.Index())
            button.Clicked += () => OnStarClick(currentStarClicked == 1 && index == 0 ? 0 : index + 1);
        view.RateNow.Clicked += OnRateNowClick;
        view.Later.Clicked += OnRateLaterClick;
        // Starts with all five stars chosen, so Rate now works without a click on a star.
        OnStarClick(view.allRateButtons.Count);
    }

    static void EmailClicked() =>
        AddressOpener.OpenMail(
            AppSettings.Text("SupportMailAddress"),
            "FEEDBACK/SUGGESTION - " + Brand.Name,
            $"\n\n\n\n________\n\nPlease Do Not Modify This\n\nApp Version:{AppSettings.Text("Version")}\n\nApp Build Code:{BundleCode}"
                + $"\n\nModel: {Device.Model}\n\nOS: {Device.OperatingSystem}\n\n________"
        );

    void OnStarClick(int starNumber)
    {
        currentStarClicked = starNumber;
        DisableMessageDialog();
        foreach (var (index, button) in view.allRateButtons.Index())
            button.Show(isGold: index < starNumber, isChosen: index == starNumber - 1);
    }

    void OnRateNowClick()
    {
        if (currentStarClicked == 0)
        {
            view.rateFirstPrompt.SetActive(true);
            Run(AfterRealSeconds(PromptSeconds, DisableMessageDialog));
            return;
        }

        // Recorded before the paths part, so high and low ratings both count; Later and an empty
        // choice do not.
        AnalyticsController.OnRating(isMenu ? "Setting" : "Gameplay", currentStarClicked.ToString());
        if (currentStarClicked >= HighRating)
        {
            RateHighly();
            return;
        }
        EmailClicked();
        Postpone(AfterLowRating);
    }

    void OnRateLaterClick() => Postpone(0);

    void RateHighly()
    {
        PromotedGame.OpenStorePage(Brand.Name);
        // The store page opens again for a player who was already paid, but the panel closes
        // without a second reward.
        if (Store.GetInt(CounterKey) == NeverAskAgain)
        {
            DeactivateRateObjects();
            return;
        }
        // Set together with the payment, from the menu too, so a later high rating takes the
        // branch above.
        Store.SetInt(CounterKey, NeverAskAgain);
        CurrencyManager.Wallet.IncreaseBalls(Reward);
        Store.Save();
        view.Question.SetActive(false);
        view.rewardPopupPanel.Open();
        Run(AfterRealSeconds(RewardSeconds, DeactivateRateObjects));
    }

    void Postpone(int counter)
    {
        // From the menu the counter stays as it is; otherwise Later would overwrite NeverAskAgain
        // with 0 and the reward could be paid again.
        if (!isMenu)
            Store.SetInt(CounterKey, counter);
        DeactivateRateObjects();
    }

    void DisableMessageDialog() => view.rateFirstPrompt.SetActive(false);

    void DeactivateRateObjects()
    {
        view.rewardPopupPanel.Hide();
        // RateHighly hid the question behind the thanks; it must be back before the panel is next
        // opened.
        view.Question.SetActive(true);
        Object.SetActive(false);
        // Game time resumes when the panel was opened by a match; from the menu the time scale is
        // left alone.
        if (!isMenu)
            Time.Scale = 1;
    }

    /// <summary>
    /// Counts real seconds, so the wait runs out even at a time scale of zero.
    /// </summary>
    static IEnumerator<Wait> AfterRealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
